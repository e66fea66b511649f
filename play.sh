#!/usr/bin/env bash
# Builds and starts the game. ./play.sh --help lists the options.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${graphics_packages[@]}" libpulse0
build src/Brontal.Desktop
run Brontal.Desktop Brontal "$@"

#!/usr/bin/env bash
# Builds and starts the game. ./play.sh --help lists the options.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${graphics_packages[@]}" libpulse0
run_precompiled src/Brontal.Desktop Brontal "$@"

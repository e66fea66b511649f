#!/usr/bin/env bash
# Builds the lab and runs one of its verbs. ./lab.sh --help lists them.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${graphics_packages[@]}"
build tools/Brontal.Lab
run Brontal.Lab Brontal.Lab "$@"

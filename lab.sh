#!/usr/bin/env bash
# Builds the lab and runs one of its verbs. ./lab.sh --help lists them.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${graphics_packages[@]}"

# The bench measures the code as ./play.sh compiles it, and in a real window; the crash kills that program there too.
if [[ $1 == bench || $1 == crash ]]; then
  install_packages xvfb xdotool openbox x11-utils
  run_precompiled tools/Brontal.Lab Brontal.Lab "$@"
fi

build tools/Brontal.Lab
run Brontal.Lab Brontal.Lab "$@"

#!/usr/bin/env bash
# Checks the format, builds, runs every test and the short form of each lab verb, and ends with the count.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

install_packages "${graphics_packages[@]}" xvfb xauth xdotool wmctrl openbox
build Brontal.slnx

reports=artifacts/reports
rm -rf "$reports"
mkdir -p "$reports"
passed=0 failed=0

# check NAME COMMAND...: counts as one test, and shows the command's output only when it fails.
check() {
  if "${@:2}" >"$reports/$1.log" 2>&1; then
    echo "ok      $1"
    passed=$((passed + 1))
  else
    cat "$reports/$1.log"
    echo "FAILED  $1"
    failed=$((failed + 1))
  fi
}

lab() {
  (run Brontal.Lab Brontal.Lab "$@")
}

# The tests' temporary folders go here, so that what one leaves behind is seen.
temp=$(mktemp -d)
trap 'rm -rf "$temp"' EXIT

# run_class CLASS: a process to a class lets fresh games start side by side, and gives their memory back.
run_class() {
  TMPDIR=$temp dotnet artifacts/bin/Brontal.Tests/release/Brontal.Tests.dll -class "$1" -noLogo -noColor \
    -result-xml "$reports/$1.xml" >"$reports/$1.log" 2>&1 || touch "$reports/$1.failed"
}

# count CLASS ATTRIBUTE: a figure from the summary of that class's run; 0 when it left none.
count() {
  grep -so '<assembly [^>]*' "$reports/$1.xml" | grep -o " $2=\"[0-9]*\"" | tr -dc 0-9 || echo 0
}

# Every folder that a test makes for a game is deleted once the test is done with it.
leaves_no_folders() {
  local left
  left=$(find "$temp" -mindepth 1 -maxdepth 1 -name 'brontal-*')
  [[ -z $left ]] || { echo "The tests left these folders behind:"; echo "$left"; return 1; }
}

# A build with nothing changed must not bake again.
bakes_only_changes() {
  touch "$reports/built"
  (build src/Brontal.Content) && [[ artifacts/baked/builtin.pak -ot $reports/built ]]
}

check bake bakes_only_changes
check format dotnet format Brontal.slnx --verify-no-changes --no-restore

classes=$(run Brontal.Tests Brontal.Tests -list classes -noColor | grep '^Brontal\.')
export -f run_class
export reports temp
xargs -P "$((($(getconf _NPROCESSORS_ONLN) + 1) / 2))" -n 1 bash -c 'run_class "$0"' <<<"$classes"
for class in $classes; do
  passed=$((passed + $(count "$class" passed)))
  if [[ -e $reports/$class.failed ]]; then
    # A run that dies, or fails outside any test, is a failure too.
    failures=$(count "$class" failed)
    failed=$((failed + (failures > 0 ? failures : 1)))
    cat "$reports/$class.log"
    echo "FAILED  $class"
  else
    echo "ok      $class ($(count "$class" passed))"
  fi
done

check folders leaves_no_folders
check gallery lab gallery "$reports/gallery"
check autoplay lab autoplay --days 1
check crash lab crash 12 --seed 1
check monkey lab monkey 4000 --seed 1

echo "$passed passed, $failed failed"
((failed == 0))

#!/usr/bin/env bash
# Checks the format, builds, runs every test and the short form of each lab verb, and ends with the count.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

install_packages "${graphics_packages[@]}" xvfb xauth xdotool openbox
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

# count ATTRIBUTE: a figure from the summary of the test run.
count() {
  grep -o '<assembly [^>]*' "$reports/tests.xml" | grep -o " $1=\"[0-9]*\"" | tr -dc 0-9
}

lab() {
  (run Brontal.Lab Brontal.Lab "$@")
}

check format dotnet format Brontal.slnx --verify-no-changes --no-restore

status=0
(run Brontal.Tests Brontal.Tests -noLogo -noColor -result-xml "$reports/tests.xml") || status=$?
test_failures=0
if [[ -s $reports/tests.xml ]]; then
  passed=$((passed + $(count passed)))
  test_failures=$(count failed)
fi
# A run that dies, or fails outside any test, is a failure too.
((status == 0 || test_failures > 0)) || test_failures=1
failed=$((failed + test_failures))

check gallery lab gallery "$reports/gallery"

echo "$passed passed, $failed failed"
((failed == 0))

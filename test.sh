#!/usr/bin/env bash
# Checks formatting, builds with warnings as errors and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need_packages "${WINDOW_PACKAGES[@]}" "${OFFSCREEN_PACKAGES[@]}" openbox procps x11-utils xdotool

echo "Checking formatting"
dotnet format whitespace . --folder --exclude artifacts --verify-no-changes ||
  fail "Mend that with: dotnet format whitespace . --folder --exclude artifacts"

echo "Building"
build Boxwick.slnx

echo "Testing"
report=artifacts/test-output.txt
status=0
dotnet test --no-build --no-ansi --no-progress "$@" | tee "$report" || status=$?

count() { sed -n "s/^ *$1: \([0-9]*\).*/\1/p" "$report" | tail -n 1; }
passed=$(count succeeded)
failed=$(count failed)
# A run that broke off counts as a failure even if no test reported one.
((status == 0 || ${failed:-0} > 0)) || failed=1
echo "${passed:-0} passed, ${failed:-0} failed"
exit "$status"

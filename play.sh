#!/usr/bin/env bash
# Builds the game and opens it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

has_display || fail "Boxwick needs a desktop display to open its window, and found none."
need_packages "${WINDOW_PACKAGES[@]}"
build "$root/src/Boxwick"
exec dotnet "$root/artifacts/bin/Boxwick/default/Boxwick.dll"

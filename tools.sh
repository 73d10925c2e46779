#!/usr/bin/env bash
# The developers' tools. Run it with no arguments for the list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_packages "${WINDOW_PACKAGES[@]}" "${OFFSCREEN_PACKAGES[@]}"
[[ ${1:-} != sounds || ${2:-} == --levels || ${2:-} == --scenes ]] || need_packages abcmidi fluidsynth fluid-soundfont-gm vorbis-tools
build "$root/tools/Boxwick.Tools"

tools=(dotnet "$root/artifacts/bin/Boxwick.Tools/default/Boxwick.Tools.dll" "$@")
if [[ ${1:-} == bench ]] && ! has_display; then
  exec xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' "${tools[@]}"
fi
exec "${tools[@]}"

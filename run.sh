#!/usr/bin/env bash
# Builds the game and plays it. Options go to the game; try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

need "${GRAPHICS_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
build "$root/src/Pirou.Desktop"
exec dotnet "$root/artifacts/bin/Pirou.Desktop/release/Pirou123.dll" "$@"

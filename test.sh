#!/usr/bin/env bash
# Builds everything and runs every test. Needs no display and no sound device. Options go to `dotnet test`.
set -eo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need "${GRAPHICS_PACKAGES[@]}"
build
dotnet test -c Release --no-build "$@"

#!/usr/bin/env bash
# Starts the real executable on the current display and checks that it draws.
set -eo pipefail
work=$(mktemp -d)
artifacts/bin/Pirou.Desktop/release/Pirou123 --verbose --data-dir "$work/data" 2>"$work/log" &
game=$!
trap 'kill $game 2>/dev/null; rm -rf "$work"' EXIT

fail() { echo "FAILED: $1"; cat "$work/log"; exit 1; }

# Tries a command five times a second, for half a minute.
eventually() {
  for _ in $(seq 150); do "$@" && return; sleep 0.2; done
  fail "$*"
}

in_scene() { [ "$(grep '^scene: ' "$work/log" | tail -n 1)" = "scene: $1" ]; }
shows_a_picture() { [ "$(xwd -root -silent | convert xwd:- -format %k info:)" -gt 1000 ]; }

eventually shows_a_picture
echo "The window draws."

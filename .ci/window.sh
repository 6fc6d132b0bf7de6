#!/usr/bin/env bash
# Plays the real executable with real mouse events, on a 1280x720 display with no window manager.
# Every step waits for the log or the screen and tries again, so a slow machine only takes longer.
set -eo pipefail

PATIENCE=90
YELLOW='#ffc233' PINK='#f27cc8' PURPLE='#9a6be0'

work=$(mktemp -d)
SDL_AUDIO_DRIVER=dummy artifacts/bin/Pirou.Desktop/release/Pirou123 --verbose --data-dir "$work/data" 2>"$work/log" &
game=$!
trap 'kill -KILL $game 2>/dev/null || true; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $1. The game's log:"
  cat "$work/log"
  xwd -root -silent | convert xwd:- artifacts/window-failure.png && echo "The screen is in artifacts/window-failure.png."
  exit 1
}

has_ended() { ! kill -0 $game 2>/dev/null; }
in_scene() { grep '^scene: ' "$work/log" | tail -n 1 | grep -q "^scene: $1"; }
shows_a_picture() { [ "$(xwd -root -silent | convert xwd:- -format %k info:)" -gt 1000 ]; }

# shows COLOUR X Y: that colour covers a good part of the 80 pixels around a point.
shows() {
  [ "$(xwd -root -silent | convert xwd:- -crop "80x80+$(($2 - 40))+$(($3 - 40))" -fuzz 12% -transparent "$1" -alpha extract -format '%[fx:mean<0.85]' info:)" = 1 ]
}

# within SECONDS COMMAND...: the command succeeds in that time.
within() {
  local end=$((SECONDS + $1))
  until "${@:2}"; do
    ! has_ended || fail "the game ended before '${*:2}'"
    ((SECONDS < end)) || return 1
    sleep 0.1
  done
}

eventually() { within $PATIENCE "$@" || fail "never '$*'"; }

# drag PAUSE X,Y...: presses on the first point and lets go on the last. With one point it is a tap.
drag() {
  local point moves=()
  for point in "${@:2}"; do moves+=(mousemove "${point%,*}" "${point#*,}" sleep "$1"); done
  xdotool mousemove "${2%,*}" "${2#*,}" mousedown 1 "${moves[@]}" mouseup 1
}

# tap_into SCENE X,Y: a tap is lost while a scene opens, so it is repeated until it leads somewhere.
tap_into() {
  local end=$((SECONDS + PATIENCE))
  until drag 0.06 "$2" && within 2 in_scene "$1"; do
    ((SECONDS < end)) || fail "tapping $2 never led to $1"
  done
  echo "$1"
}

# Slower each time, for a machine with few frames to follow it in.
trace_the_one() {
  local pause
  for pause in 0.1 0.2 0.4 0.8 1.6; do
    drag $pause 590,242 640,203 690,164 690,260 690,360 690,460 690,556
    if within 15 shows "$YELLOW" 760 556; then return; fi
  done
  fail "tracing the 1 never brought the 2"
}

has_saved() { grep -Eq "^ *\"$1\": $2,?$" "$work/data/saved.json" || fail "saved.json does not have $1 at $2"; }

BACK=70,70

eventually shows_a_picture
eventually in_scene Intro
tap_into Menu100 640,617
tap_into Touch 640,480
tap_into Count 690,265
tap_into Menu100 $BACK

# Until the menu's buttons have slid in, a tap there would start the number again.
eventually shows "$PURPLE" 640 661
tap_into MenuTV 640,661
tap_into ScreenTV 720,230
tap_into MenuTV $BACK
tap_into Menu100 $BACK

eventually shows "$PINK" 771 661
tap_into MenuTracing 771,661
tap_into SceneTracing 640,360

# A star marks the end of the stroke: at the foot of the 1, then at the tail of the 2.
eventually shows "$YELLOW" 690 556
! shows "$YELLOW" 760 556 || fail "the 2 is on the easel before the 1 was traced"
trace_the_one

kill -TERM $game
eventually has_ended
wait $game || fail "the game ended with code $?"

diff - "$work/log" <<LOG || fail "the log is not as expected"
scene: Logo
first frame shown
$(printf 'scene: %s_Pirou123_New\n' Intro Menu100 Touch Count Menu100 MenuTV ScreenTV MenuTV Menu100 MenuTracing SceneTracing)
LOG
has_saved 1english 1
has_saved CurrentNumberenglish 1
has_saved ClickTvNumber 3 # Written only at exit.
echo "Played from the logo to a traced digit in $SECONDS s."

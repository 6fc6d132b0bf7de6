#!/usr/bin/env bash
# Makes the game's speech again from its text tables, with Debian's synthesisers. The Ogg files are committed.
set -euo pipefail
export LC_ALL=C.UTF-8

readonly USAGE="Usage: tools/voices/make.sh [sentences | LANGUAGE | hear]
  (nothing)   every language and the stories' sentences
  sentences   only the stories' sentences
  LANGUAGE    only that language, such as spanish
  hear        make nothing: report which English numbers a speech recogniser mishears"

here=$(cd "$(dirname "$0")" && pwd)
readonly here
readonly resources="$here/../../resources"
readonly sounds="$resources/package/Sounds"
readonly LANGUAGES=(english japanese korean spanish portuguese chinese)
# Loud enough for a tablet's speaker; the effects and the music are baked to sit under it.
readonly LOUDNESS_DB=-12
# The highest peak of a clip once encoded, which overshoots the limiter that comes before it. The game's own limiter takes the rest.
readonly PEAK_DB=-1
readonly JOBS=${JOBS:-4}
# Slowed a little: at its own pace this voice says "eight" in a fifth of a second.
readonly ENGLISH_VOICE='(begin (voice_cmu_us_slt_arctic_hts) (set! hts_engine_params (cons (list "-r" 0.94) hts_engine_params)))'

work=$(mktemp -d)
readonly work
trap 'rm -rf "$work"' EXIT

source "$here/../need.sh"

prepare_synthesisers() {
  need festival festvox-us-slt-hts espeak-ng praat sox vorbis-tools
  # eSpeak's female voices come with an echo and a rasp; a private copy of its data goes without them.
  cp -r "$(espeak-ng --version | sed 's/.*Data at: //')" "$work/espeak-ng-data"
  sed -i '/^echo/d; s/^roughness.*/roughness 0/' "$work/espeak-ng-data/voices/!v/"f[25]
}

# columns FILE KEY TEXT: two named columns of a tab-separated table with '#' comments and a header row.
columns() {
  awk -F '\t' -v key="$2" -v text="$3" '
    /^#/ || NF == 0 { next }
    !header++ {
      for (i = 1; i <= NF; i++) column[$i] = i
      if (key in column && text in column) next
      print FILENAME ": needs the columns " key " and " text > "/dev/stderr"
      exit 1
    }
    { print $column[key] "\t" $column[text] }' "$1"
}

# speak LANGUAGE TEXT WAV
speak() {
  local espeak=(espeak-ng --path="$work" -a 70 -w "$3" --stdin)
  case $1 in
    english) text2wave -eval "$ENGLISH_VOICE" -o "$3" ;;
    japanese) "${espeak[@]}" -v ja+f2 -s 150 ;;
    korean) "${espeak[@]}" -v ko+f2 -s 140 ;;
    spanish) "${espeak[@]}" -v es-419+f2 -s 155 ;;
    portuguese) "${espeak[@]}" -v pt-br+f2 -s 155 ;;
    chinese) "${espeak[@]}" -v cmn-latn-pinyin+f5 -s 135 ;;
  esac <<<"$2"
}

# loudness_gain WAV DB: DB plus the decibels that the clip falls short of LOUDNESS_DB.
loudness_gain() {
  sox "$1" -n stats 2>&1 | awk -v target="$LOUDNESS_DB" -v base="$2" '/^RMS lev dB/ { print base + target - $4 }'
}

# peak_excess FILE: the decibels by which its peak rises above PEAK_DB, if it does.
peak_excess() {
  sox "$1" -n stats 2>&1 | awk -v most="$PEAK_DB" '/^Pk lev dB/ { if ($4 > most) print $4 - most }'
}

# limit IN OUT GAIN CEILING: turned up by GAIN and held under CEILING. Both are one curve of the limiter, so that nothing
# clips on the way in. A moment's rest at both ends is for the encoder.
limit() {
  local curve
  curve=$(awk -v gain="$3" -v ceiling="$4" 'BEGIN { print "-90," -90 + gain "," ceiling - gain "," ceiling ",0," ceiling }')
  sox -D "$1" -b 16 "$2" compand 0,0.02 "$curve" 0 -90 0.002 fade 0.004 -0 0.015 pad 0.006 0.006
}

# publish WAV CLIP [COMMENT]: trimmed, evened out, brought to the common loudness and encoded, with the comment if given.
publish() {
  local trimmed="${1%.wav}-trimmed.wav" levelled="${1%.wav}-levelled.wav" ogg="$sounds/$2.ogg" gain ceiling=-3 excess try pass
  # The start is cut at a lower level than the end, to keep the breath of an f or an h.
  sox -D "$1" -b 32 "$trimmed" gain -6 highpass 90 rate 22050 norm -6 \
    silence 1 0.002 -54d reverse silence 1 0.002 -50d reverse \
    compand 0.004,0.08 6:-60,-60,-22,-22,0,-9 0 -90 0.004
  mkdir -p "$(dirname "$ogg")"
  # The limiter takes the most from the spikiest voices, so the gain is found again from what comes out. The encoder
  # overshoots the ceiling, most with the buzzy voices, so that comes down until the encoded clip keeps under PEAK_DB.
  gain=$(loudness_gain "$trimmed" 0)
  for try in 1 2 3 4 5 6 7 8; do
    for pass in 1 2 3 4 5; do
      limit "$trimmed" "$levelled" "$gain" "$ceiling"
      gain=$(loudness_gain "$levelled" "$gain")
    done
    oggenc --quiet --quality 3 --serial 1 ${3:+--comment "$3"} --output "$ogg" "$levelled"
    excess=$(peak_excess "$ogg")
    [[ -n $excess ]] || return 0
    ceiling=$(awk -v ceiling="$ceiling" -v excess="$excess" 'BEGIN { print ceiling - excess - 0.1 }')
  done
  echo "$2 peaks above $PEAK_DB dB" >&2
  return 1
}

# make_row LANGUAGE KEY TEXT: a phrase, or both readings of a number.
make_row() {
  local language=$1 key=$2 calm="$work/$1-$2.wav" excited="$work/$1-$2-r.wav" manner=climb
  speak "$language" "$3" "$calm"
  if [[ $key == *[!0-9]* ]]; then
    publish "$calm" "Phrases/$language/$key"
    return
  fi

  publish "$calm" "NumberSeries_2/$language/S2-$key"
  ((key > 0)) || return 0
  [[ $language != chinese ]] || manner=lift
  praat_nogui --no-pref-files --run "$here/excite.praat" "$calm" "$excited" "$manner"
  publish "$excited" "NumberRising/$language/$key-r"
}

# make_sentence NUMBER TEXT: the voice keeps its text, so that the build can tell when the table has moved on.
make_sentence() {
  speak english "$2" "$work/sentence-$1.wav"
  publish "$work/sentence-$1.wav" "Sentences/$1" "SENTENCE=$2"
}

# each_row COMMAND...: runs the command with the two fields of each input line, a few at a time.
each_row() {
  local key text running=0
  while IFS=$'\t' read -r key text; do
    "$@" "$key" "$text" </dev/null &
    ((++running < JOBS)) || { wait -n; running=$((running - 1)); }
  done
  while ((running-- > 0)); do wait -n; done
}

make_language() {
  echo "Speaking $1"
  columns "$resources/voices/$1.tsv" clip text | each_row make_row "$1"
}

make_sentences() {
  echo "Speaking the stories' sentences"
  columns "$resources/stories/stories.tsv" number sentence | each_row make_sentence
}

# hear_reading NAME PATH: PATH is a format with %d for the number.
hear_reading() {
  local number words heard right=0
  while IFS=$'\t' read -r number words; do
    sox -R "$sounds/${2/\%d/$number}.ogg" -r 16000 -b 16 "$work/heard.wav" pad 0.3 0.3
    heard=$(pocketsphinx_continuous -infile "$work/heard.wav" -jsgf "$work/numbers.gram" -logfn /dev/null)
    if [[ $heard == "$words" ]]; then right=$((right + 1)); else echo "  $1 $number was heard as '$heard'"; fi
  done <"$work/numbers.tsv"
  echo "$1: $right of 100 heard right"
}

hear() {
  need pocketsphinx pocketsphinx-en-us sox
  columns "$resources/voices/english.tsv" clip text | grep '^[1-9]' >"$work/numbers.tsv"
  echo "#JSGF V1.0; grammar numbers; public <number> = $(cut -f 2 "$work/numbers.tsv" | paste -s -d '|');" >"$work/numbers.gram"
  hear_reading series NumberSeries_2/english/S2-%d
  hear_reading rising NumberRising/english/%d-r
}

if (($# == 0)); then
  prepare_synthesisers
  for language in "${LANGUAGES[@]}"; do make_language "$language"; done
  make_sentences
elif [[ $* == sentences ]]; then
  prepare_synthesisers
  make_sentences
elif [[ $* == hear ]]; then
  hear
elif (($# == 1)) && [[ " ${LANGUAGES[*]} " == *" $1 "* ]]; then
  prepare_synthesisers
  make_language "$1"
else
  echo "$USAGE" >&2
  exit 2
fi

#!/usr/bin/env bash
# Screenshots of the real window in a language, for looking at the text of every screen by eye.
# Usage: tools/lang_shots.sh PROGRAM OUT.png LANG WxH "GAME ARGS" [OBJECT_TO_CLICK...]
#   e.g. tools/lang_shots.sh src/Quillmere.Desktop/bin/Debug/net10.0/Quillmere /tmp/de-settings.png de 1280x720 \
#          "--scene Home" Canvas/ButtonSettings
# Each object is clicked where the game says it is (QUILLMERE_SAY_WHERE), then the screen is taken a second later
# (SHOT_WAIT=SECONDS for longer, as the room's end takes: SHOT_WAIT=7 ... "--room 2 --finish-room").
set -euo pipefail
[ $# -ge 5 ] || { echo "usage: $0 PROGRAM OUT.png LANG WxH \"GAME ARGS\" [OBJECT...]" >&2; exit 2; }
program=$1 out=$2 lang=$3 size=$4 args=$5
shift 5
work=$(mktemp -d)
pid="" xpid=""
trap 'for p in $pid $xpid; do kill "$p" 2>/dev/null || true; wait "$p" 2>/dev/null || true; done; rm -rf "$work"' EXIT
Xvfb -displayfd 3 -screen 0 "${size}x24" -nolisten tcp 3>"$work/display" 2>/dev/null &
xpid=$!
for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(head -n 1 "$work/display")"
mkdir -p "$work/data"
# Past the tutorial and the daily reward, so the screens asked for are the ones shown.
echo '{ "TUTORIAL": 1, "VremeQuit": "" }' >"$work/data/settings.json"
QUILLMERE_SAY_WHERE=$(IFS=,; echo "$*")
export QUILLMERE_SAY_WHERE
# shellcheck disable=SC2086
"$program" --data-dir "$work/data" --size "$size" --lang "$lang" $args >"$work/out.txt" 2>&1 &
pid=$!
log="$work/data/quillmere.log"
wait_for() {
  for _ in $(seq 200); do
    grep -q -- "$1" "$log" 2>/dev/null && return 0
    sleep 0.1
  done
  echo "lang_shots: no '$1' in the log" >&2
  tail -n 20 "$log" >&2 || true
  exit 1
}
wait_for "Scene loaded"
# In a room, presses count once play has begun.
case " $args " in *" --room "*) wait_for "Room: play begins" ;; esac
sleep 1.5
for object in "$@"; do
  wait_for "Where: $object "
  read -r x y < <(grep -- "Where: $object " "$log" | tail -n 1 | awk '{ print $(NF-1), $NF }')
  xdotool mousemove "$x" "$y" click 1
  sleep 1.2
done
sleep "${SHOT_WAIT:-0.8}"
import -window root "$out"
echo "$out"

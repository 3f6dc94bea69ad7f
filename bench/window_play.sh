#!/usr/bin/env bash
# CPU of a program in a real window while a player plays: at rest, or with the pointer dragging in circles.
# Each run gets its own Xvfb (1280x720) and the same pointer, so the game and a bare window can be compared.
# Usage: [LESSON=1] bench/window_play.sh rest|drag SECONDS PROGRAM [ARGS...]
#   game:  bench/window_play.sh drag 10 "$pub/Quillmere" --room 8
#   bare:  bench/window_play.sh drag 10 dotnet bench/Quillmere.Bench/bin/Release/net10.0/Quillmere.Bench.dll bare-sdl-window 60
# Prints "cores: N" (user and system time of the program over the measured seconds, divided by them).
set -euo pipefail
mode=$1 seconds=$2
shift 2
work=$(mktemp -d)
pid="" xpid=""
trap 'for p in $pid $xpid; do kill "$p" 2>/dev/null || true; wait "$p" 2>/dev/null || true; done; rm -rf "$work"' EXIT
Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
xpid=$!
for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(head -n 1 "$work/display")"
mkdir -p "$work/data"
# A player who has done the lesson, unless LESSON=1 asks for the lesson's hand.
[ "${LESSON:-0}" = 1 ] || echo '{ "TUTORIAL": 1 }' >"$work/data/settings.json"
args=("$@")
case "$(basename "$1")" in Quillmere | Quillmere.exe) args+=(--data-dir "$work/data" --size 1280x720) ;; esac
"${args[@]}" >"$work/out.txt" 2>&1 &
pid=$!
# The game's log says when play begins; a bare window needs only a moment.
for _ in $(seq 150); do
  grep -q 'Room: play begins' "$work/data/quillmere.log" 2>/dev/null && break
  case "$(basename "$1")" in Quillmere | Quillmere.exe) ;; *) sleep 2; break ;; esac
  sleep 0.1
done
sleep 2
ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
if [ "$mode" = drag ]; then
  # Take up the duster from its slot, then circle over the room.
  xdotool mousemove 80 675 mousedown 1
  sleep 0.3
  (
    i=0
    while :; do
      read -r x y < <(awk -v i="$i" 'BEGIN { a = i * 0.12; printf "%d %d\n", 640 + 220 * cos(a), 380 + 160 * sin(a) }')
      xdotool mousemove "$x" "$y"
      sleep 0.016
      i=$((i + 1))
    done
  ) &
  mover=$!
fi
t0=$(ticks)
sleep "$seconds"
t1=$(ticks)
[ "$mode" = drag ] && { kill "$mover"; xdotool mouseup 1; }
hz=$(getconf CLK_TCK)
awk -v a="$t0" -v b="$t1" -v hz="$hz" -v s="$seconds" 'BEGIN { printf "cores: %.3f\n", (b - a) / hz / s }'

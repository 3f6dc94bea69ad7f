#!/usr/bin/env bash
# The window journey: starts the real program under Xvfb and walks .ci/window_journey.steps with
# xdotool (instant clicks and key taps, nothing held), waiting for each step's line in the game's log. A click
# goes where the game says its object is: asked by QUILLMERE_SAY_WHERE, it logs "Where: OBJECT X Y".
# With QUILLMERE_JOURNEY_WM=openbox the screen gets a window manager first, as every desktop has: it frames the
# window, hands focus around and grabs the button of a window it manages, which is where clicks went astray.
# QUILLMERE_JOURNEY_STEPS names another steps file (a test's own walk), QUILLMERE_JOURNEY_LOG a file to keep the
# game's log in when the walk ends.
# Usage: .ci/window_journey.sh PROGRAM [ARGS...]   e.g.  QUILLMERE_JOURNEY_WM=openbox .ci/window_journey.sh "$pub/Quillmere"
set -euo pipefail
# A tool of the walk's own that fails (not the game) says so, rather than ending the walk without a word.
trap 'echo "window journey: a command of the script failed (line $LINENO: $BASH_COMMAND)" >&2' ERR
here=$(cd "$(dirname "$0")" && pwd)
steps=${QUILLMERE_JOURNEY_STEPS:-$here/window_journey.steps}

if [ "${1:-}" != --inside ]; then
  [ $# -ge 1 ] || { echo "usage: $0 PROGRAM [ARGS...]" >&2; exit 2; }
  exec timeout 150 "$0" --inside "$@"
fi
shift

work=$(mktemp -d)
data="$work/data"
log="$data/quillmere.log"
mkdir -p "$data"
pid=""
other=""
wmpid=""
xpid=""
keep() { if [ -n "${QUILLMERE_JOURNEY_LOG:-}" ] && [ -f "$log" ]; then cp "$log" "$QUILLMERE_JOURNEY_LOG"; fi; }
trap 'for p in $pid $other $wmpid $xpid; do kill "$p" 2>/dev/null || true; wait "$p" 2>/dev/null || true; done; keep; rm -rf "$work"' EXIT

# Our own X server on a display it picks itself, so no other Xvfb on the machine is ever shared.
Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$work/display" 2>"$work/xvfb.txt" &
xpid=$!
for _ in $(seq 100); do
  [ -s "$work/display" ] && break
  sleep 0.1
done
[ -s "$work/display" ] || { echo "window journey: Xvfb did not start: $(cat "$work/xvfb.txt")" >&2; exit 1; }
export DISPLAY=":$(head -n 1 "$work/display")"

wm=${QUILLMERE_JOURNEY_WM:-}
case "$wm" in
  "") ;;
  openbox)
    command -v openbox >/dev/null 2>&1 || { echo "window journey: openbox is not installed" >&2; exit 1; }
    # Its start-up command runs once it manages the screen; the program starts after that.
    openbox --sm-disable --startup "touch $work/wm-ready" >"$work/wm.txt" 2>&1 &
    wmpid=$!
    for _ in $(seq 100); do
      [ -e "$work/wm-ready" ] && break
      sleep 0.1
    done
    [ -e "$work/wm-ready" ] || { echo "window journey: openbox did not start: $(cat "$work/wm.txt")" >&2; exit 1; }
    ;;
  *)
    echo "window journey: unknown window manager '$wm' (openbox, or none)" >&2
    exit 2
    ;;
esac

# A player who has done the tutorial once: the room answers its back key as soon as play begins.
echo '{ "TUTORIAL": 1 }' >"$data/settings.json"

# The objects the steps click, for the game to say where they are.
QUILLMERE_SAY_WHERE=$(sed -e 's/#.*//' "$steps" | awk -F'|' '{ split($1, w, " ") } w[1] == "click" { printf "%s%s", s, w[2]; s = "," }')
export QUILLMERE_SAY_WHERE

"$@" --data-dir "$data" --size 1280x720 >"$work/out.txt" 2>&1 &
pid=$!

fail() {
  echo "window journey: $*" >&2
  echo "--- last lines of the game's log:" >&2
  tail -n 15 "$log" >&2 2>/dev/null || echo "(no log)" >&2
  echo "--- last lines the program wrote (sound library chatter left out):" >&2
  grep -v '^ALSA' "$work/out.txt" | tail -n 15 >&2 || true
  if command -v import >/dev/null 2>&1; then
    shot="${TMPDIR:-/tmp}/quillmere-journey-failure.png"
    import -window root "$shot" 2>/dev/null && echo "--- the screen as it was: $shot" >&2
  fi
  exit 1
}

trim() {
  local s=$1
  s="${s#"${s%%[![:space:]]*}"}"
  printf '%s' "${s%"${s##*[![:space:]]}"}"
}

lines() { if [ -f "$log" ]; then wc -l <"$log"; else echo 0; fi; }

# Whether the log holds, after line $1, an info line (after its time stamp, if any) that is exactly $2.
logged() {
  tail -n +"$(($1 + 1))" "$log" 2>/dev/null \
    | awk -v t="[info] $2" '{ sub(/\r$/, ""); n = length($0) - length(t) } n >= 0 && substr($0, n + 1) == t && (n == 0 || substr($0, n, 1) == " ") { f = 1 } END { exit !f }'
}

# The number of the first line after line $1 that is the info line $2 (after its time stamp, if any); empty if none.
landed_line() {
  tail -n +"$(($1 + 1))" "$log" 2>/dev/null \
    | awk -v t="[info] $2" -v from="$1" '{ sub(/\r$/, ""); n = length($0) - length(t) } n >= 0 && substr($0, n + 1) == t && (n == 0 || substr($0, n, 1) == " ") { print from + NR; exit }'
}

# The last place the game gave for object $2 after line $1, as "X Y"; empty if none yet.
told_place() {
  tail -n +"$(($1 + 1))" "$log" 2>/dev/null \
    | awk -v t="[info] Where: $2 " '{ sub(/\r$/, ""); i = index($0, t) } i > 0 && (i == 1 || substr($0, i - 1, 1) == " ") { p = substr($0, i + length(t)) } END { if (p != "") print p }'
}

# Polls the log for that line for up to $3 seconds.
await() {
  local from=$1 text=$2 limit=$3 waited=0
  while ! logged "$from" "$text"; do
    kill -0 "$pid" 2>/dev/null || fail "the program ended while waiting for '$text'"
    sleep 0.1
    waited=$((waited + 1))
    [ "$waited" -lt "$((limit * 10))" ] || return 1
  done
}

wid=""
mark=0
landed=0
place=""
n=0
while IFS= read -r raw; do
  line=${raw%%#*}
  [ -n "${line// /}" ] || continue
  action=$(trim "${line%%|*}")
  expect=$(trim "${line#*|}")
  read -r verb a b _ <<<"$action"
  n=$((n + 1))
  [ "$verb" = wait ] || mark=$(lines)
  case "$verb" in
    start)
      limit=60
      mark=0
      ;;
    click)
      limit=20
      place=""
      for _ in $(seq 200); do
        place=$(told_place "$landed" "$a")
        [ -n "$place" ] && break
        kill -0 "$pid" 2>/dev/null || fail "the program ended while waiting to learn where '$a' is"
        sleep 0.1
      done
      [ -n "$place" ] || fail "step $n: the game never said where '$a' is"
      read -r x y <<<"$place"
      # xdotool itself can fail to reach the server on a loaded machine; that sends no click, so it is tried again.
      xdotool mousemove --window "$wid" "$x" "$y" click 1 2>"$work/xdotool.txt" \
        || { sleep 0.2; xdotool mousemove --window "$wid" "$x" "$y" click 1 2>>"$work/xdotool.txt"; } \
        || fail "step $n: xdotool could not click: $(cat "$work/xdotool.txt")"
      ;;
    key)
      limit=20
      xdotool key "$a"
      ;;
    wait)
      limit=20
      ;;
    away)
      # Another window takes the focus, as a message the player answers would; the next click brings it back.
      [ -n "$wm" ] || fail "step $n: 'away' needs a window manager to hand the focus over"
      limit=20
      if [ -z "$other" ]; then
        xmessage -geometry 300x80+10+10 "Another window" >/dev/null 2>&1 &
        other=$!
      fi
      owid=$(timeout 20 xdotool search --sync --onlyvisible --name '^xmessage$' | head -n 1) || fail "step $n: the other window never showed"
      xdotool windowactivate --sync "$owid" 2>/dev/null || true
      ;;
    *)
      fail "step $n: unknown action '$action'"
      ;;
  esac
  await "$mark" "$expect" "$limit" || fail "step $n '$action' never led to '$expect'"
  # Places are read from the line this step landed on.
  landed=$(landed_line "$mark" "$expect")
  if [ "$verb" = start ]; then
    wid=$(timeout 20 xdotool search --sync --onlyvisible --name '^Quillmere$' | head -n 1) || fail "no window"
    # Keys go to the focused window; without a window manager nothing else gives it focus, and with one it is
    # asked as a player's click on a taskbar would.
    if [ -n "$wm" ]; then
      xdotool windowactivate --sync "$wid" 2>/dev/null || true
    else
      xdotool windowfocus "$wid" 2>/dev/null || true
    fi
    logged 0 "Mouse: presses and releases come from the window's own events" \
      || fail "the window's own mouse events are not read: $(grep -F 'Mouse:' "$log" || echo 'no Mouse: line')"
  fi
  echo "window journey: step $n ok: $action${place:+ at $place} -> $expect"
  place=""
done < <(grep -v '^[[:space:]]*never[[:space:]]*|' "$steps")

if grep -q '\[error\]' "$log"; then
  fail "the log holds errors"
fi
# Lines the walk must never have led to (a click taken twice undoes what it did).
while IFS= read -r raw; do
  line=${raw%%#*}
  never=$(trim "${line#*|}")
  if logged 0 "$never"; then
    fail "the log holds '$never', which this walk never asks for"
  fi
done < <(grep '^[[:space:]]*never[[:space:]]*|' "$steps" || true)
echo "window journey: all $n steps landed${wm:+ under $wm}"

#!/usr/bin/env bash
# The game thread's processor time in the real window, read from /proc (user + system time of the
# process's first thread, where the frame loop runs), at the title and in play, for two desktop
# builds run alternately under a virtual screen. The mouse is the window's own: the title is tapped
# with xdotool, so the host reads the window's events as a player's run does.
#   bash bench/window-cpu.sh BASE_DLL NEW_DLL [rounds] [seconds]
# Prints, per run, the game thread's share of one core at the title and in play. The mouse rests
# over the window while it is measured; with MOVING=1 it moves over it ten times a second instead.
set -euo pipefail
base=$1; new=$2; rounds=${3:-2}; seconds=${4:-20}
tick=$(getconf CLK_TCK)
cpu() { awk '{ print $14 + $15 }' "/proc/$1/task/$1/stat"; }
wiggle() { # window: moves the mouse to and fro over the window until killed
  while true; do xdotool mousemove --window "$1" 600 300 sleep 0.1 mousemove --window "$1" 680 300 sleep 0.1; done
}
share() { # pid seconds window: the thread's share of one core over that many seconds
  local a b mover=""
  [ -n "${MOVING:-}" ] && { wiggle "$3" & mover=$!; }
  a=$(cpu "$1"); sleep "$2"; b=$(cpu "$1")
  [ -n "$mover" ] && { kill "$mover"; wait "$mover" 2>/dev/null || true; }
  awk -v a="$a" -v b="$b" -v s="$2" -v t="$tick" 'BEGIN { printf "%.1f %%", 100 * (b - a) / t / s }'
}
run() {
  local dll=$1 data pid wid title play
  data=$(mktemp -d)
  dotnet "$dll" --data-dir "$data" --frames 1000000 >/dev/null 2>&1 &
  pid=$!
  wid=$(timeout 60 xdotool search --sync --name '^IdleBattle$' | head -1)
  sleep 15 # the opening's first start and the title's entrance
  title=$(share "$pid" "$seconds" "$wid")
  # A press held for a tenth of a second, which even a host that reads the mouse once a frame sees.
  xdotool mousemove --window "$wid" 640 280 sleep 0.2 mousedown 1 sleep 0.1 mouseup 1
  sleep 10 # the play scene's start
  play=$(share "$pid" "$seconds" "$wid")
  [ -n "${SHOTS:-}" ] && { xdotool key --window "$wid" F12; sleep 1; cp "$data"/screenshots/*.png "$SHOTS/$(basename "$(dirname "$dll")")-$RANDOM.png"; }
  kill "$pid"; wait "$pid" 2>/dev/null || true
  rm -rf "$data"
  echo "title $title, play $play"
}
if [ -z "${DISPLAY:-}" ]; then exec xvfb-run -a -s "-noreset -screen 0 1920x1080x24" bash "$0" "$@"; fi
for r in $(seq "$rounds"); do
  echo "round $r base: $(run "$base")"
  echo "round $r new:  $(run "$new")"
done

#!/usr/bin/env bash
# Runs desktop builds alternately under a virtual screen and prints the highest resident memory of
# two runs each: from start to the title (780 frames, nothing tapped), and through the title into
# play (the title tapped at frame 800, to frame 1800, the first tutorials shown). Fresh data folder
# each run. The highest is the most of VmHWM and VmRSS read from /proc every 50 ms (so builds
# without the frame-stats readout compare too): VmHWM alone can read lower than an earlier VmRSS
# once memory has been given back, as the kernel brings it up to date lazily.
# The virtual screen takes the first free display unless --display gives its number (so runs of
# several people on one machine never race for the same free one).
#   bash bench/window-memory.sh DLL... [--rounds N] [--display N]
set -euo pipefail
rounds=2; screen=(-a); dlls=()
while (($#)); do
  case "$1" in
    --rounds) rounds=$2; shift 2 ;;
    --display) screen=(-n "$2"); shift 2 ;;
    *) dlls+=("$1"); shift ;;
  esac
done
highest() {
  local dll=$1 data pid h=0 hwm=0; shift
  data=$(mktemp -d)
  timeout 300 xvfb-run "${screen[@]}" -s "-screen 0 1920x1080x24" dotnet "$dll" --data-dir "$data" "$@" >/dev/null 2>&1 &
  for _ in $(seq 500); do
    pid=$(pgrep -f -- "--data-dir $data" | while read -r p; do [ "$(cat /proc/"$p"/comm 2>/dev/null)" = dotnet ] && echo "$p"; done | head -1)
    [ -n "$pid" ] && break; sleep 0.01
  done
  while [ -n "$pid" ] && [ -e /proc/"$pid"/status ]; do
    h=$(awk '/^Vm(HWM|RSS):/ && $2 > m {m = $2} END {print m + 0}' /proc/"$pid"/status 2>/dev/null || true)
    [ -n "$h" ] && [ "$h" -gt "$hwm" ] && hwm=$h
    sleep 0.05
  done
  wait || true
  rm -rf "$data"
  awk -v k="$hwm" 'BEGIN { printf "%.1f", k / 1024 }'
}
for r in $(seq "$rounds"); do
  for dll in "${dlls[@]}"; do
    title=$(highest "$dll" --frames 780)
    play=$(highest "$dll" --frames 1800 --click 800:0,100)
    echo "round $r $dll: to the title $title MB, into play $play MB"
  done
done

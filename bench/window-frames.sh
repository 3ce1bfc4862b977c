#!/usr/bin/env bash
# Runs two desktop builds alternately under a virtual screen and prints the game thread's mean
# time a frame (the --frame-stats readout: whole/step/drawing ms, each run of 200 frames) and the peak resident memory of each run.
#   bash bench/window-frames.sh BASE_DLL NEW_DLL [rounds] [extra desktop options...]
# A fresh data folder each run; the title is tapped at frame 800 and the run ends at frame 1800.
set -euo pipefail
base=$1; new=$2; rounds=${3:-2}; shift $(( $# < 3 ? $# : 3 )); extra=("$@")
run() {
  local dll=$1 data; data=$(mktemp -d)
  timeout 300 xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --data-dir "$data" --frames 1800 \
    --click 800:0,100 --frame-stats 200 "${extra[@]}" 2>&1 | grep "Frame stats" | sed -E 's/^[0-9:.]+ Frame stats //' |
    awk '{ printf "%s %s/%s/%s ", $1, $2, $6, $8; if ($19 + 0 > peak) peak = $19 + 0 } END { printf " peak %s MB\n", peak }'
  rm -rf "$data"
}
for r in $(seq "$rounds"); do
  echo "round $r base: $(run "$base")"
  echo "round $r new:  $(run "$new")"
done

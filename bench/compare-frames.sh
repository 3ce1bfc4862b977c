#!/usr/bin/env bash
# Runs the frame probe (see bench/IdleBattle.Bench/FrameProbe.cs) on an older commit and on the
# working tree, alternately, so both are measured in one run on the same machine.
#   bash bench/compare-frames.sh BASE_COMMIT [rounds] [probe options...]
set -euo pipefail
base=${1:?base commit}; rounds=${2:-2}; shift $(( $# >= 2 ? 2 : 1 ))
here=$(git rev-parse --show-toplevel)
old=$(mktemp -d /tmp/idlebattle-base-XXXXXX)
trap 'git -C "$here" worktree remove --force "$old" >/dev/null 2>&1 || true' EXIT
git -C "$here" worktree add -q --detach "$old" "$base"
# The probe itself is the working tree's, so both sides run the same measurement.
rm -rf "$old/bench/IdleBattle.Bench"
cp -r "$here/bench/IdleBattle.Bench" "$old/bench/IdleBattle.Bench"
rm -rf "$old/bench/IdleBattle.Bench/bin" "$old/bench/IdleBattle.Bench/obj"
# The probe's own files only: the other benchmarks may call what the older commit does not have.
for tree in "$old" "$here"; do dotnet build -c Release -v q -p:FrameProbeOnly=true "$tree/bench/IdleBattle.Bench" >/dev/null; done
for ((r = 1; r <= rounds; r++)); do
  for tree in "$old" "$here"; do
    label=$([ "$tree" = "$old" ] && echo "before ($base)" || echo "after")
    echo "== round $r, $label"
    (cd "$tree/bench/IdleBattle.Bench" && dotnet run -c Release --no-build -- --probe "$@" | grep -v '^warm-up')
  done
done

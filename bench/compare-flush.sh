#!/usr/bin/env bash
# Runs the flush benchmarks (bench/IdleBattle.Bench/FlushBenchmarks.cs) and the flush probe on older
# commits and on the working tree, alternately, so all are measured in one run on the same machine.
#   bash bench/compare-flush.sh [rounds] COMMIT[:caller] ...
# ":caller" marks a commit whose flushes are all written on the caller's thread (no background writer):
# only its caller-thread figures are measured. Extra BenchmarkDotNet options go in BDN_OPTIONS.
set -euo pipefail
rounds=${1:?rounds}; shift
here=$(git rev-parse --show-toplevel)
trees=(); labels=(); flags=()
cleanup() { for t in "${trees[@]}"; do [ "$t" = "$here" ] || git -C "$here" worktree remove --force "$t" >/dev/null 2>&1 || true; done; }
trap cleanup EXIT
for arg in "$@"; do
  commit=${arg%%:*}; tree=$(mktemp -d /tmp/idlebattle-flush-XXXXXX)
  git -C "$here" worktree add -q --detach "$tree" "$commit"
  # The benchmark itself is the working tree's, so every side runs the same measurement.
  rm -rf "$tree/bench/IdleBattle.Bench"
  cp -r "$here/bench/IdleBattle.Bench" "$tree/bench/IdleBattle.Bench"
  rm -rf "$tree/bench/IdleBattle.Bench/bin" "$tree/bench/IdleBattle.Bench/obj"
  trees+=("$tree"); labels+=("$commit"); flags+=("$([ "$arg" != "$commit" ] && echo -p:CallerFlushOnly=true || echo)")
done
trees+=("$here"); labels+=("working tree"); flags+=("")
for i in "${!trees[@]}"; do
  dotnet build -c Release -v q -p:FlushOnly=true ${flags[$i]} "${trees[$i]}/bench/IdleBattle.Bench" >/dev/null
done
for ((r = 1; r <= rounds; r++)); do
  for i in "${!trees[@]}"; do
    echo "== round $r, ${labels[$i]}"
    (cd "${trees[$i]}/bench/IdleBattle.Bench" && dotnet run -c Release --no-build -p:FlushOnly=true ${flags[$i]} -- --flush-probe \
      && dotnet run -c Release --no-build -p:FlushOnly=true ${flags[$i]} -- --filter '*PreferenceBenchmarks*' --inProcess ${BDN_OPTIONS:-} \
         | grep -E '^\| *(Method|Flush)')
  done
done

#!/usr/bin/env bash
# Runs the window probe (bench/IdleBattle.WindowProbe) on older commits and on the working tree,
# alternately, scene by scene, under a virtual screen, so all are measured in one run on this machine.
#   bash bench/compare-window.sh "BASE_COMMIT..." [rounds] [probe options...]
# e.g. bash bench/compare-window.sh "387db2f 590e15a" 2 --runs 4
# An older desktop host without the hook gets the smallest patch that lets the probe drive it: the per-frame hook
# (called before the frame is timed), the frame readout of the working tree (without its draw
# counts there), and the probe's access to the host's internals.
set -euo pipefail
bases=${1:?base commits}; rounds=${2:-2}; shift $(( $# >= 2 ? 2 : 1 ))
here=$(git rev-parse --show-toplevel)
trees=(); labels=(); made=()
cleanup() { for t in "${made[@]}"; do git -C "$here" worktree remove --force "$t" >/dev/null 2>&1 || true; done; }
trap cleanup EXIT

patch_old_host() {
  local tree=$1
  cp "$here/src/Desktop/FrameStats.cs" "$tree/src/Desktop/FrameStats.cs"
  python3 - "$tree" <<'PY'
import sys, re
tree = sys.argv[1]
def edit(path, fn):
    p = f"{tree}/{path}"
    s = open(p).read()
    t = fn(s)
    open(p, "w").write(t)
def options(s):
    if "EachFrame" in s: return s  # a host that has the hook already
    add = "    internal Action<World>? EachFrame { get; set; }\n"
    if "public int FrameStats" not in s: add += "    public int FrameStats { get; set; }\n"
    return s.replace("    public static DesktopOptions Parse(", add + "\n    public static DesktopOptions Parse(", 1)
def host(s):
    if "new FrameStats(" not in s:
        s = s.replace("        var memory = new MemoryKeeper();\n",
                      "        var memory = new MemoryKeeper();\n        var stats = options.FrameStats > 0 ? new FrameStats(options.FrameStats) : null;\n", 1)
        s = s.replace("            canvas.Fit(Raylib.GetScreenWidth()", "            stats?.Begin();\n            canvas.Fit(Raylib.GetScreenWidth()", 1)
        s = s.replace("            Raylib.BeginDrawing();\n", "            stats?.Stepped();\n            Raylib.BeginDrawing();\n", 1)
        s = s.replace("            DrawScene(world, canvas);\n", "            DrawScene(world, canvas);\n            stats?.End(0, 0);\n", 1)
    s = s.replace("stats?.End();", "stats?.End(0, 0);")
    if "options.EachFrame" in s: return s
    marker = "            // A run of a set number of frames plays on"
    assert marker in s, "no place for the hook"
    return s.replace(marker, "            options.EachFrame?.Invoke(world);\n" + marker, 1)
def csproj(s):
    if "IdleBattle.WindowProbe" in s: return s
    return s.replace('<InternalsVisibleTo Include="IdleBattle.Desktop.Tests" />',
                     '<InternalsVisibleTo Include="IdleBattle.Desktop.Tests" />\n    <InternalsVisibleTo Include="IdleBattle.WindowProbe" />', 1)
edit("src/Desktop/DesktopOptions.cs", options)
edit("src/Desktop/DesktopHost.cs", host)
edit("src/Desktop/IdleBattle.Desktop.csproj", csproj)
PY
  # The probe and the scene set-ups it shares with the headless probe are the working tree's.
  rm -rf "$tree/bench/IdleBattle.WindowProbe"
  cp -r "$here/bench/IdleBattle.WindowProbe" "$tree/bench/IdleBattle.WindowProbe"
  rm -rf "$tree/bench/IdleBattle.WindowProbe/bin" "$tree/bench/IdleBattle.WindowProbe/obj"
  mkdir -p "$tree/bench/IdleBattle.Bench"
  cp "$here/bench/IdleBattle.Bench/PlayStart.cs" "$here/bench/IdleBattle.Bench/LargestLine.cs" "$tree/bench/IdleBattle.Bench/"
}

for base in $bases; do
  tree=$(mktemp -d /tmp/idlebattle-window-XXXXXX)
  git -C "$here" worktree add -q --detach "$tree" "$base"
  made+=("$tree"); trees+=("$tree"); labels+=("$base")
  patch_old_host "$tree"
done
trees+=("$here"); labels+=("this tree")
for tree in "${trees[@]}"; do dotnet build -c Release -v q "$tree/bench/IdleBattle.WindowProbe" >/dev/null; done

for ((r = 1; r <= rounds; r++)); do
  for scene in no-hero first-hire largest-line; do
    for i in "${!trees[@]}"; do
      dll="${trees[$i]}/bench/IdleBattle.WindowProbe/bin/Release/net10.0/IdleBattle.WindowProbe.dll"
      line=$(timeout 600 xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --scene "$scene" "$@" 2>/dev/null | grep " mean " || echo "$scene failed")
      echo "round $r, ${labels[$i]}: $line"
    done
  done
done

#!/usr/bin/env bash
# The host's own cost against an empty raylib window, in one run on one machine, as ratios:
#   first frame  process start to the first frame on screen (app host, --frames 1), median of 5
#   memory       peak resident memory over 300 frames of a mid-game save
#   idle CPU     CPU seconds over 20 s of real time, nobody touching it (a fresh game's first screen),
#                against the empty window drawing at 60 frames a second
#   worst frame  the slowest frame after the first in those 300 frames (target: none over 33 ms)
# Needs a display (run it under xvfb-run); builds both programs in Release first. Other work on the
# machine skews the figures: check `uptime` and repeat.
# --published measures the game as published for players (the native executable of `dotnet publish
# -r linux-x64`) instead of the Release build that `dotnet run -c Release` runs.
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build bench/EmptyWindow -c Release -v quiet >/dev/null
empty=bench/EmptyWindow/bin/Release/net10.0/EmptyWindow
if [ "${1:-}" = --published ]; then
    dotnet publish src/Orlavine.Desktop -c Release -r linux-x64 -o "$work/published" -v quiet >/dev/null
    game=$work/published/Orlavine.Desktop
else
    dotnet build src/Orlavine.Desktop -c Release -v quiet >/dev/null
    game=src/Orlavine.Desktop/bin/Release/net10.0/Orlavine.Desktop
fi
field() { sed -E "s/.*$1 ([0-9.]+).*/\1/"; }
median() { sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }

for i in 1 2 3 4 5; do
    "$empty" --frames 1 | field "first frame after" >> "$work/empty-first"
    "$game" --frames 1 --stats --data-dir "$(mktemp -d -p "$work")" | head -1 | field "first frame after" >> "$work/game-first"
done
empty_first=$(median < "$work/empty-first"); game_first=$(median < "$work/game-first")

# A mid-game save: two game hours of the simulator's player.
"$game" --simulate 2 --data-dir "$work/mid" >/dev/null
empty_run=$("$empty" --frames 300)
game_run=$("$game" --frames 300 --stats --data-dir "$work/mid" | head -1)
empty_mem=$(echo "$empty_run" | field "peak memory"); game_mem=$(echo "$game_run" | field "peak memory")
worst=$(echo "$game_run" | field "after the first, max")

cpu() { /usr/bin/time -f "%U %S" -o "$work/time" timeout -s INT 20 "$@" >/dev/null 2>&1 || true; tail -1 "$work/time" | awk "{print \$1 + \$2}"; }
empty_cpu=$(cpu "$empty")
game_cpu=$(cpu "$game" --data-dir "$(mktemp -d -p "$work")")

ratio() { awk -v a="$1" -v b="$2" 'BEGIN {printf "%.2f", a / b}'; }
echo "load: $(uptime | sed 's/.*load average: //')"
printf '%-28s %10s %12s %7s\n' figure game "empty window" ratio
printf '%-28s %8s ms %9s ms %6sx\n' "first frame (median of 5)" "$game_first" "$empty_first" "$(ratio "$game_first" "$empty_first")"
printf '%-28s %8s MB %9s MB %6sx\n' "peak memory, 300 frames" "$game_mem" "$empty_mem" "$(ratio "$game_mem" "$empty_mem")"
printf '%-28s %9s s %10s s %6sx\n' "CPU over 20 s, idle" "$game_cpu" "$empty_cpu" "$(ratio "$game_cpu" "$empty_cpu")"
printf '%-28s %8s ms\n' "worst frame after the first" "$worst"
echo "game, 300 frames: $game_run"

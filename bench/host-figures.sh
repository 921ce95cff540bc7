#!/usr/bin/env bash
# The host's own cost against an empty raylib window that draws a little (bench/EmptyWindow --draw), for
# the player's build (the native executable of `dotnet publish -r linux-x64`) and the Release build that
# `dotnet run -c Release` runs, on a month-old life (30 game days of the simulator's player). Every
# figure is taken in ROUNDS interleaved rounds (default 5: empty window, native, Release, then again)
# and printed as the median with the spread (least and most) of the rounds:
#   first frame    process start to the first frame on screen (300 frames of the life)
#   peak memory    peak resident memory over those 300 frames
#   idle CPU       CPU seconds over 20 s of real time on the life, nobody touching it, against the
#                  empty window drawing at 60 frames a second
#   worst frame    the slowest frame after the first in a run of FRAMES frames (default 18000: five
#                  minutes at 60 a second, which reaches ten autosaves and five history writes)
#   autosave       the first frame that made a save, and the worst history-writing frame, in that run
#   animating      the median and 95th percentile of the frames that drew the canvas anew while units of
#                  work animate (bench/animating.script, on the life), against the median frame of
#                  the empty window drawing
# Needs a display (run it under xvfb-run) and what the native build needs (clang, zlib's headers).
# Other work on the machine skews the figures: the load average is printed with them.
# Usage: bench/host-figures.sh [--rounds N] [--frames N]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=5
frames=18000
while [ $# -gt 0 ]; do
    case "$1" in
        --rounds) rounds=$2; shift 2 ;;
        --frames) frames=$2; shift 2 ;;
        *) echo "usage: $0 [--rounds N] [--frames N]" >&2; exit 2 ;;
    esac
done
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

dotnet build bench/EmptyWindow -c Release -v quiet >/dev/null
dotnet build src/Orlavine.Desktop -c Release -v quiet >/dev/null
dotnet publish src/Orlavine.Desktop -c Release -r linux-x64 -o "$work/native" -v quiet >/dev/null
empty=bench/EmptyWindow/bin/Release/net10.0/EmptyWindow
release=src/Orlavine.Desktop/bin/Release/net10.0/Orlavine.Desktop
native=$work/native/Orlavine.Desktop

# The month-old life. The game's clock then starts before the save's own time, so no time away
# changes the life between runs.
"$native" --simulate 720 --data-dir "$work/month" >"$work/month.log"
clock=(--clock-start 2025-02-05)
life() {
    local dir
    dir=$(mktemp -d -p "$work")
    cp "$work/month"/playerdata*.xml "$work/month/history.bin" "$work/month/lifetime.json" "$dir/"
    echo "$dir"
}

field() { sed -nE "s/.*$1 ([0-9.]+).*/\1/p" | head -1; }
cpu() {
    /usr/bin/time -f "%U %S" -o "$work/time" timeout -s INT 20 "$@" >/dev/null 2>&1 || true
    tail -1 "$work/time" | awk '{print $1 + $2}'
}
note() { echo "$2" >> "$work/$1"; }

for round in $(seq "$rounds"); do
    echo "round $round of $rounds" >&2
    out=$("$empty" --draw --frames 300)
    note empty-first "$(echo "$out" | field "first frame after")"
    note empty-mem "$(echo "$out" | field "peak memory")"
    note empty-frame "$(echo "$out" | field "median")"
    note empty-cpu "$(cpu "$empty" --draw)"
    for build in native release; do
        exe=${!build}
        out=$("$exe" --frames 300 --stats --data-dir "$(life)" "${clock[@]}")
        note "$build-first" "$(echo "$out" | field "first frame after")"
        note "$build-mem" "$(echo "$out" | field "peak memory")"
        out=$("$exe" --frames "$frames" --stats --data-dir "$(life)" "${clock[@]}")
        echo "$out" > "$work/$build-run-$round.txt"
        note "$build-worst" "$(echo "$out" | field "after the first, max")"
        note "$build-save" "$(echo "$out" | field "frames that saved: [0-9]+, first")"
        note "$build-history" "$(echo "$out" | field "wrote the history: [0-9]+, max")"
        out=$("$exe" --script bench/animating.script --offline --stats --data-dir "$(life)" "${clock[@]}")
        echo "$out" > "$work/$build-animating-$round.txt"
        note "$build-redraw" "$(echo "$out" | field "frames that redrew: [0-9]+, median")"
        note "$build-redraw95" "$(echo "$out" | field "frames that redrew: [0-9]+, median [0-9.]+, p95")"
        note "$build-cpu" "$(cpu "$exe" --data-dir "$(life)" "${clock[@]}")"
    done
done

# "median (least-most)" of a figure's rounds.
spread() { sort -n "$work/$1" | awk '{a[NR]=$1} END {printf "%s (%s-%s)", a[int((NR+1)/2)], a[1], a[NR]}'; }
median() { sort -n "$work/$1" | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
ratio() { awk -v a="$(median "$1")" -v b="$(median "$2")" 'BEGIN {printf "%.2fx", a / b}'; }

echo "load: $(uptime | sed 's/.*load average: //'); $rounds rounds; $frames frames a long run; $(nproc) processors"
head -1 "$work/month.log"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' figure native Release "empty window --draw" native Release target
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "start to first frame (ms)" "$(spread native-first)" "$(spread release-first)" \
    "$(spread empty-first)" "$(ratio native-first empty-first)" "$(ratio release-first empty-first)" "1.1x"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "peak memory, 300 frames (MB)" "$(spread native-mem)" "$(spread release-mem)" \
    "$(spread empty-mem)" "$(ratio native-mem empty-mem)" "$(ratio release-mem empty-mem)" "1.15x"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "CPU over 20 s idle (s)" "$(spread native-cpu)" "$(spread release-cpu)" \
    "$(spread empty-cpu)" "$(ratio native-cpu empty-cpu)" "$(ratio release-cpu empty-cpu)" "0.05x"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "worst frame after the first (ms)" "$(spread native-worst)" "$(spread release-worst)" \
    "" "" "" "16 ms"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "first autosave frame (ms)" "$(spread native-save)" "$(spread release-save)" \
    "" "" "" "16 ms"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "worst history-write frame (ms)" "$(spread native-history)" "$(spread release-history)" \
    "" "" "" "16 ms"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "animating frames, median (ms)" "$(spread native-redraw)" "$(spread release-redraw)" \
    "$(spread empty-frame)" "$(ratio native-redraw empty-frame)" "$(ratio release-redraw empty-frame)" "3 ms"
printf '%-34s %-24s %-24s %-22s %-9s %-9s %s\n' "animating frames, p95 (ms)" "$(spread native-redraw95)" "$(spread release-redraw95)" \
    "" "" "" "3 ms"
# Where the slow frames went, from each build's last long run.
for build in native release; do
    echo "$build, last long run: $(grep -E '^frames over' "$work/$build-run-$rounds.txt")"
    echo "$build, last long run: $(grep -E '^frames that redrew' "$work/$build-run-$rounds.txt")"
    echo "$build, last animating run: $(grep -E '^frames over' "$work/$build-animating-$rounds.txt")"
done

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# Thirty game days played headless by the simulator's greedy player, with no display at all: the
# economy's invariants hold every simulated second, the save at the end loads back to the same state,
# the table has a row per game minute and the plot is a PNG.
echo "== a simulated month of play, headless"
# An ordinary folder on disk, as a player's: the save every thirty game seconds and the history every
# game minute are written, flushed and renamed there as in play, so their cost is in the figure.
sim_dir=$(mktemp -d -p "$work")
sim_rc=0
sim_out=$(env -u DISPLAY -u WAYLAND_DISPLAY timeout 900 dotnet "$host_dll" --simulate 720 --data-dir "$sim_dir" \
    --plot "$sim_dir/cash.png" 2>&1) || sim_rc=$?
printf '%s\n' "$sim_out"
case "$(df -PT "$sim_dir" | awk 'NR == 2 {print $2}')" in tmpfs|ramfs) echo "note: $sim_dir is memory-backed here";; esac
sim_rows=$(($(wc -l < "$sim_dir/simulation.csv" 2>/dev/null || echo 1) - 1))
if [ "$sim_rc" -eq 0 ] && [[ "$sim_out" == *"Invariants: held at every one of 2,592,000 simulated seconds"* ]] &&
    [[ "$sim_out" == *"Save: written at the end and loaded back to the same state"* ]] && [ "$sim_rows" -eq 43200 ] &&
    [ "$(head -c 8 "$sim_dir/cash.png" | od -An -tx1 | tr -d ' \n')" = "89504e470d0a1a0a" ]; then
    pass "a simulated month: invariants, save round trip, table and plot"
else
    fail "a simulated month: invariants, save round trip, table and plot (exit $sim_rc, $sim_rows rows)"
fi
rm -rf "$sim_dir"

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# SIGTERM in the middle of play takes the normal quit path: the save runs after the signal and holds
# the three units worked since the start. Meanwhile a second copy on the same data folder is refused.
echo "== SIGTERM saves (.ci/sigterm-after-three-units.script); a second copy is refused"
run_dir=$(mktemp -d -p "$work")
data_dir="$run_dir/data"
root=$PWD
(
    cd "$run_dir" &&
    exec timeout 300 "${xvfb[@]}" sh -c 'echo $$ > game.pid; exec dotnet "$@"' sh \
        "$root/$host_dll" --script "$root/.ci/sigterm-after-three-units.script" --data-dir "$data_dir"
) &
game=$!
for _ in $(seq 1200); do
    [ -f "$run_dir/three-units.png" ] && break
    kill -0 "$game" 2>/dev/null || break
    sleep 0.1
done

if [ ! -f "$run_dir/three-units.png" ]; then
    fail "SIGTERM quit (the script did not reach its three units)"
    kill "$(cat "$run_dir/game.pid" 2>/dev/null)" 2>/dev/null
    wait "$game"
else
    second_rc=0
    second_err=$(timeout 120 "${xvfb[@]}" dotnet "$root/$host_dll" --frames 30 --data-dir "$data_dir" 2>&1 >/dev/null) || second_rc=$?
    if [ "$second_rc" -eq 2 ] && [ "$(printf '%s\n' "$second_err" | wc -l)" -eq 1 ] && [[ "$second_err" == *"in use"* ]]; then
        pass "a second copy on the same data folder is refused"
    else
        fail "a second copy on the same data folder is refused (exit $second_rc: $second_err)"
    fi

    touch "$run_dir/signal-sent"
    kill -TERM "$(cat "$run_dir/game.pid")"
    game_rc=0
    wait "$game" || game_rc=$?
    if [ "$game_rc" -ne 0 ]; then
        fail "SIGTERM quit (the host exited with $game_rc)"
    elif python3 - "$data_dir/playerdata.xml" "$run_dir/signal-sent" <<'PY'
import os, sys, xml.etree.ElementTree as ET
save, mark = sys.argv[1], sys.argv[2]
written_after = os.stat(save).st_mtime_ns >= os.stat(mark).st_mtime_ns
units = float(ET.parse(save).getroot().findtext("totalExp"))
print(f"save written after the signal: {written_after}, totalExp {units:g}")
sys.exit(0 if written_after and units == 3 else 1)
PY
    then
        pass "SIGTERM quit saves the three units"
    else
        fail "SIGTERM quit (no save after the signal with the three units)"
    fi
fi

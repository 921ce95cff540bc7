# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The game's own quits end the program as a window close does: Save and Quit with the three units
# worked before it saved; Delete Save Data with no save written, and the next start is a new life.
root=$PWD
echo "== Save and Quit ends the program (.ci/save-and-quit.script)"
quit_dir=$(mktemp -d -p "$work")
quit_rc=0
(cd "$quit_dir" && timeout 300 "${xvfb[@]}" dotnet "$root/$host_dll" --script "$root/.ci/save-and-quit.script" \
    --data-dir "$quit_dir/data") || quit_rc=$?
if [ "$quit_rc" -ne 0 ]; then
    fail "Save and Quit (the host exited with $quit_rc)"
elif [ -f "$quit_dir/still-running.png" ]; then
    fail "Save and Quit (the game went on after the confirm)"
elif python3 - "$quit_dir/data/playerdata.xml" <<'PY'
import sys, xml.etree.ElementTree as ET
units = float(ET.parse(sys.argv[1]).getroot().findtext("totalExp"))
print(f"the save holds totalExp {units:g}")
sys.exit(0 if units == 3 else 1)
PY
then
    pass "Save and Quit ends the program with the three units saved"
else
    fail "Save and Quit (the save does not hold the three units)"
fi

echo "== Delete Save Data ends the program (.ci/delete-save-data.script); the next start is a new life"
delete_dir=$(mktemp -d -p "$work")
delete_rc=0
(cd "$delete_dir" && timeout 300 "${xvfb[@]}" dotnet "$root/$host_dll" --script "$root/.ci/delete-save-data.script" \
    --data-dir "$delete_dir/data") || delete_rc=$?
left=$(cd "$delete_dir/data" 2>/dev/null && find . -name '*.xml' -o -name '*.cloudsave' | sort | tr '\n' ' ')
if [ "$delete_rc" -ne 0 ]; then
    fail "Delete Save Data (the host exited with $delete_rc)"
elif [ -f "$delete_dir/still-running.png" ]; then
    fail "Delete Save Data (the game went on after the confirm)"
elif [ -n "$left" ]; then
    fail "Delete Save Data (saves left behind: $left)"
else
    pass "Delete Save Data ends the program and leaves no save"
    next_rc=0
    (cd "$delete_dir" && timeout 300 "${xvfb[@]}" dotnet "$root/$host_dll" --script "$root/.ci/new-life-after-delete.script" \
        --data-dir "$delete_dir/data") || next_rc=$?
    if [ "$next_rc" -eq 0 ] && python3 - "$delete_dir/data/playerdata.xml" <<'PY'
import sys, xml.etree.ElementTree as ET
root = ET.parse(sys.argv[1]).getroot()
units, seconds = float(root.findtext("totalExp")), float(root.findtext("totalSeconds"))
print(f"the next start's save: totalExp {units:g}, totalSeconds {seconds:g}")
sys.exit(0 if units == 0 and seconds < 30 else 1)
PY
    then
        pass "after Delete Save Data the next start is a new life"
    else
        fail "after Delete Save Data the next start is a new life (exit $next_rc)"
    fi
fi

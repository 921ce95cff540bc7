# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== keyboard play (.ci/keyboard-play.script) and its save"
keys_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/keyboard-play.script --data-dir "$keys_dir"; then
    if python3 - "$keys_dir" <<'PY'
import sys, xml.etree.ElementTree as ET
save = ET.parse(sys.argv[1] + "/playerdata.xml").getroot()
checks = {
    "the job was taken": save.findtext("currentJob") == "Dishwasher",
    "W worked one unit": float(save.findtext("totalExp")) == 1,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "keyboard play"
    else
        fail "keyboard play (the save lacks an effect)"
    fi
else
    fail "keyboard play (the host exited with $?)"
fi

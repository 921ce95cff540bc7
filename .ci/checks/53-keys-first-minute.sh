# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# A new player's first minute with the keyboard alone (.ci/keys-first-minute.script holds only key,
# wait and screenshot lines): the focus ring takes the walkthrough to its end, and the save shows it.
echo "== a new player's first minute with keys alone (.ci/keys-first-minute.script) and its save"
keys_run=$(mktemp -d -p "$work")
if grep -Eqv '^(#|$|key |wait |screenshot |quit$)' .ci/keys-first-minute.script; then
    fail "keys alone (the script does more than press keys)"
elif (cd "$keys_run" && timeout 300 "${xvfb[@]}" dotnet "$OLDPWD/$host_dll" --script "$OLDPWD/.ci/keys-first-minute.script" --data-dir "$keys_run/data"); then
    shots_ok=true
    for shot in "$keys_run"/*.png; do python3 .ci/check_png.py "$shot" >/dev/null || shots_ok=false; done
    if $shots_ok && python3 - "$keys_run/data" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
done = [e.text for e in save.find("tutorialsCompleted")]
events = [json.loads(line)["event"] for line in open(data + "/analytics.jsonl")]
exp = float(save.findtext("totalExp"))
checks = {
    "the walkthrough was played to its end": "Basics" in done and "Tutorial Completed" in events,
    "the job was taken": save.findtext("currentJob") == "Dishwasher",
    f"five shifts in it and one by W after it (totalExp {exp:g})": exp == 6,
    "the free meal was bought and eaten": "Units Sold - Instant Ramen" in events and len(save.find("inventory")) == 0,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "a first minute with keys alone"
    else
        fail "a first minute with keys alone (the save or a screenshot lacks an effect)"
    fi
else
    fail "a first minute with keys alone (the host exited with $?)"
fi

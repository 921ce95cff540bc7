# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The new player's walkthrough, played to its end and left at its second step: each ends on a
# playable screen (the script works a shift after it), and the save holds the walkthrough as done.
basics_check() { # data folder, what the run did: "played" or "skipped"
    python3 - "$1" "$2" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data, how = sys.argv[1], sys.argv[2]
save = ET.parse(data + "/playerdata.xml").getroot()
done = [e.text for e in save.find("tutorialsCompleted")]
events = [json.loads(line)["event"] for line in open(data + "/analytics.jsonl")]
exp = float(save.findtext("totalExp"))
checks = {
    "the save holds Basics as done": "Basics" in done,
    "and the menus it covers": all(m in done for m in ("Store", "JobSearch", "Home", "Work")),
    "the job was taken": save.findtext("currentJob") == "Dishwasher",
    f"the shifts were worked after it (totalExp {exp:g})": exp == (6 if how == "played" else 1),
    "played to its end it is reported, left early it is not": ("Tutorial Completed" in events) == (how == "played"),
}
if how == "played":
    checks["the free meal was bought and eaten"] = "Units Sold - Instant Ramen" in events and len(save.find("inventory")) == 0
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
}
for how in played skipped; do
    script=.ci/basics-tour.script
    [ "$how" = skipped ] && script=.ci/basics-tour-skip.script
    echo "== the new player's walkthrough, $how ($script) and its save"
    tour_dir=$(mktemp -d -p "$work")
    if (cd "$tour_dir" && timeout 300 "${xvfb[@]}" dotnet "$OLDPWD/$host_dll" --script "$OLDPWD/$script" --data-dir "$tour_dir/data"); then
        shots_ok=true
        for shot in "$tour_dir"/*.png; do python3 .ci/check_png.py "$shot" >/dev/null || shots_ok=false; done
        if basics_check "$tour_dir/data" "$how" && $shots_ok; then
            pass "the walkthrough $how"
        else
            fail "the walkthrough $how (the save or a screenshot lacks an effect)"
        fi
    else
        fail "the walkthrough $how (the host exited with $?)"
    fi
done

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== health driven to zero at work (.ci/work-until-death.script): the save shows the death's losses"
death_dir=$(mktemp -d -p "$work")
fresh_dir=$(mktemp -d -p "$work")
# A new game's save, then the same life with experience, money and skills, one health and no food left.
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --frames 30 --data-dir "$fresh_dir" &&
    python3 .ci/edit_save.py "$fresh_dir/playerdata.xml" "$death_dir/playerdata.xml" totalSeconds=100 totalExp=230 \
        currentJob=Chef "jobs/Job[label='Chef']/experience=30" cash=1000 bankBalance=500 vitality=5 stamina=3 resilience=2 \
        hp/currentValue=1 hp/maxValue=15 hunger/currentValue=0 hunger/maxValue=60 &&
    timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/work-until-death.script --data-dir "$death_dir"; then
    if python3 - "$death_dir" "$fresh_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
from decimal import Decimal, ROUND_HALF_EVEN
data, fresh = sys.argv[1], sys.argv[2]
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
chef = lambda root: next(j for j in root.find("jobs") if j.findtext("label") == "Chef")
# The unit pays the Chef's rate before the hunger it costs ends the life.
pay = float(chef(ET.parse(fresh + "/playerdata.xml").getroot()).findtext("hourlyRate"))
half = float((Decimal(1000 + pay) / 2).quantize(Decimal("0.01"), rounding=ROUND_HALF_EVEN))
events = [json.loads(line)["event"] for line in open(data + "/analytics.jsonl")]
checks = {
    "the death was counted, at work": "Death - Times Died" in events and "Death - Work" in events,
    "the cash is half of what the unit left, the bank half of its balance": (num("cash"), num("bankBalance")) == (half, 250),
    "the Chef's experience went, and with it from the total": float(chef(save).findtext("experience")) == 0 and num("totalExp") == 200,
    "skills halved, half to even": (num("vitality"), num("stamina"), num("resilience")) == (2, 2, 1),
    "health at half of the new maximum": (num("hp/maxValue"), num("hp/currentValue")) == (12, 6),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "death at work"
    else
        fail "death at work (the save lacks a loss)"
    fi
else
    fail "death at work (the host exited with $?)"
fi

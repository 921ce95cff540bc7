# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== business and staff (.ci/business-staff.script) and its save"
business_dir=$(mktemp -d -p "$work")
cp .ci/fixtures/well-off-start.xml "$business_dir/playerdata.xml"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/business-staff.script --data-dir "$business_dir"; then
    if python3 - "$business_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
events = [json.loads(line) for line in open(data + "/analytics.jsonl")]
spent = lambda name: [e["parameters"]["currency_spent"] for e in events if e["event"] == name]
hires, fires = spent("Business - Hire"), spent("Business - Fire")
staff = save.find("business/employees").findall("Employee")
checks = {
    "the business was bought": num("business/level") == 1 and save.findtext("hasBusiness") == "true",
    "two hired and one fired": len(hires) == 2 and len(fires) == 1 and len(staff) == 1,
    "the one kept is the second hired": len(staff) == 1 and abs(float(staff[0].findtext("cost")) - hires[1]) < 1e-4,
    "the purchase, the hires and the severance are the business's spending":
        abs(num("business/totalSpent") - (10000 + sum(hires) + sum(fires))) < 1e-4,
    "the business paid its income": num("business/totalEarned") > 0,
    "cash is what the start had, less the spending, plus the income":
        abs(num("cash") - (250000 - num("business/totalSpent") + num("business/totalEarned"))) < 0.5,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "business and staff"
    else
        fail "business and staff (the save lacks an effect)"
    fi
else
    fail "business and staff (the host exited with $?)"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== buy a cash tier in the test store (.ci/buy-cash-tier.script) and its save"
buy_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/buy-cash-tier.script --data-dir "$buy_dir"; then
    if python3 - "$buy_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
events = [json.loads(line) for line in open(data + "/analytics.jsonl")]
purchases = [e for e in events if e["event"] == "In App Purchase"]
checks = {
    # A new life of the newest cohort: tier 1 gives 10,000 at no earnings and no multiplier.
    "the confirmed tier's cash is in the wallet": num("cash") == 10000,
    "and counted as bought": num("cashStorePurchasesTotal") == 10000 and num("lifetimeCash") == 10000,
    "one purchase went through, the cancelled one did not": len(purchases) == 1,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "buy a cash tier"
    else
        fail "buy a cash tier (the save lacks the cash)"
    fi
else
    fail "buy a cash tier (the host exited with $?)"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== a cash-boost ad watched to the end (.ci/boost-ad-watched.script) and its save"
watched_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/boost-ad-watched.script --data-dir "$watched_dir"; then
    if python3 - "$watched_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
events = [json.loads(line)["event"] for line in open(data + "/analytics.jsonl")]
job = next(j for j in json.load(open("src/Orlavine/content/data/jobs.json"))["jobs"] if j["label"] == save.findtext("currentJob"))
base = job["data"]["baseRate"]
checks = {
    "two units were worked": num("totalExp") == 2,
    "the boost runs": save.findtext("boosting") == "true" and num("currentAdStacks") == 1,
    # Unboosted the two units pay a little under twice the first; boosted the second pays double.
    "the second unit paid double": num("lifetimeCash") >= 3 * base - 1e-6,
    "the ad's reward was reported": "Rewarded Ad Viewed" in events and "Cash Boost Claimed" in events,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "boost ad watched"
    else
        fail "boost ad watched (the save lacks the boost or its pay)"
    fi
else
    fail "boost ad watched (the host exited with $?)"
fi

echo "== a cash-boost ad closed early (.ci/boost-ad-closed-early.script) and its save"
closed_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/boost-ad-closed-early.script --data-dir "$closed_dir"; then
    if python3 - "$closed_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
events = [json.loads(line)["event"] for line in open(data + "/analytics.jsonl")]
checks = {
    "no boost was granted": save.findtext("boosting") == "false" and float(save.findtext("currentAdStacks")) == 0,
    "no reward was reported": "Rewarded Ad Viewed" not in events and "Cash Boost Claimed" not in events,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "boost ad closed early"
    else
        fail "boost ad closed early (something was granted)"
    fi
else
    fail "boost ad closed early (the host exited with $?)"
fi

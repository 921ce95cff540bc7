# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# A life of the newest cohort with 100,000 in the bank and a small business, last saved five hours ago:
# the popup at start offers three hours of interest and business income. One run collects them as they
# are (split-test C: the older interest), one doubles them by the ad (split-test D: the newer interest).
away_save() {
    python3 - "$1" <<'PY'
import sys, datetime
now = datetime.datetime.now(datetime.timezone.utc)
stamp = lambda t: t.strftime("%Y-%m-%dT%H:%M:%S.0000000Z")
open(sys.argv[1] + "/playerdata.xml", "w").write(f"""<?xml version="1.0" encoding="utf-8"?>
<PlayerData>
  <totalSeconds>20000</totalSeconds>
  <timeStamp>{stamp(now - datetime.timedelta(hours=5))}</timeStamp>
  <initialInstallTimeStamp>{stamp(now - datetime.timedelta(days=30))}</initialInstallTimeStamp>
  <setInitialInstallDate>true</setInitialInstallDate>
  <bankBalance>100000</bankBalance>
  <lifetimeCash>100000</lifetimeCash>
  <highestLifeTimeCash>100000</highestLifeTimeCash>
  <business><level>1</level></business>
  <hasBusiness>true</hasBusiness>
  <hp><currentValue>10</currentValue><maxValue>10</maxValue></hp>
  <energy><currentValue>10</currentValue><maxValue>10</maxValue></energy>
  <hunger><currentValue>50</currentValue><maxValue>50</maxValue></hunger>
</PlayerData>
""")
PY
}

check_away() { # folder, factor (1 or 2), interest per thirty seconds
    python3 - "$1" "$2" "$3" <<'PY'
import json, math, sys, xml.etree.ElementTree as ET
data, factor, rate = sys.argv[1], int(sys.argv[2]), float(sys.argv[3])
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
events = [json.loads(line) for line in open(data + "/analytics.jsonl")]
# Three hours at most: 360 half-minutes of interest on 100,000, paid in whole cents.
interest = math.floor(factor * (100000 * rate ** 360 - 100000) * 100) / 100
# A business of size 1 with no staff or skills makes 0.11 a second in this cohort; it kept paying during the run.
business = factor * 0.11 * 10800
earned = num("business/totalEarned")
checks = {
    "the interest is in the bank": abs(num("bankBalance") - (100000 + interest)) < 0.011,
    "the business income is in the cash": business - 0.011 <= num("cash") <= business + 0.11 * 60,
    "and counted as the business's": abs(earned - num("cash")) < 0.011,
    "the collection was reported": any(e["event"] == "Bank - Interest Income Earned" and abs(e["parameters"]["amount"] - interest) < 0.011
                                       for e in events),
}
if factor == 2:
    checks["the doubling was reported"] = any(e["event"] == "Double Away Earnings Claimed" for e in events)
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
}

echo "== away earnings collected at start (.ci/away-collect.script) and the save"
away_dir=$(mktemp -d -p "$work")
away_save "$away_dir"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/away-collect.script --data-dir "$away_dir" --split-test C; then
    if check_away "$away_dir" 1 1.0015; then pass "away earnings collected"; else fail "away earnings collected (the save lacks them)"; fi
else
    fail "away earnings collected (the host exited with $?)"
fi

echo "== away earnings doubled by the ad (.ci/away-double.script) and the save"
double_dir=$(mktemp -d -p "$work")
away_save "$double_dir"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/away-double.script --data-dir "$double_dir" --split-test D; then
    if check_away "$double_dir" 2 1.0008; then pass "away earnings doubled"; else fail "away earnings doubled (the save lacks them)"; fi
else
    fail "away earnings doubled (the host exited with $?)"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# A blackjack hand and card war played from a save with $1,000; the saved cash must be one the hands'
# results allow, and both games' presses must be in the event log.
echo "== casino hands (.ci/casino-hands.script) and their save"
casino_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --offline --frames 30 --data-dir "$casino_dir" >/dev/null &&
    python3 - "$casino_dir" <<'PY' &&
import re, sys
path = sys.argv[1] + "/playerdata.xml"
text = open(path).read()
text = re.sub(r"<cash>[^<]*</cash>", "<cash>1000</cash>", text, count=1)
# A player with $1,000 has had the $500 bank tip.
open(path, "w").write(re.sub(r"<gotDirectDepositTip>[^<]*</gotDirectDepositTip>", "<gotDirectDepositTip>true</gotDirectDepositTip>", text, count=1))
PY
    timeout 300 "${xvfb[@]}" dotnet "$host_dll" --offline --script .ci/casino-hands.script --data-dir "$casino_dir"; then
    if python3 - "$casino_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
cash = float(ET.parse(data + "/playerdata.xml").getroot().findtext("cash"))
events = [json.loads(line) for line in open(data + "/analytics.jsonl")]
names = [e["event"] for e in events]
# What a $5 hand can do to cash: blackjack natural +7.50, win +5, push 0, loss -5; card war win +5,
# loss or surrender -5, war won +5, war lost -10, and a tie still on the table at the quit 0.
blackjack = {7.5, 5, 0, -5}
one_war_hand = {5, -5}
card_war = {a + b for a in one_war_hand for b in one_war_hand | {0}} | {5, -10}
allowed = {1000 + b + w for b in blackjack for w in card_war}
checks = {
    "a blackjack deal was pressed": "Casino - Blackjack - Games Played" in names,
    "a card war deal was pressed": "Casino - War - Games Played" in names,
    "at the minimum bet": any(e["event"] == "Casino - Bets - Percent Bet" and e.get("parameters", {}).get("bet_percent") == "Min" for e in events),
    f"the saved cash ({cash}) is one the hands allow": any(abs(cash - a) < 0.005 for a in allowed),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "casino hands"
    else
        fail "casino hands (the save or the event log lacks an effect)"
    fi
else
    fail "casino hands (the host exited with an error)"
fi

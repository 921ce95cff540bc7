# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== stock trade (.ci/stock-trade.script) and its save"
trade_dir=$(mktemp -d -p "$work")
cp .ci/fixtures/well-off-start.xml "$trade_dir/playerdata.xml"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/stock-trade.script --data-dir "$trade_dir"; then
    if python3 - "$trade_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
events = [json.loads(line) for line in open(data + "/analytics.jsonl")]
names = [e["event"] for e in events]
stocks = save.find("currentStocks").findall("Stock")
held = [s for s in stocks if int(s.findtext("sharesOwned")) > 0]
first = stocks[0]
# No business and no job: the trades are the only money that moved.
spent, earned = num("lifeTimeSpent"), num("lifetimeCash") - 250000
checks = {
    "five stocks in the save": len(stocks) == 5,
    "three bought and one sold: two shares of the first stock held": [s.findtext("ticker") for s in held] == [first.findtext("ticker")]
        and int(first.findtext("sharesOwned")) == 2,
    "the purchase price is kept": abs(float(first.findtext("purchasePrice")) - float(first.findtext("price"))) < 0.01,
    "cash paid three shares and got one back": spent > 0 and abs(earned - spent / 3) < 0.02
        and abs(num("cash") - (250000 - spent + earned)) < 0.005,
    "the buy and the sale were logged": "Units Bought - Stocks" in names and "Units Sold - Stocks" in names
        and names.index("Units Bought - Stocks") < names.index("Units Sold - Stocks"),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "stock trade"
    else
        fail "stock trade (the save lacks an effect)"
    fi
else
    fail "stock trade (the host exited with $?)"
fi

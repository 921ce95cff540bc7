# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# An outfit bought and worn from a save with $1,000: the save holds the cash it cost, and after a
# restart the outfit is still owned and worn (kept in the wardrobe's own file, not in the save).
echo "== dating outfit (.ci/dating-buy-and-wear.script, .ci/dating-after-restart.script)"
dating_dir=$(mktemp -d -p "$work")
dating_check() {
    python3 - "$dating_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
cash = float(ET.parse(data + "/playerdata.xml").getroot().findtext("cash"))
wardrobe = json.load(open(data + "/wardrobe.json"))
checks = {
    f"the blazer's $180 is spent in the save (cash {cash})": abs(cash - 820) < 0.005,
    "the blazer is owned": wardrobe["outfits"] == ["Casual Blazer"],
    "and worn": wardrobe["wornOutfit"] == 0,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
}
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --offline --frames 30 --data-dir "$dating_dir" >/dev/null &&
    python3 - "$dating_dir" <<'PY' &&
import re, sys
path = sys.argv[1] + "/playerdata.xml"
text = open(path).read()
text = re.sub(r"<cash>[^<]*</cash>", "<cash>1000</cash>", text, count=1)
# A player with $1,000 has had the $500 bank tip.
open(path, "w").write(re.sub(r"<gotDirectDepositTip>[^<]*</gotDirectDepositTip>", "<gotDirectDepositTip>true</gotDirectDepositTip>", text, count=1))
PY
    timeout 300 "${xvfb[@]}" dotnet "$host_dll" --offline --script .ci/dating-buy-and-wear.script --data-dir "$dating_dir" &&
    dating_check &&
    timeout 300 "${xvfb[@]}" dotnet "$host_dll" --offline --script .ci/dating-after-restart.script --data-dir "$dating_dir" &&
    dating_check; then
    pass "dating outfit"
else
    fail "dating outfit (a run failed, or the save or the wardrobe lacks an effect)"
fi

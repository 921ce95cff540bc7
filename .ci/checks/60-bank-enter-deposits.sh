# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== Enter in the bank's amount field (.ci/bank-enter-deposits.script) and its save"
bank_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/bank-enter-deposits.script --data-dir "$bank_dir"; then
    if python3 - "$bank_dir" <<'PY'
import sys, xml.etree.ElementTree as ET
save = ET.parse(sys.argv[1] + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
checks = {
    "two units of work were paid": num("lifetimeCash") > 10,
    "Enter deposited the typed 10": num("bankBalance") == 10 and num("timesDeposited") == 1,
    "and the 10 left the cash": abs(num("cash") + 10 - num("lifetimeCash")) < 1e-6,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "Enter deposits in the bank"
    else
        fail "Enter deposits in the bank (the save lacks the deposit)"
    fi
else
    fail "Enter deposits in the bank (the host exited with $?)"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# A new game of the first week of February 2019: the board offers only that version's jobs, and the
# Cashier taken there is the Cashier worked and paid.
echo "== cohort 1 job board (.ci/cohort-one-board.script): its own jobs, and Cashier's row and pay"
cohort_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --clock-start 2019-02-01 --script .ci/cohort-one-board.script \
    --data-dir "$cohort_dir/data" >"$cohort_dir/out.txt" 2>&1; then
    if python3 - "$cohort_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
root = sys.argv[1]
out = open(root + "/out.txt").read().splitlines()
pages = []
for i, line in enumerate(out):
    if line.endswith(": names"):
        names = []
        for l in out[i + 1:]:
            if not l.startswith("  "):
                break
            names.append(l.strip().split("/")[-1])
        pages.append(names)
shown = {n for page in pages for n in page}
catalogue = json.load(open("src/Orlavine/content/data/jobs.json"))["jobs"]
later = {"Prep Cook", "Stock Clerk", "Court Recorder", "Head Chef", "Plumber", "Pharmacy Technician", "EMT", "Welder"}
newer = {j["label"] for j in catalogue if j["data"].get("newCrime") or j["data"].get("special")}
first = ["Cashier", "Line Cook", "Chef", "Waiter", "Custodian", "Assistant Manager", "Cosmetologist", "Receptionist",
         "Garbage Man", "Mechanic", "Truck Driver", "Salesman", "Real Estate Broker", "Manager"]
older = ["Petty Thief", "Pickpocket", "Mugger", "Strong Arm", "Stickup Kid", "Armed Robber", "Car Jacker", "Bank Robber", "Kidnapper"]
save = ET.parse(root + "/data/playerdata.xml").getroot()
jobs = {j.findtext("label"): j for j in save.find("jobs")}
cashier = jobs.get("Cashier")
rate = float(cashier.findtext("hourlyRate")) if cashier is not None else None
# One unit moves the rate a thirtieth of the way from 7.25 to Line Cook's 8.5, the next rung at 30 exp.
expected_rate = 7.25 + (8.5 - 7.25) / 30
checks = {
    "names listed the four pages": len(pages) == 4,
    "no later trade is offered": not (shown & later),
    "no newer criminal or special job is offered": not (shown & newer),
    "the ordinary pages list the first version's jobs in order": [n for p in pages[:3] for n in p if n in first] == first,
    "the criminal page lists the older criminal jobs": [n for n in pages[3] if n in older] == older if len(pages) == 4 else False,
    "the save holds Cashier": save.findtext("currentJob") == "Cashier",
    "Cashier worked the unit": cashier is not None and float(cashier.findtext("experience")) == 1,
    "Cashier's pay grew toward Line Cook's": rate is not None and abs(rate - expected_rate) < 1e-9,
    "no other job was worked": all(float(j.findtext("experience")) == 0 for l, j in jobs.items() if l != "Cashier"),
    "the removed jobs are not in the save": not (set(jobs) & (later | newer)),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "cohort 1 job board"
    else
        fail "cohort 1 job board (a removed job was offered, or Cashier's row and pay are wrong)"
    fi
else
    fail "cohort 1 job board (the host exited with $?)"
    cat "$cohort_dir/out.txt"
fi

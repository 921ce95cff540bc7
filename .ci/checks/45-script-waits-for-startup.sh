# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== a script that takes a job on its first line (.ci/first-lines-take-a-job.script) and its save"
startup_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/first-lines-take-a-job.script --data-dir "$startup_dir" >"$startup_dir/out.txt"; then
    if python3 - "$startup_dir" <<'PY'
import sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
out = open(data + "/out.txt").read().splitlines()
names = [line.strip() for line in out[next(i for i, l in enumerate(out) if l.endswith(": names")) + 1:] if line.startswith("  ")]
checks = {
    "the save holds the job": save.findtext("currentJob") == "Dishwasher",
    "one unit was worked": float(save.findtext("totalExp")) == 1,
    "names listed the Work button": "Work" in names,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "a script's first lines wait for the start-up"
    else
        fail "a script's first lines wait for the start-up (the save or the names lack an effect)"
    fi
else
    fail "a script's first lines wait for the start-up (the host exited with $?)"
    cat "$startup_dir/out.txt"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== Escape on the delete prompt (.ci/escape-on-delete-prompt.script) keeps both saves"
escape_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/escape-on-delete-prompt.script --data-dir "$escape_dir"; then
    if python3 - "$escape_dir" <<'PY'
import os, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
missing = [f for f in ("playerdata.xml", "playerdatabackup.xml") if not os.path.isfile(os.path.join(data, f))]
if missing:
    print("MISSING: " + ", ".join(missing))
    sys.exit(1)
exp = float(ET.parse(os.path.join(data, "playerdata.xml")).getroot().findtext("totalExp"))
print(("ok: " if exp == 1 else "WRONG: ") + "the save holds the unit worked (totalExp %g)" % exp)
sys.exit(0 if exp == 1 else 1)
PY
    then
        pass "Escape on the delete prompt"
    else
        fail "Escape on the delete prompt (a save file is gone or lost the work)"
    fi
else
    fail "Escape on the delete prompt (the host exited with $?)"
fi

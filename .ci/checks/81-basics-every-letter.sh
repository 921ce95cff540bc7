# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The new player's walkthrough played to its end under split-test letters whose catalogues differ
# (the cohort's own, the older progression, the trimmed catalogue, the lock-outs): each finishes, with
# the free meal eaten and the completion reported, and the save holds it as done. The older
# progression's first job is the Cashier; the others start as a Dishwasher.
for letter in C E F M N; do
    job=Dishwasher
    case $letter in E | F) job=Cashier ;; esac
    echo "== the new player's walkthrough under split-test $letter (first job $job)"
    letter_dir=$(mktemp -d -p "$work")
    sed "s|Basics/Dishwasher|Basics/$job|" .ci/basics-tour.script >"$letter_dir/tour.script"
    if (cd "$letter_dir" && timeout 300 "${xvfb[@]}" dotnet "$OLDPWD/$host_dll" --split-test "$letter" \
        --script "$letter_dir/tour.script" --data-dir "$letter_dir/data" >"$letter_dir/out.txt" 2>&1); then
        if python3 - "$letter_dir/data" "$job" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data, job = sys.argv[1], sys.argv[2]
save = ET.parse(data + "/playerdata.xml").getroot()
done = [e.text for e in save.find("tutorialsCompleted")]
events = [json.loads(line)["event"] for line in open(data + "/analytics.jsonl")]
exp = float(save.findtext("totalExp"))
checks = {
    "the save holds Basics as done": "Basics" in done,
    "no equipment hint cut in": not any(d.endswith("FTUE") for d in done),
    f"the job was taken ({save.findtext('currentJob')})": save.findtext("currentJob") == job,
    f"the five shifts and one more were worked (totalExp {exp:g})": exp == 6,
    "the walkthrough's end is reported": events.count("Tutorial Completed") == 1,
    "the free meal was bought and eaten": "Units Sold - Instant Ramen" in events and len(save.find("inventory")) == 0,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
        then
            pass "the walkthrough under split-test $letter"
        else
            fail "the walkthrough under split-test $letter (the save lacks what the walkthrough does)"
        fi
    else
        fail "the walkthrough under split-test $letter (the host exited with $?)"
        tail -5 "$letter_dir/out.txt"
    fi
done

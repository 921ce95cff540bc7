# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== the first quest played to its reward (.ci/first-quest.script), then claimed (.ci/claim-first-quest.script)"
quest_dir=$(mktemp -d -p "$work")
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/first-quest.script --data-dir "$quest_dir" &&
    cp "$quest_dir/playerdata.xml" "$quest_dir/before-claim.xml" &&
    timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/claim-first-quest.script --data-dir "$quest_dir"; then
    if python3 - "$quest_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
first = json.load(open("src/Orlavine/content/data/todos.json"))["toDos"][0]
def state(file):
    save = ET.parse(data + "/" + file).getroot()
    quest = next(t for t in save.find("toDos") if t.findtext("label") == first["label"])
    progress = [int(p.text) for p in quest.find("tasksComplete")]
    return save, quest, progress
before, quest_before, progress_before = state("before-claim.xml")
after, quest_after, _ = state("playerdata.xml")
cash = lambda save: float(save.findtext("cash"))
checks = {
    "every task of the first quest was done": progress_before == [100] * len(first["tasks"]),
    "it waited on the list unclaimed": quest_before.findtext("active") == "true" and quest_before.findtext("completed") == "false",
    "the claim paid exactly its reward": abs(cash(after) - cash(before) - first["reward"]) < 1e-6,
    "the save shows it completed and off the list": quest_after.findtext("completed") == "true" and quest_after.findtext("active") == "false",
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "first quest claimed"
    else
        fail "first quest claimed (the saves lack an effect)"
    fi
else
    fail "first quest claimed (the host exited with $?)"
fi

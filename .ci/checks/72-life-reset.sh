# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== a life reset from the stats panel (.ci/reset-life.script): the save shows the new multiplier and a cleared life"
reset_dir=$(mktemp -d -p "$work")
new_game_dir=$(mktemp -d -p "$work")
# A new game's save, then the same life rich: 4e13 earned (worth 600 more), a job, a house, school, furniture.
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --frames 30 --data-dir "$new_game_dir" &&
    python3 .ci/edit_save.py "$new_game_dir/playerdata.xml" "$reset_dir/playerdata.xml" totalSeconds=5000 multiplier=2.5 \
        lifetimeCash=40000000000000 highestLifeTimeCash=40000000000000 cash=123456 bankBalance=1000 totalExp=300 \
        currentJob=Chef "jobs/Job[label='Chef']/experience=30" house/level=2 "majors/Major[majorName='Chemistry']/credits=50" \
        "furniture/Furniture[furnitureName='Bookshelf']/level=1" vitality=4 intelligence=6 hasJob=true &&
    timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/reset-life.script --data-dir "$reset_dir"; then
    if python3 - "$reset_dir" "$new_game_dir" <<'PY'
import json, sys, xml.etree.ElementTree as ET
data, fresh = sys.argv[1], sys.argv[2]
save = ET.parse(data + "/playerdata.xml").getroot()
new_game = ET.parse(fresh + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
pieces = {p["furnitureName"]: p.get("data", {}).get("baseLevel", 0) for p in json.load(open("src/Orlavine/content/data/furniture.json"))["furniture"]}
base_rates = {j.findtext("label"): float(j.findtext("hourlyRate")) for j in new_game.find("jobs")}
quests = [(t.findtext("label"), t.findtext("active"), t.findtext("completed")) for t in save.find("toDos")]
checks = {
    "the multiplier grew by what the life earned": num("multiplier") == 602.5,
    "money, house and experience cleared": all(num(f) == 0 for f in
        ("cash", "bankBalance", "lifetimeCash", "lifeTimeSpent", "house/level", "totalExp", "crimeExp", "vitality", "intelligence")),
    "no job held and every job back at its base pay times the new multiplier": save.findtext("currentJob") in ("", None) and all(
        float(j.findtext("experience")) == 0 and abs(float(j.findtext("hourlyRate")) - base_rates[j.findtext("label")] * 603.5) < 1e-6
        for j in save.find("jobs")),
    "no credits and every piece at its first level": all(float(m.findtext("credits")) == 0 for m in save.find("majors"))
        and all(int(f.findtext("level")) == pieces[f.findtext("furnitureName")] for f in save.find("furniture")),
    "only the first quest on the list, none completed": [q for q in quests if q[1] == "true" or q[2] == "true"] == [(quests[0][0], "true", "false")],
    "play time, the best lifetime cash and achievements kept": num("totalSeconds") >= 5000
        and num("highestLifeTimeCash") == 4e13 and save.findtext("hasJob") == "true",
    "vitals of a new life": (num("hp/currentValue"), num("energy/currentValue"), num("hunger/maxValue")) == (10, 10, 50),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "life reset"
    else
        fail "life reset (the save lacks a change)"
    fi
else
    fail "life reset (the host exited with $?)"
fi

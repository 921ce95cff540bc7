# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== the first job's achievement on the achievements screen (.ci/achievement-first-job.script)"
ach_dir=$(mktemp -d -p "$work")
root=$PWD
# The script presses the unlocked row, which only an unlocked achievement's row allows.
if (cd "$ach_dir" && timeout 300 "${xvfb[@]}" dotnet "$root/$host_dll" --script "$root/.ci/achievement-first-job.script" --data-dir "$ach_dir/data"); then
    if python3 - "$ach_dir" <<'PY' && python3 .ci/check_png.py "$ach_dir/achievements.png" && python3 .ci/check_png.py "$ach_dir/leaderboard.png"
import json, sys
settings = json.load(open("src/Orlavine/platform/game-services.json"))
first_job = next(a["id"] for a in settings["achievements"] if a["constant"] == "achievement_get_your_first_job")
unlocked = json.load(open(sys.argv[1] + "/data/achievements.json"))["achievements"]
ok = [a["id"] for a in unlocked] == [first_job] and unlocked[0]["unlockedUtc"].endswith("Z")
print(("ok: " if ok else "MISSING: ") + "the profile holds the first job's achievement with its date")
sys.exit(0 if ok else 1)
PY
    then
        pass "the first job's achievement on the achievements screen"
    else
        fail "the first job's achievement on the achievements screen (the profile or the screenshots)"
    fi
else
    fail "the first job's achievement on the achievements screen (the host exited with $?)"
fi

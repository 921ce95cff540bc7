# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# A good session, then its save goes bad (a vital that is no number): the next start repairs it and
# plays two minutes, long after both save files hold the repaired life. The earlier good save is
# restored from the options, and the save the game then writes is that life's.
echo "== a repaired load keeps the earlier good save restorable after two minutes of play (.ci/restore-earlier-save.script)"
earlier_dir=$(mktemp -d -p "$work")
earlier_fresh=$(mktemp -d -p "$work")
now=$(date -u +%Y-%m-%dT%H:%M:%S.0000000Z)
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --frames 30 --data-dir "$earlier_fresh" &&
    python3 .ci/edit_save.py "$earlier_fresh/playerdata.xml" "$earlier_dir/playerdata.xml" \
        cash=4321.5 totalSeconds=5000 vitality=7 charisma=3 timeStamp="$now" &&
    timeout 300 "${xvfb[@]}" dotnet "$host_dll" --frames 30 --data-dir "$earlier_dir" &&
    python3 .ci/edit_save.py "$earlier_dir/playerdata.xml" "$earlier_fresh/damaged.xml" hp/currentValue=NaN &&
    cp "$earlier_fresh/damaged.xml" "$earlier_dir/playerdata.xml" &&
    (cd "$earlier_fresh" && timeout 300 "${xvfb[@]}" dotnet "$OLDPWD/$host_dll" \
        --script "$OLDPWD/.ci/restore-earlier-save.script" --data-dir "$earlier_dir" >"$earlier_fresh/out.txt" 2>&1); then
    if python3 - "$earlier_dir" "$earlier_fresh/damaged.xml" "$earlier_fresh" <<'PY'
import glob, math, os, sys, xml.etree.ElementTree as ET
data, damaged, shots = sys.argv[1], sys.argv[2], sys.argv[3]
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda root, path: float(root.findtext(path))
backups = sorted(glob.glob(data + "/backups/*.xml"))
kept = [ET.parse(p).getroot() for p in backups if os.path.basename(p).startswith("kept-")]
bad = open(damaged, "rb").read()
checks = {
    "the restored life's cash, skills and play time": (num(save, "cash"), num(save, "vitality"), num(save, "charisma")) == (4321.5, 7, 3)
        and 5000 <= num(save, "totalSeconds") <= 5010,
    "its health is a number again, as it was saved": not math.isnan(num(save, "hp/currentValue")),
    "the repaired life was kept as one more earlier save, with its two minutes":
        len(kept) == 1 and num(kept[0], "totalSeconds") >= 5100 and not math.isnan(num(kept[0], "hp/currentValue")),
    "the damaged file never entered the earlier saves": all(open(p, "rb").read() != bad for p in backups)
        and not any(b"NaN" in open(p, "rb").read() for p in backups),
    "the three screenshots were taken": all(os.path.getsize(shots + "/" + n) > 0 for n in ("restore-list.png", "restore-question.png", "restored.png")),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "a repaired load keeps the earlier good save restorable"
    else
        fail "a repaired load keeps the earlier good save restorable (the restored save is not the good one)"
    fi
else
    cat "$earlier_fresh/out.txt" 2>/dev/null
    fail "a repaired load keeps the earlier good save restorable (the host exited with $?)"
fi

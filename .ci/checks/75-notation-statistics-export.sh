# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# After a minute of play the notation is switched, the statistics screen opened and the save
# exported: the export reads as a save of that life, the settings hold the notation, the history
# holds the minute's sample and the screen drew something.
echo "== notation, statistics and export (.ci/notation-statistics-export.script)"
comforts_dir=$(mktemp -d -p "$work")
sed "s#STATISTICS_PNG#$comforts_dir/statistics.png#" .ci/notation-statistics-export.script > "$comforts_dir/play.script"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script "$comforts_dir/play.script" --data-dir "$comforts_dir"; then
    if python3 - "$comforts_dir" <<'PY' && python3 .ci/check_png.py "$comforts_dir/statistics.png"
import glob, json, struct, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
exports = glob.glob(data + "/exports/orlavine-*.xml")
export = ET.parse(exports[0]).getroot() if len(exports) == 1 else None
save = ET.parse(data + "/playerdata.xml").getroot()
settings = json.load(open(data + "/settings.json"))
history = open(data + "/history.bin", "rb").read()
def history_samples(b):
    # "ORLH", a version, then blocks: a sample count, that many 36-byte samples and an 8-byte checksum.
    if b[:4] != b"ORLH" or struct.unpack("<H", b[4:6])[0] != 2:
        return 0
    at, count = 12, 0
    while at + 4 <= len(b):
        n = struct.unpack("<I", b[at:at + 4])[0]
        count += n
        at += 4 + 36 * n + 8
    return count
checks = {
    "one export, and it reads as a save": export is not None and export.tag == "PlayerData",
    "it holds the life played (two units worked)": export is not None and float(export.findtext("totalExp")) == 2,
    "and the cash the save holds": export is not None and export.findtext("cash") == save.findtext("cash"),
    "the settings file holds the notation": settings.get("notation") == "scientific",
    "the history holds a minute's sample": history_samples(history) >= 1,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "notation, statistics and export"
    else
        fail "notation, statistics and export (the export, the settings or the history lacks an effect)"
    fi
else
    fail "notation, statistics and export (the host exited with $?)"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# Two data folders share one cloud folder, as two computers with a sync client would. A plays a little
# and quits; B plays longer offline, then starts signed in: its longer save beats the cloud's and goes
# up. A's next start then loads B's save. Last, a damaged cloud file: A starts on its own save and the
# next upload replaces the file with a good one.
echo "== two computers, one cloud folder (.ci/cloud-*.script): the longer-played save wins"
cloud_root=$(mktemp -d -p "$work")
cloud="$cloud_root/shared"
mkdir -p "$cloud"
a="$cloud_root/a"
b="$cloud_root/b"
run() { timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script ".ci/$1.script" --data-dir "$2" "${@:3}"; }
if run cloud-work-a-little "$a" --cloud-dir "$cloud" &&
    run cloud-play-longer "$b" --offline &&
    cp "$b/playerdata.xml" "$cloud_root/b-offline.xml" &&
    run cloud-start-and-quit "$b" --cloud-dir "$cloud" &&
    cp "$a/playerdata.xml" "$cloud_root/a-before.xml" &&
    run cloud-start-and-quit "$a" --cloud-dir "$cloud"; then
    cp "$a/playerdata.xml" "$cloud_root/a-after.xml"
    printf '{ damaged' >"$cloud/Orlavine.cloudsave"
    if run cloud-start-and-quit "$a" --cloud-dir "$cloud" && python3 - "$cloud_root" <<'PY'
import base64, hashlib, json, sys, xml.etree.ElementTree as ET
root = sys.argv[1]
def save(path):
    s = ET.parse(path).getroot()
    return float(s.findtext("totalSeconds")), float(s.findtext("lifetimeCash"))
b_off, a_before, a_after, a_last = (save(f"{root}/{n}") for n in ("b-offline.xml", "a-before.xml", "a-after.xml", "a/playerdata.xml"))
b_on = save(f"{root}/b/playerdata.xml")
cloud = json.load(open(f"{root}/shared/Orlavine.cloudsave"))
data = base64.b64decode(cloud["data"])
checks = {
    "A worked and played a while first": a_before[1] > 0 and 30 <= a_before[0] < b_off[0],
    "B's longer offline save beat the shorter cloud copy": b_on[0] >= b_off[0] and b_on[1] == 0,
    "A's next start loaded B's longer save": a_after[0] >= b_on[0] and a_after[1] == 0,
    "a damaged cloud file left A on its own save": a_last[0] >= a_after[0] and a_last[1] == 0,
    "and the next upload wrote a good file": hashlib.sha256(data).hexdigest() == cloud["sha256"]
        and cloud["playedTimeSeconds"] == a_last[0] and cloud["description"].startswith("Orlavine - "),
    "the cloud file is the current save": data == open(f"{root}/a/playerdata.xml", "rb").read(),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
print("seconds (A before, B offline, B online, A after, A last):", a_before[0], b_off[0], b_on[0], a_after[0], a_last[0])
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "two computers, one cloud folder: the longer-played save wins"
    else
        fail "two computers, one cloud folder: the longer-played save wins (see above)"
    fi
else
    fail "two computers, one cloud folder (a host exited with $?)"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The old art set's tour: in a screenshot of each of its texts, the yellow frame it lights is drawn,
# and stands where the text points (the top panel, then the named button of the menu bar).
echo "== the old art set's tour frames (.ci/old-tour-frames.script)"
frames_dir=$(mktemp -d -p "$work")
if (cd "$frames_dir" && timeout 300 "${xvfb[@]}" dotnet "$OLDPWD/$host_dll" --clock-start 2019-02-01 --size 540x960 \
    --script "$OLDPWD/.ci/old-tour-frames.script" --data-dir "$frames_dir/data" >"$frames_dir/out.txt" 2>&1); then
    if python3 - "$frames_dir" <<'PY'
import sys
sys.path.insert(0, ".ci")
from check_png import pixels

# The menu bar's slots, seven a row, as the old art lays them out on its 1080 x 1920 canvas.
BAR_TOP, SLOT_W, ROW_SPLIT = 1650, 1020 / 7, 1770
SLOTS = ["Stats", "Work", "Jobs", "Store", "School", "Home", "Bank",
         "Cash Shop", "Awards", "To-Do", "Casino", "City", "Dating", "Options"]
# What each text after the welcome explains.
EXPLAINED = ["top panel", "Cash Shop", "Options", "Stats", "Home", "City", "Bank", "Store",
             "Casino", "Work", "City", "School", "Jobs", "Awards"]

def frame(path):
    """The box around the frame's yellow (#FFD400) pixels on the canvas, and how many there are."""
    width, height, channels, rows = pixels(path)
    scale = width / 1080
    xs, ys = [], []
    for y, row in enumerate(rows):
        for x in range(width):
            r, g, b = row[x * channels], row[x * channels + 1], row[x * channels + 2]
            if r >= 235 and 192 <= g <= 232 and b <= 40:
                xs.append(x)
                ys.append(y)
    if not xs:
        return 0, None
    return len(xs), (min(xs) / scale, min(ys) / scale, max(xs) / scale, max(ys) / scale)

def where(box):
    x0, y0, x1, y1 = box
    cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
    if y1 < 420 and x1 - x0 > 900:
        return "top panel"
    if cy > BAR_TOP:
        slot = int((cx - 30) // SLOT_W) + (7 if cy > ROW_SPLIT else 0)
        if 0 <= slot < len(SLOTS) and 100 < x1 - x0 < 200 and 80 < y1 - y0 < 160:
            return SLOTS[slot]
    return f"nothing known at {tuple(round(v) for v in box)}"

root = sys.argv[1]
ok = True
count, _ = frame(f"{root}/old-tour-00.png")
print(("ok: " if count == 0 else "WRONG: ") + f"the welcome lights no frame ({count} yellow pixels)")
ok &= count == 0
for i, meant in enumerate(EXPLAINED, start=1):
    count, box = frame(f"{root}/old-tour-{i:02}.png")
    found = where(box) if box else "no frame drawn"
    good = found == meant and count > 200
    print(("ok: " if good else "WRONG: ") + f"text {i} frames the {meant}: {found} ({count} yellow pixels)")
    ok &= good
sys.exit(0 if ok else 1)
PY
    then
        pass "the old art set's tour frames"
    else
        fail "the old art set's tour frames (a text lit no frame, or one around the wrong part)"
    fi
else
    fail "the old art set's tour frames (the host exited with $?)"
    cat "$frames_dir/out.txt"
fi

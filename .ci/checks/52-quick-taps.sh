# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# Instant presses on the real window: xdotool sends each key's press and release, and each click's,
# with no time between them, so both arrive between two of the game's polls. Every one must count:
# W on the Work panel works a unit each time, so does a click on the work button while the window is
# unfocused and the game polls only a few times a second, and five clicks on the reduced-motion
# switch leave it flipped.
echo "== quick taps on the real window (xdotool) and the save"
if ! command -v xdotool >/dev/null 2>&1; then
    DEBIAN_FRONTEND=noninteractive apt-get install -y -q --no-install-recommends xdotool >/dev/null 2>&1 ||
        { apt-get update -q >/dev/null && DEBIAN_FRONTEND=noninteractive apt-get install -y -q --no-install-recommends xdotool >/dev/null; }
fi
taps_dir=$(mktemp -d -p "$work")
if ! timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/quick-taps-setup.script --data-dir "$taps_dir" --size 540x960 \
        >"$taps_dir/places.txt"; then
    fail "quick taps (the set-up script failed)"
elif ! command -v xdotool >/dev/null 2>&1; then
    fail "quick taps (xdotool could not be installed)"
else
    cat >"$taps_dir/play.sh" <<'SH'
set -u
host_dll=$1 dir=$2
place() { awk -v n="$1" '$1 == n { print $2, $3 }' "$dir/places.txt"; }
read -r gear_x gear_y < <(place OptionsButton)
read -r switch_x switch_y < <(place reducedMotionToggle)
read -r work_x work_y < <(place Work)
dotnet "$host_dll" --data-dir "$dir" --size 540x960 &
game=$!
win=$(timeout 60 xdotool search --sync --name '^Orlavine$' | head -1)
# The start-up, loading the save, takes a few seconds under a software renderer.
sleep 6
read -r w h < <(xdotool getwindowgeometry --shell "$win" | awk -F= '/WIDTH/ { w = $2 } /HEIGHT/ { h = $2 } END { print w, h }')
# Canvas units to window pixels, as the letterbox places the 1080x1920 canvas.
to_window() { awk -v x="$1" -v y="$2" -v w="$w" -v h="$h" 'BEGIN {
    s = w / 1080; if (h / 1920 < s) s = h / 1920
    printf "%d %d\n", (w - 1080 * s) / 2 + x * s, (h - 1920 * s) / 2 + y * s }'; }
click_at() { read -r px py < <(to_window "$1" "$2"); xdotool mousemove --window "$win" "$px" "$py" click 1; }
click_at "$gear_x" "$gear_y"
sleep 1.5
for _ in 1 2 3 4 5; do click_at "$switch_x" "$switch_y"; sleep 0.8; done
xdotool key --window "$win" --delay 0 Escape
sleep 1
xdotool key --window "$win" --delay 0 2
sleep 1
for _ in 1 2 3 4 5 6; do xdotool key --delay 0 w; sleep 1.5; done
# The keyboard's focus elsewhere (the root window): the game is in the background and polls slowly,
# and a click on it, as a player's first click back on it would be, still counts.
xdotool windowfocus --sync "$(xdotool search --maxdepth 0 --name '.*' | head -1)"
sleep 1
for _ in 1 2 3; do click_at "$work_x" "$work_y"; sleep 1.5; done
echo "focus at the end: $(xdotool getwindowfocus), the game's window: $win"
kill -TERM "$game"
wait "$game"
SH
    if timeout 300 "${xvfb[@]}" bash "$taps_dir/play.sh" "$host_dll" "$taps_dir" &&
        python3 - "$taps_dir" <<'PY'
import json, os, sys, xml.etree.ElementTree as ET
save = ET.parse(sys.argv[1] + "/playerdata.xml").getroot()
# No settings file: no option was ever changed.
settings_file = sys.argv[1] + "/settings.json"
settings = json.load(open(settings_file)) if os.path.exists(settings_file) else {}
units = float(save.findtext("totalExp"))
print(f"units worked: {units:g} of 9; settings: {settings}")
checks = {
    "six instant W presses and three instant clicks worked nine units": units == 9,
    "five instant clicks flipped reduced motion": any(v is True for k, v in settings.items() if "motion" in k.lower()),
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "quick taps on the real window"
    else
        fail "quick taps on the real window (a press was lost)"
    fi
fi

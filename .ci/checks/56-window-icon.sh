# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The window carries the game's icon (_NET_WM_ICON, in several sizes) and its class is "orlavine",
# the name the desktop entry's StartupWMClass gives, so docks and task bars group it under the icon.
echo "== the window's icon and class"
icon_props="$work/window-icon.txt"
cat >"$work/window-icon.sh" <<'SH'
#!/usr/bin/env bash
"$@" &
game=$!
window=""
for _ in $(seq 1 100); do
    window=$(xdotool search --class '^orlavine$' 2>/dev/null | head -n 1)
    [ -n "$window" ] && break
    sleep 0.2
done
# The window opens under its class name and is retitled and given its icons a moment later: read the
# properties until they have settled rather than once, which raced the retitle.
props=""
if [ -n "$window" ]; then
    for _ in $(seq 1 50); do
        props=$(xprop -id "$window" WM_CLASS WM_NAME _NET_WM_ICON 2>/dev/null | grep -E "WM_CLASS|WM_NAME|Icon \(")
        echo "$props" | grep -q 'WM_NAME(STRING) = "Orlavine"' && echo "$props" | grep -q "Icon (128 x 128)" && break
        sleep 0.2
    done
fi
echo "$props"
kill -TERM "$game" 2>/dev/null
wait "$game"
SH
chmod +x "$work/window-icon.sh"
timeout 300 "${xvfb[@]}" "$work/window-icon.sh" dotnet "$host_dll" --frames 100000 --data-dir "$(mktemp -d -p "$work")" >"$icon_props" 2>&1
cat "$icon_props"
if grep -q 'WM_CLASS(STRING) = "orlavine", "orlavine"' "$icon_props" && grep -q 'WM_NAME(STRING) = "Orlavine"' "$icon_props" &&
        grep -q "Icon (32 x 32)" "$icon_props" && grep -q "Icon (128 x 128)" "$icon_props"; then
    pass "the window shows the game's icon and its class is orlavine"
else
    fail "the window shows the game's icon and its class is orlavine"
fi

# Sourced by .ci/run with host_dll, work, xvfb, pass and fail.
# The text size and high contrast chosen in Options change the very next frame, are kept in
# settings.json, and the next start draws with them again.
echo "== display settings: 150 % text and high contrast (.ci/display-settings.script)"
display_dir="$(mktemp -d -p "$work")"
display_root="$PWD"
if (cd "$display_dir" && timeout 300 "${xvfb[@]}" dotnet "$display_root/$host_dll" --size 405x720 \
        --script "$display_root/.ci/display-settings.script" --data-dir "$display_dir/data"); then
    settings="$display_dir/data/settings.json"
    if ! grep -q '"textSize": 150' "$settings" || ! grep -q '"highContrast": true' "$settings"; then
        fail "display settings (settings.json does not hold them: $(tr -d '\n' < "$settings" 2>/dev/null))"
    elif ! python3 .ci/check_png.py "$display_dir/display-before.png" || ! python3 .ci/check_png.py "$display_dir/display-after.png"; then
        fail "display settings (a screenshot is missing or flat)"
    elif cmp -s "$display_dir/display-before.png" "$display_dir/display-after.png"; then
        fail "display settings (the frame did not change when they were chosen)"
    elif ! timeout 300 "${xvfb[@]}" dotnet "$host_dll" --size 405x720 --data-dir "$display_dir/data" --frames 90 \
            --screenshot "$display_dir/display-restart.png" || ! python3 .ci/check_png.py "$display_dir/display-restart.png" \
            || cmp -s "$display_dir/display-before.png" "$display_dir/display-restart.png"; then
        fail "display settings (the next start did not draw with them)"
    else
        pass "display settings: 150 % text and high contrast"
    fi
else
    fail "display settings (the scripted run exited with $?)"
fi

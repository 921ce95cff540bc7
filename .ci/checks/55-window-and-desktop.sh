# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The window fits a screen shorter than its size, keeping its shape; with no display at all the game
# says in one line that it needs a desktop session and exits with code 2.
echo "== a 960-pixel window on a 900-pixel screen; no display"
shot="$work/short-screen.png"
if timeout 300 xvfb-run -a -s "-screen 0 1440x900x24" dotnet "$host_dll" --size 540x960 --frames 30 --screenshot "$shot" \
        --data-dir "$(mktemp -d -p "$work")"; then
    if python3 - "$shot" <<'PY'
import struct, sys
with open(sys.argv[1], "rb") as f:
    w, h = struct.unpack(">II", f.read(24)[16:24])
print(f"window {w}x{h} on a 1440x900 screen")
sys.exit(0 if h <= 900 - 48 and abs(w / h - 540 / 960) < 0.01 else 1)
PY
    then
        pass "the window fits a 900-pixel screen"
    else
        fail "the window fits a 900-pixel screen"
    fi
else
    fail "the window fits a 900-pixel screen (the host exited with $?)"
fi

no_display_rc=0
no_display_err=$(env -u DISPLAY -u WAYLAND_DISPLAY timeout 120 dotnet "$host_dll" --frames 5 --data-dir "$(mktemp -d -p "$work")" 2>&1 >/dev/null) ||
    no_display_rc=$?
if [ "$no_display_rc" -eq 2 ] && [ "$(printf '%s\n' "$no_display_err" | wc -l)" -eq 1 ] && [[ "$no_display_err" == *"needs a desktop session"* ]]; then
    pass "no display: one line and exit code 2"
else
    fail "no display: one line and exit code 2 (exit $no_display_rc: $no_display_err)"
fi

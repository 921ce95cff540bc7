# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== screenshot smoke test"
shot="$work/smoke.png"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --frames 120 --screenshot "$shot" --stats --data-dir "$(mktemp -d -p "$work")"; then
    if [ -f "$shot" ] && python3 .ci/check_png.py "$shot"; then
        pass "screenshot smoke test"
    else
        fail "screenshot smoke test (no PNG, or a single flat colour)"
    fi
else
    fail "screenshot smoke test (the host exited with $?)"
fi


# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== scripted play (.ci/smoke.script)"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/smoke.script --data-dir "$(mktemp -d -p "$work")"; then
    pass "scripted play"
else
    fail "scripted play (the host exited with $?)"
fi


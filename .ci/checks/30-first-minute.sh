# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
    echo "== first-minute play (.ci/first-minute.script) and its save"
    play_dir=$(mktemp -d -p "$work")
    if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/first-minute.script --data-dir "$play_dir"; then
        if python3 .ci/first_minute_save.py "$play_dir"; then
            pass "first-minute play"
        else
            fail "first-minute play (the save lacks an effect)"
        fi
    else
        fail "first-minute play (the host exited with $?)"
    fi

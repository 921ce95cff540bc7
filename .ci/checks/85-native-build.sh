# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The player's build is a native executable: published here, then played where .NET cannot be found
# (.ci/without-dotnet.sh): the first minute of a new game, and a mid-game save (the simulator's, written
# by the development build) loaded and written back with every value.
echo "== the native build (dotnet publish -r linux-x64), played without .NET"
native_dir="$work/native"
native_log="$work/native-publish.log"
if ! timeout 1200 dotnet publish src/Orlavine.Desktop -c Release -r linux-x64 -o "$native_dir" >"$native_log" 2>&1; then
    tail -n 30 "$native_log"
    fail "the native build publishes"
elif grep -Eq "warning (IL|CS)[0-9]+" "$native_log"; then
    grep -E "warning (IL|CS)[0-9]+" "$native_log" | sort -u | head -n 20
    fail "the native build publishes without trim or AOT warnings"
else
    native_exe="$native_dir/Orlavine.Desktop"
    # A native executable needs no .NET host: no managed entry assembly ships beside it.
    if file -b "$native_exe" | grep -q "ELF 64-bit" && [ ! -e "$native_dir/Orlavine.Desktop.dll" ] &&
            ! ldd "$native_exe" | grep -Eq "hostfxr|coreclr"; then
        pass "the native build publishes a native executable, without warnings"
    else
        file "$native_exe"; ls "$native_dir"
        fail "the native build publishes a native executable"
    fi

    native_play="$work/native-first-minute"
    mkdir -p "$native_play"
    if timeout 300 .ci/without-dotnet.sh "${xvfb[@]}" "$native_exe" --script .ci/first-minute.script --data-dir "$native_play" --stats &&
            python3 .ci/first_minute_save.py "$native_play"; then
        pass "the native build plays the first minute without .NET"
    else
        fail "the native build plays the first minute without .NET"
    fi

    # A mid-game life: two game days of the simulator's player (jobs, degrees, furniture, stocks, quests).
    mid_source="$work/native-mid-source"
    mid_play="$work/native-mid-play"
    mkdir -p "$mid_play"
    if ! timeout 600 dotnet "$host_dll" --simulate 48 --data-dir "$mid_source" >/dev/null; then
        fail "a mid-game save for the native build (the simulator failed)"
    else
        cp "$mid_source/playerdata.xml" "$mid_play/"
        # The clock starts before the save was written, so no away time changes the life; the fields
        # below are the ones any start and quit changes.
        if timeout 300 .ci/without-dotnet.sh "${xvfb[@]}" "$native_exe" --frames 120 --clock-start 2025-01-08 \
                --data-dir "$mid_play" &&
                python3 .ci/compare_saves.py "$mid_source/playerdata.xml" "$mid_play/playerdata.xml" \
                    timeStamp totalSeconds totalSessions dayOneRet; then
            pass "the native build loads a mid-game save and writes it back with every value"
        else
            fail "the native build loads a mid-game save and writes it back with every value"
        fi
    fi

    # The simulator checks its own save round trip, here in the native build.
    if timeout 600 .ci/without-dotnet.sh "$native_exe" --simulate 24 --data-dir "$work/native-simulate" >/dev/null; then
        pass "the native build's simulator saves and loads back the same state"
    else
        fail "the native build's simulator saves and loads back the same state"
    fi
fi

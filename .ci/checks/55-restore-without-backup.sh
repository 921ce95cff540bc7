# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
echo "== a damaged save with no backup: restore, quit (.ci/restore-without-backup.script), the file is unchanged"
restore_dir=$(mktemp -d -p "$work")
damaged=$(mktemp -p "$work")
# Well-formed XML, so only reading it as a save finds the fault.
printf '<?xml version="1.0" encoding="utf-8"?>\n<PlayerData><cash>lots</cash></PlayerData>\n' >"$damaged"
cp "$damaged" "$restore_dir/playerdata.xml"
if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/restore-without-backup.script --data-dir "$restore_dir"; then
    saves=$(cd "$restore_dir" && ls -- *.xml *.tmp 2>/dev/null | tr '\n' ' ')
    if cmp -s "$damaged" "$restore_dir/playerdata.xml" && [ "$saves" = "playerdata.xml " ]; then
        pass "a damaged save with no backup survives restore and quit"
    else
        fail "a damaged save with no backup survives restore and quit (save files now: $saves)"
    fi
else
    fail "a damaged save with no backup survives restore and quit (the host exited with $?)"
fi

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# Service files that are no files of ours (links to /dev/zero, a pipe with no writer, a sparse file of
# gigabytes) cost the real start-up nothing: it plays on the defaults, in little memory, says so in the
# development log, and loads the save as it was. --import and --export refuse a device or a pipe.
echo "== hostile service files at start-up; --import /dev/zero; --export to a pipe"
hostile_dir=$(mktemp -d -p "$work")
if ! timeout 300 dotnet "$host_dll" --simulate 0.02 --data-dir "$hostile_dir" >"$work/hostile-sim.txt" 2>&1; then
    fail "hostile service files (the save to start from could not be made)"
else
    cp "$hostile_dir/playerdata.xml" "$work/hostile-save.xml"
    rm -f "$hostile_dir"/*.json "$hostile_dir"/history.bin "$hostile_dir/development.log"
    for f in window.json profile.json history.bin lifetime.json; do ln -s /dev/zero "$hostile_dir/$f"; done
    mkfifo "$hostile_dir/settings.json"
    truncate -s 3G "$hostile_dir/achievements.json"
    if timeout 120 "${xvfb[@]}" dotnet "$host_dll" --data-dir "$hostile_dir" --frames 120 --stats >"$work/hostile-run.txt" 2>&1; then
        log="$hostile_dir/development.log"
        missing=""
        for f in window.json profile.json settings.json history.bin lifetime.json achievements.json; do
            grep -q "Warning: $f " "$log" || missing="$missing $f"
        done
        # The peak memory line of --stats, in MB.
        peak=$(grep -oiE 'peak memory[^0-9]*[0-9.]+' "$work/hostile-run.txt" | grep -oE '[0-9.]+$' | head -n 1)
        # The save loaded cleanly, so the quit's save kept it, unchanged, as the backup.
        kept=no
        cmp -s "$work/hostile-save.xml" "$hostile_dir/playerdatabackup.xml" && kept=yes
        if [ -z "$missing" ] && [ -n "$peak" ] && awk -v p="$peak" 'BEGIN { exit !(p < 600) }' && [ "$kept" = yes ]; then
            pass "hostile service files: defaults, one warning each, peak memory ${peak} MB, the save loaded as it was"
        else
            fail "hostile service files (no warning for:${missing:- none}; peak memory ${peak:-?} MB; save kept as the backup: $kept)"
        fi
    else
        fail "hostile service files (the host exited with $? or did not end)"
    fi
fi
import_dir=$(mktemp -d -p "$work")
if timeout 60 dotnet "$host_dll" --import /dev/zero --data-dir "$import_dir" --offline >"$work/import-zero.txt" 2>&1; then
    fail "--import /dev/zero is refused (it succeeded)"
else
    code=$?
    if [ "$code" -eq 2 ] && [ "$(wc -l <"$work/import-zero.txt")" -eq 1 ] && ! ls "$import_dir"/*.xml >/dev/null 2>&1; then
        pass "--import /dev/zero: one line, exit code 2, nothing written"
    else
        fail "--import /dev/zero: exit code $code, $(wc -l <"$work/import-zero.txt") lines"
    fi
fi
pipe="$work/export-pipe"
mkfifo "$pipe"
if timeout 60 dotnet "$host_dll" --export "$pipe" --data-dir "$hostile_dir" >"$work/export-pipe.txt" 2>&1; then
    fail "--export to a pipe is refused (it succeeded)"
else
    code=$?
    if [ "$code" -eq 2 ] && [ -p "$pipe" ] && [ "$(wc -l <"$work/export-pipe.txt")" -eq 1 ]; then
        pass "--export to a pipe: one line, exit code 2, the pipe left as it was"
    else
        fail "--export to a pipe: exit code $code, pipe kept: $([ -p "$pipe" ] && echo yes || echo no)"
    fi
fi

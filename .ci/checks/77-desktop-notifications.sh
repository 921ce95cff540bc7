# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# Desktop notifications over a private session bus: a stand-in notification service
# (.ci/notification-listener.py) records every Notify call. A starving character, with the window in the
# background (the X focus moved to the root window), sends exactly one; with no service on the bus the
# game plays and quits as ever.
echo "== desktop notifications on a private session bus (.ci/notification-listener.py)"
need=()
command -v dbus-daemon >/dev/null 2>&1 || need+=(dbus-daemon)
command -v xwininfo >/dev/null 2>&1 || need+=(x11-utils)
command -v xdotool >/dev/null 2>&1 || need+=(xdotool)
/usr/bin/python3 -c 'import dbus, gi' >/dev/null 2>&1 || need+=(python3-dbus python3-gi)
if [ ${#need[@]} -gt 0 ]; then
    apt-get update -q >/dev/null && apt-get install -y -q --no-install-recommends "${need[@]}" >/dev/null
fi

# Plays the starving save in real time for a few seconds, in the background from the fourth on, then
# quits as a SIGTERM asks; $1 is the session bus's address.
notify_play() {
    local bus=$1 dir=$2
    DBUS_SESSION_BUS_ADDRESS=$bus timeout 120 "${xvfb[@]}" bash -c '
        dotnet "$0" --data-dir "$1" & game=$!
        sleep 4
        xdotool windowfocus "$(xwininfo -root | awk "/Window id/{print \$4}")"
        sleep 6
        kill -TERM "$game"
        wait "$game"' "$host_dll" "$dir"
}

notify_dir=$(mktemp -d -p "$work")
read -r bus_address bus_pid < <(dbus-daemon --session --fork --print-address=1 --print-pid=1 | paste -sd' ')
DBUS_SESSION_BUS_ADDRESS=$bus_address /usr/bin/python3 .ci/notification-listener.py "$notify_dir/notifications.jsonl" &
listener_pid=$!
for _ in $(seq 50); do [ -e "$notify_dir/notifications.jsonl.ready" ] && break; sleep 0.1; done

mkdir -p "$notify_dir/starving"
python3 .ci/edit_save.py .ci/fixtures/well-off-start.xml "$notify_dir/starving/playerdata.xml" hunger/currentValue=0
if notify_play "$bus_address" "$notify_dir/starving"; then
    if python3 - "$notify_dir/notifications.jsonl" <<'PY'
import json, os, sys
path = sys.argv[1]
shown = [json.loads(line) for line in open(path)] if os.path.exists(path) else []
checks = {
    "exactly one notification": len(shown) == 1,
    "it says the character is starving, from the game": bool(shown) and shown[0]["app"] == "Orlavine"
        and shown[0]["summary"] == "You're starving!",
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
    then
        pass "a starving character in the background sends one desktop notification"
    else
        fail "a starving character in the background sends one desktop notification (the listener's record)"
    fi
else
    fail "a starving character in the background sends one desktop notification (the host exited with $?)"
fi
kill "$listener_pid" 2>/dev/null
wait "$listener_pid" 2>/dev/null

# The same play with nobody owning the notification service's name.
mkdir -p "$notify_dir/unanswered"
python3 .ci/edit_save.py .ci/fixtures/well-off-start.xml "$notify_dir/unanswered/playerdata.xml" hunger/currentValue=0
if notify_play "$bus_address" "$notify_dir/unanswered" && [ -s "$notify_dir/unanswered/playerdata.xml" ]; then
    pass "with no notification service the game plays and quits as ever"
else
    fail "with no notification service the game plays and quits as ever (the host exited with $?)"
fi
kill "$bus_pid" 2>/dev/null

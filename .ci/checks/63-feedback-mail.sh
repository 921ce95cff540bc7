# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The feedback quest on the real window, with a stand-in xdg-open whose exit code says whether a mail
# app opened: 0, the e-mail is sent; 3 (xdg-open's "no tool found"), the game offers the clipboard.
echo "== the feedback quest with and without a mail app (.ci/feedback-mail-opens.script, .ci/feedback-copy.script)"
root=$PWD
two_days_ago=$(date -u -d '2 days ago' +%F)
for exit_code in 0 3; do
    fb_dir=$(mktemp -d -p "$work")
    mkdir -p "$fb_dir/bin"
    printf '#!/bin/sh\necho "$@" >> "%s/opened.txt"\nexit %s\n' "$fb_dir" "$exit_code" > "$fb_dir/bin/xdg-open"
    chmod +x "$fb_dir/bin/xdg-open"
    script=.ci/feedback-mail-opens.script
    [ "$exit_code" = 0 ] || script=.ci/feedback-copy.script
    if timeout 300 "${xvfb[@]}" dotnet "$host_dll" --script .ci/feedback-start.script --data-dir "$fb_dir/data" --clock-start "$two_days_ago" \
        && (cd "$fb_dir" && PATH="$fb_dir/bin:$PATH" timeout 300 "${xvfb[@]}" dotnet "$root/$host_dll" --script "$root/$script" --data-dir "$fb_dir/data"); then
        if python3 - "$fb_dir" "$exit_code" <<'PY' && { [ "$exit_code" = 0 ] || python3 .ci/check_png.py "$fb_dir/feedback-offer.png"; }
import os, sys, xml.etree.ElementTree as ET
folder, code = sys.argv[1], sys.argv[2]
save = ET.parse(folder + "/data/playerdata.xml").getroot()
quest = next(q for q in save.find("toDos") if q.findtext("label") == "FeedbackQuest")
opened = open(folder + "/opened.txt").read().splitlines() if os.path.exists(folder + "/opened.txt") else []
checks = {
    "the opener was asked once, for the feedback mail link": len(opened) == 1 and opened[0].startswith("mailto:feedback@"),
    "the feedback quest's task is done (" + ("the mail app opened" if code == "0" else "the message was copied") + ")":
        quest.find("tasksComplete")[0].text == "100",
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
PY
        then
            pass "the feedback quest, opener exit $exit_code"
        else
            fail "the feedback quest, opener exit $exit_code (the save or the screenshot)"
        fi
    else
        fail "the feedback quest, opener exit $exit_code (the host exited with $?)"
    fi
done

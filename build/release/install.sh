#!/bin/sh
# Puts Orlavine on this computer for the current user, where the desktop finds it:
#   ./install.sh              the program under ~/.local/lib/orlavine, the command ~/.local/bin/orlavine,
#                             the menu entry and the icon under ~/.local/share (or $XDG_DATA_HOME)
#   ./install.sh --uninstall  takes all of that away again
# Neither ever touches the saves, which live in ~/.local/share/Orlavine (note the capital O).
set -eu
: "${HOME:?install.sh needs HOME}"
here=$(cd "$(dirname "$0")" && pwd)
data="${XDG_DATA_HOME:-$HOME/.local/share}"
program="$HOME/.local/lib/orlavine"
command_link="$HOME/.local/bin/orlavine"
entry="$data/applications/orlavine.desktop"
metainfo="$data/metainfo/orlavine.metainfo.xml"
icon_256="$data/icons/hicolor/256x256/apps/orlavine.png"
icon_512="$data/icons/hicolor/512x512/apps/orlavine.png"

# Menus and docks read their caches; refresh them where the tools exist, and mind no failure.
refresh() {
    command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" 2>/dev/null || true
    command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
}

case "${1:-}" in
    --uninstall)
        rm -f "$command_link" "$entry" "$metainfo" "$icon_256" "$icon_512"
        # Only the files this script put there: the program folder holds nothing else.
        for file in orlavine libraylib.so; do rm -f "$program/$file"; done
        rmdir "$program" 2>/dev/null || true
        refresh
        echo "Orlavine is uninstalled. Your saves are still in $data/Orlavine."
        ;;
    "" | --install)
        mkdir -p "$program" "$(dirname "$command_link")" "$(dirname "$entry")" "$(dirname "$metainfo")" \
            "$(dirname "$icon_256")" "$(dirname "$icon_512")"
        cp "$here/orlavine" "$here/libraylib.so" "$program/"
        chmod 755 "$program/orlavine"
        ln -sf "$program/orlavine" "$command_link"
        # The entry starts the installed program by its full path, quoted as desktop entries quote.
        sed "s|^Exec=.*|Exec=\"$program/orlavine\"|" "$here/orlavine.desktop" >"$entry"
        cp "$here/orlavine.metainfo.xml" "$metainfo"
        cp "$here/orlavine-256.png" "$icon_256"
        cp "$here/orlavine-512.png" "$icon_512"
        refresh
        echo "Orlavine is installed: find it in your desktop's menu, or run $command_link."
        ;;
    *)
        echo "usage: $0 [--install | --uninstall]" >&2
        exit 2
        ;;
esac

# Sourced by .ci/run with host_dll, work, xvfb (the xvfb-run command line), pass and fail.
# The downloads (build/release.sh): their contents, formats and checksums; the Linux one unpacked into
# an empty folder plays its first minute there with .NET hidden, and its install.sh puts the game
# under ~/.local and takes it away again, leaving the saves.
echo "== the release downloads (build/release.sh)"
release_log="$work/release.log"
release_version=$(dotnet msbuild src/Orlavine/Orlavine.csproj -getProperty:Version 2>/dev/null)
if ! timeout 1800 build/release.sh >"$release_log" 2>&1; then
    tail -n 30 "$release_log"
    fail "build/release.sh makes the downloads"
elif ! python3 .ci/check_release.py artifacts "$release_version"; then
    fail "the downloads hold what a player needs, of the right formats, with their checksums"
else
    pass "the downloads hold what a player needs, of the right formats, with their checksums"

    unpacked="$work/unpacked"
    mkdir -p "$unpacked"
    tar -xzf "artifacts/orlavine-$release_version-linux-x64.tar.gz" -C "$unpacked"
    game_dir="$unpacked/orlavine-$release_version-linux-x64"
    if [ "$(.ci/without-dotnet.sh "$game_dir/orlavine" --version 2>/dev/null)" = "Orlavine $release_version" ]; then
        pass "the unpacked download prints its version"
    else
        fail "the unpacked download prints its version"
    fi
    # Played from its own folder, as a player starts it.
    release_play="$work/release-first-minute"
    mkdir -p "$release_play"
    if (cd "$game_dir" && timeout 300 "$OLDPWD/.ci/without-dotnet.sh" "${xvfb[@]}" ./orlavine \
                --script "$OLDPWD/.ci/first-minute.script" --data-dir "$release_play") &&
            python3 .ci/first_minute_save.py "$release_play"; then
        pass "the unpacked Linux download plays the first minute without .NET"
    else
        fail "the unpacked Linux download plays the first minute without .NET"
    fi

    # install.sh for a player whose home is an empty folder, with a save already there.
    player_home="$work/player-home"
    mkdir -p "$player_home/.local/share/Orlavine"
    echo "<PlayerData />" >"$player_home/.local/share/Orlavine/playerdata.xml"
    installed=(.local/lib/orlavine/orlavine .local/lib/orlavine/libraylib.so .local/bin/orlavine
        .local/share/applications/orlavine.desktop .local/share/metainfo/orlavine.metainfo.xml
        .local/share/icons/hicolor/256x256/apps/orlavine.png .local/share/icons/hicolor/512x512/apps/orlavine.png)
    install_ok=true
    HOME="$player_home" XDG_DATA_HOME="" "$game_dir/install.sh" >/dev/null || install_ok=false
    for f in "${installed[@]}"; do [ -e "$player_home/$f" ] || { echo "not installed: $f"; install_ok=false; }; done
    grep -q "^Exec=\"$player_home/.local/lib/orlavine/orlavine\"$" "$player_home/.local/share/applications/orlavine.desktop" ||
        install_ok=false
    [ "$(HOME="$player_home" .ci/without-dotnet.sh "$player_home/.local/bin/orlavine" --version 2>/dev/null)" = "Orlavine $release_version" ] ||
        install_ok=false
    HOME="$player_home" XDG_DATA_HOME="" "$game_dir/install.sh" --uninstall >/dev/null || install_ok=false
    for f in "${installed[@]}"; do [ ! -e "$player_home/$f" ] || { echo "left behind: $f"; install_ok=false; }; done
    [ -d "$player_home/.local/lib/orlavine" ] && install_ok=false
    [ -s "$player_home/.local/share/Orlavine/playerdata.xml" ] || { echo "the save was removed"; install_ok=false; }
    if $install_ok; then
        pass "install.sh installs for the current user and --uninstall removes it, keeping the saves"
    else
        fail "install.sh installs for the current user and --uninstall removes it, keeping the saves"
    fi
fi

#!/usr/bin/env bash
# Makes the downloads of a release into artifacts/ (run on Linux x64, from anywhere):
#   orlavine-VERSION-linux-x64.tar.gz  the native executable with libraylib.so, the desktop entry, the
#                                      icon at 256 and 512 px, the AppStream metainfo, README, licence
#                                      and install.sh; it unpacks into one folder and runs in place
#   orlavine-VERSION-win-x64.zip       a self-contained, trimmed ReadyToRun build with the .ico
#   orlavine-VERSION-osx-arm64.zip     the same for Apple silicon, as Orlavine.app (Info.plist, .icns)
#   SHA256SUMS                         the checksums of the three
# VERSION is the one Directory.Build.props sets. Needs the .NET SDK, clang, zlib1g-dev and python3.
# Windows and macOS builds cannot be compiled natively here (their native compiler needs their own
# system), so they carry ReadyToRun code and the runtime beside it.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
version=$(dotnet msbuild src/Orlavine/Orlavine.csproj -getProperty:Version)
[ -n "$version" ] || { echo "release.sh: no version in Directory.Build.props" >&2; exit 1; }
date=$(date -u +%Y-%m-%d)
out=artifacts
stage=$(mktemp -d)
trap 'rm -rf "$stage"' EXIT
templates=build/release
mkdir -p "$out"
rm -f "$out"/orlavine-*-linux-x64.tar.gz "$out"/orlavine-*-win-x64.zip "$out"/orlavine-*-osx-arm64.zip "$out"/SHA256SUMS

fill() { sed -e "s/@VERSION@/$version/g" -e "s/@DATE@/$date/g" "$1"; }

publish() { # RID OUTPUT [extra properties...]
    local rid=$1 output=$2
    shift 2
    echo "== publish $rid"
    dotnet publish src/Orlavine.Desktop -c Release -r "$rid" -o "$output" -p:DebugType=none -p:DebugSymbols=false \
        -v quiet -nologo "$@"
}

# ---- Linux: the native build ----
publish linux-x64 "$stage/linux-publish"
linux="$stage/orlavine-$version-linux-x64"
mkdir -p "$linux"
cp "$stage/linux-publish/Orlavine.Desktop" "$linux/orlavine"
cp "$stage/linux-publish/libraylib.so" "$linux/"
# The icons are drawn by the game itself, written out by the build just made.
"$linux/orlavine" --write-icons "$stage/icons" >/dev/null
cp "$stage/icons/orlavine-256.png" "$stage/icons/orlavine-512.png" "$linux/"
cp "$templates/orlavine.desktop" "$templates/install.sh" "$linux/"
fill "$templates/orlavine.metainfo.xml" >"$linux/orlavine.metainfo.xml"
fill "$templates/README.txt" >"$linux/README.txt"
cp "$templates/LICENSE.txt" "$linux/"
chmod 755 "$linux/orlavine" "$linux/install.sh"
tar -C "$stage" --owner=0 --group=0 --sort=name -czf "$out/orlavine-$version-linux-x64.tar.gz" "orlavine-$version-linux-x64"

# ---- Windows and macOS: self-contained, trimmed, ReadyToRun ----
managed=(--self-contained -p:PublishAot=false -p:PublishTrimmed=true -p:PublishReadyToRun=true)
publish win-x64 "$stage/win-publish" "${managed[@]}"
windows="$stage/orlavine-$version-win-x64"
mkdir -p "$windows"
cp -r "$stage/win-publish/." "$windows/"
# The launcher finds the game by the name built into it, so it may be called after the game.
mv "$windows/Orlavine.Desktop.exe" "$windows/Orlavine.exe"
cp "$stage/icons/orlavine.ico" "$windows/"
fill "$templates/README.txt" >"$windows/README.txt"
cp "$templates/LICENSE.txt" "$windows/"

publish osx-arm64 "$stage/mac-publish" "${managed[@]}"
mac="$stage/orlavine-$version-osx-arm64"
app="$mac/Orlavine.app/Contents"
mkdir -p "$app/MacOS" "$app/Resources"
cp -r "$stage/mac-publish/." "$app/MacOS/"
mv "$app/MacOS/Orlavine.Desktop" "$app/MacOS/Orlavine"
cp "$stage/icons/orlavine.icns" "$app/Resources/"
fill "$templates/Info.plist" >"$app/Info.plist"
printf 'APPL????' >"$app/PkgInfo"
fill "$templates/README.txt" >"$mac/README.txt"
cp "$templates/LICENSE.txt" "$mac/"

# Zip keeps the executables' mode bits, which macOS needs to start the app.
python3 - "$stage" "$out" "orlavine-$version-win-x64" "orlavine-$version-osx-arm64" <<'PY'
import os, sys, zipfile
stage, out, *folders = sys.argv[1:]
for folder in folders:
    with zipfile.ZipFile(os.path.join(out, folder + ".zip"), "w", zipfile.ZIP_DEFLATED) as z:
        root = os.path.join(stage, folder)
        for base, dirs, files in sorted(os.walk(root)):
            dirs.sort()
            for name in sorted(files):
                path = os.path.join(base, name)
                info = zipfile.ZipInfo(os.path.join(folder, os.path.relpath(path, root)), date_time=(2020, 1, 1, 0, 0, 0))
                info.external_attr = (0o100755 if os.access(path, os.X_OK) else 0o100644) << 16
                info.compress_type = zipfile.ZIP_DEFLATED
                with open(path, "rb") as f:
                    z.writestr(info, f.read())
PY

(cd "$out" && sha256sum "orlavine-$version-linux-x64.tar.gz" "orlavine-$version-win-x64.zip" "orlavine-$version-osx-arm64.zip" >SHA256SUMS)
echo "== artifacts"
ls -l "$out"

#!/usr/bin/env python3
"""Checks the downloads build/release.sh made: check_release.py ARTIFACTS VERSION.
Each archive holds what a player needs, in one top folder, and each executable is of its system's
format (read from its header: ELF x86-64, PE32+ x86-64 windowed, Mach-O arm64); SHA256SUMS lists the
three with their right checksums. Prints what it found; exits 1 on the first kind of fault."""
import hashlib, os, struct, sys, tarfile, zipfile

artifacts, version = sys.argv[1], sys.argv[2]
problems = []
def check(ok, what):
    print(("ok: " if ok else "WRONG: ") + what)
    if not ok:
        problems.append(what)

def elf_x64(data):
    return data[:4] == b"\x7fELF" and data[4] == 2 and struct.unpack_from("<H", data, 18)[0] == 62

def pe(data):
    """(machine, subsystem) of a PE file, or None."""
    if data[:2] != b"MZ":
        return None
    at = struct.unpack_from("<I", data, 0x3C)[0]
    if data[at:at + 4] != b"PE\0\0":
        return None
    machine = struct.unpack_from("<H", data, at + 4)[0]
    subsystem = struct.unpack_from("<H", data, at + 24 + 68)[0]
    return machine, subsystem

def ready_to_run(data):
    """The .NET assembly carries code compiled ahead of time (its CLI header's managed native header is set)."""
    at = struct.unpack_from("<I", data, 0x3C)[0]
    optional = at + 24
    directories = optional + (112 if struct.unpack_from("<H", data, optional)[0] == 0x20B else 96)
    cli_rva = struct.unpack_from("<I", data, directories + 14 * 8)[0]
    sections = optional + struct.unpack_from("<H", data, at + 20)[0]
    for i in range(struct.unpack_from("<H", data, at + 6)[0]):
        _, size, address, raw_size, raw_at = struct.unpack_from("<8sIIII", data, sections + 40 * i)
        if address <= cli_rva < address + max(size, raw_size):
            cli = cli_rva - address + raw_at
            return struct.unpack_from("<I", data, cli + 68)[0] > 0
    return False

def macho_arm64(data):
    return struct.unpack_from("<I", data, 0)[0] == 0xFEEDFACF and struct.unpack_from("<I", data, 4)[0] == 0x0100000C

# ---- Linux ----
top = f"orlavine-{version}-linux-x64"
with tarfile.open(os.path.join(artifacts, top + ".tar.gz")) as tar:
    members = {m.name: m for m in tar.getmembers()}
    check(all(n == top or n.startswith(top + "/") for n in members), "the Linux archive unpacks into one folder")
    for name in ["orlavine", "libraylib.so", "orlavine.desktop", "orlavine-256.png", "orlavine-512.png",
                 "orlavine.metainfo.xml", "README.txt", "LICENSE.txt", "install.sh"]:
        check(f"{top}/{name}" in members, f"the Linux archive holds {name}")
    exe = members.get(f"{top}/orlavine")
    check(exe is not None and exe.mode & 0o111 and elf_x64(tar.extractfile(exe).read(64)),
          "orlavine is an executable ELF x86-64 program")
    check(members.get(f"{top}/install.sh") is not None and members[f"{top}/install.sh"].mode & 0o111, "install.sh is executable")
    desktop = tar.extractfile(f"{top}/orlavine.desktop").read().decode()
    check("StartupWMClass=orlavine" in desktop and "Icon=orlavine" in desktop, "the desktop entry names the window class and icon")
    for size in (256, 512):
        png = tar.extractfile(f"{top}/orlavine-{size}.png").read(32)
        check(png[:8] == b"\x89PNG\r\n\x1a\n" and struct.unpack(">II", png[16:24]) == (size, size), f"the {size}-pixel icon is a PNG of that size")
    meta = tar.extractfile(f"{top}/orlavine.metainfo.xml").read().decode()
    check(f'version="{version}"' in meta and "<launchable type=\"desktop-id\">orlavine.desktop</launchable>" in meta,
          "the metainfo names the version and the desktop entry")

# ---- Windows ----
top = f"orlavine-{version}-win-x64"
with zipfile.ZipFile(os.path.join(artifacts, top + ".zip")) as z:
    names = set(z.namelist())
    check(all(n.startswith(top + "/") for n in names), "the Windows archive unpacks into one folder")
    for name in ["Orlavine.exe", "Orlavine.Desktop.dll", "Orlavine.dll", "raylib.dll", "coreclr.dll", "orlavine.ico", "README.txt", "LICENSE.txt"]:
        check(f"{top}/{name}" in names, f"the Windows archive holds {name}")
    check(pe(z.read(f"{top}/Orlavine.exe")) == (0x8664, 2), "Orlavine.exe is a windowed PE32+ x86-64 program")
    check(pe(z.read(f"{top}/raylib.dll")) is not None and pe(z.read(f"{top}/raylib.dll"))[0] == 0x8664, "raylib.dll is x86-64")
    check(ready_to_run(z.read(f"{top}/Orlavine.dll")) and ready_to_run(z.read(f"{top}/Orlavine.Desktop.dll")),
          "the game's assemblies carry ReadyToRun code")
    ico = z.read(f"{top}/orlavine.ico")
    check(ico[:4] == b"\0\0\1\0" and struct.unpack_from("<H", ico, 4)[0] >= 4, "orlavine.ico is an icon of several sizes")

# ---- macOS ----
top = f"orlavine-{version}-osx-arm64"
app = f"{top}/Orlavine.app/Contents"
with zipfile.ZipFile(os.path.join(artifacts, top + ".zip")) as z:
    names = set(z.namelist())
    check(all(n.startswith(top + "/") for n in names), "the macOS archive unpacks into one folder")
    for name in ["Info.plist", "MacOS/Orlavine", "MacOS/Orlavine.Desktop.dll", "MacOS/libraylib.dylib", "MacOS/libcoreclr.dylib",
                 "Resources/orlavine.icns"]:
        check(f"{app}/{name}" in names, f"the app bundle holds {name}")
    check(macho_arm64(z.read(f"{app}/MacOS/Orlavine")), "the app's executable is Mach-O arm64")
    check(macho_arm64(z.read(f"{app}/MacOS/libraylib.dylib")), "libraylib.dylib is Mach-O arm64")
    check((z.getinfo(f"{app}/MacOS/Orlavine").external_attr >> 16) & 0o111 != 0, "the app's executable keeps its execute bits")
    check(ready_to_run(z.read(f"{app}/MacOS/Orlavine.dll")), "the game's assemblies carry ReadyToRun code")
    plist = z.read(f"{app}/Info.plist").decode()
    check("<key>CFBundleExecutable</key>\n  <string>Orlavine</string>" in plist and f"<string>{version}</string>" in plist
          and "<key>CFBundleIconFile</key>\n  <string>orlavine</string>" in plist, "Info.plist names the executable, version and icon")
    icns = z.read(f"{app}/Resources/orlavine.icns")
    check(icns[:4] == b"icns" and struct.unpack(">I", icns[4:8])[0] == len(icns), "orlavine.icns is a whole icon file")

# ---- checksums ----
sums = {}
for line in open(os.path.join(artifacts, "SHA256SUMS")):
    digest, name = line.split()
    sums[name.lstrip("*")] = digest
expected = [f"orlavine-{version}-linux-x64.tar.gz", f"orlavine-{version}-win-x64.zip", f"orlavine-{version}-osx-arm64.zip"]
check(sorted(sums) == sorted(expected), "SHA256SUMS lists the three downloads")
for name in expected:
    with open(os.path.join(artifacts, name), "rb") as f:
        check(sums.get(name) == hashlib.sha256(f.read()).hexdigest(), f"the checksum of {name} is right")
    print(f"size: {name} {os.path.getsize(os.path.join(artifacts, name))} bytes")
sys.exit(1 if problems else 0)

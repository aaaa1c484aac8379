#!/usr/bin/env python3
"""Looks inside the player archives the way a player's system will, and fails on anything out of place.

    check_archives.py dist/Ridgeguard-1.0.0-*.{tar.gz,zip}

Windows: the program is a window program (subsystem), carries the icon and a version resource naming the game,
and the READ-ME has Windows line ends and the right data folder. macOS: Ridgeguard.app with a readable Info.plist,
the program and the icon inside it. All: none of the runtime pieces a player never needs.
"""
import io
import plistlib
import re
import struct
import sys
import tarfile
import zipfile

UNNEEDED = re.compile(r"(^|/)(createdump(\.exe)?|(lib)?mscordaccore.*|(lib)?mscordbi\..*|(lib)?clrgc(exp)?\.(so|dll|dylib)"
                      r"|libcoreclrtraceptprovider\.so|Microsoft\.DiaSymReader\..*|.*\.pdb|.*\.dbg)$")
SUBSYSTEMS = {2: "Windows GUI", 3: "Windows console"}
RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16


def read_archive(path):
    """Every file of an archive: name -> (bytes, mode)."""
    files = {}
    if path.endswith(".zip"):
        with zipfile.ZipFile(path) as z:
            for info in z.infolist():
                if not info.is_dir():
                    files[info.filename] = (z.read(info), info.external_attr >> 16)
    else:
        with tarfile.open(path) as t:
            for info in t.getmembers():
                if info.isfile():
                    files[info.name] = (t.extractfile(info).read(), info.mode)
    return files


class Pe:
    """Just enough of a PE file: its subsystem and its resources by type."""

    def __init__(self, data):
        self.data = data
        pe = struct.unpack_from("<I", data, 0x3C)[0]
        if data[pe:pe + 4] != b"PE\0\0":
            raise ValueError("not a PE file")
        sections, optional_size = struct.unpack_from("<H", data, pe + 6)[0], struct.unpack_from("<H", data, pe + 20)[0]
        optional = pe + 24
        magic = struct.unpack_from("<H", data, optional)[0]
        self.subsystem = struct.unpack_from("<H", data, optional + 68)[0]
        directories = optional + (112 if magic == 0x20B else 96)
        self.resource_rva = struct.unpack_from("<I", data, directories + 2 * 8)[0]
        self.sections = []
        table = optional + optional_size
        for i in range(sections):
            vsize, vaddr, rsize, raw = struct.unpack_from("<IIII", data, table + 40 * i + 8)
            self.sections.append((vaddr, max(vsize, rsize), raw))

    def offset(self, rva):
        for vaddr, size, raw in self.sections:
            if vaddr <= rva < vaddr + size:
                return rva - vaddr + raw
        raise ValueError(f"address {rva:#x} is in no section")

    def resources(self):
        """(type, id, bytes) of every resource."""
        if self.resource_rva == 0:
            return []
        base = self.offset(self.resource_rva)
        found = []

        def walk(at, path):
            named, ids = struct.unpack_from("<HH", self.data, base + at + 12)
            for i in range(named + ids):
                name, target = struct.unpack_from("<II", self.data, base + at + 16 + 8 * i)
                if target & 0x80000000:
                    walk(target & 0x7FFFFFFF, path + [name])
                else:
                    rva, size = struct.unpack_from("<II", self.data, base + target)
                    start = self.offset(rva)
                    found.append((path[0], path[1] if len(path) > 1 else name, self.data[start:start + size]))

        walk(0, [])
        return found


def version_strings(blob):
    text = blob.decode("utf-16-le", errors="replace")
    pairs = {}
    for key in ("ProductName", "FileDescription", "CompanyName", "ProductVersion", "FileVersion", "OriginalFilename"):
        m = re.search(key + r"\0+([^\0]+)", text)
        if m:
            pairs[key] = m.group(1)
    return pairs


def icon_sizes(group):
    count = struct.unpack_from("<H", group, 4)[0]
    return [group[6 + 14 * i] or 256 for i in range(count)]


def check_windows(files, top, problems, lines):
    exe = files.get(top + "/ridgeguard.exe")
    if exe is None:
        problems.append("no ridgeguard.exe")
        return
    pe = Pe(exe[0])
    lines.append(f"  subsystem: {pe.subsystem} ({SUBSYSTEMS.get(pe.subsystem, 'other')})")
    if pe.subsystem != 2:
        problems.append("ridgeguard.exe is not a window program")
    resources = pe.resources()
    icons = [r for r in resources if r[0] == RT_ICON]
    groups = [r for r in resources if r[0] == RT_GROUP_ICON]
    versions = [r for r in resources if r[0] == RT_VERSION]
    sizes = icon_sizes(groups[0][2]) if groups else []
    lines.append(f"  icon resource: {len(groups)} group, {len(icons)} pictures, sizes {sizes}")
    if not groups or not icons:
        problems.append("ridgeguard.exe has no icon")
    strings = version_strings(versions[0][2]) if versions else {}
    lines.append(f"  version resource: {strings}")
    if strings.get("ProductName") != "Ridgeguard":
        problems.append("the version resource does not name the game")
    readme = files[top + "/READ-ME.txt"][0]
    lone_lf = readme.count(b"\n") - readme.count(b"\r\n")
    crlf = readme.count(b"\r\n")
    data_folder = b"%APPDATA%\\Ridgeguard" in readme
    lines.append(f"  READ-ME.txt: {crlf} CRLF line ends, {lone_lf} bare LF; data folder %APPDATA%\\Ridgeguard: {data_folder}")
    if lone_lf or not data_folder:
        problems.append("READ-ME.txt is not a proper Windows text")


def macho_unsigned_arm(data):
    """Whether an Apple silicon part of a Mach-O file lacks a code signature (Apple silicon runs nothing without;
    Intel Macs do not ask)."""
    def unsigned_arm(b):
        cpu, _, _, ncmds = struct.unpack_from("<IIII", b, 4)
        at, signed = 32, False
        for _ in range(ncmds):
            cmd, size = struct.unpack_from("<II", b, at)
            signed = signed or cmd == 0x1D
            at += size
        return cpu == 0x100000C and not signed
    if data[:4] == b"\xca\xfe\xba\xbe":
        count = struct.unpack_from(">I", data, 4)[0]
        slices = [struct.unpack_from(">IIIII", data, 8 + 20 * i) for i in range(count)]
        return any(unsigned_arm(data[off:off + size]) for _, _, off, size, _ in slices)
    return unsigned_arm(data)


def check_macos(files, top, problems, lines):
    contents = top + "/Ridgeguard.app/Contents/"
    plist_file = files.get(contents + "Info.plist")
    if plist_file is None:
        problems.append("no Ridgeguard.app/Contents/Info.plist")
        return
    plist = plistlib.loads(plist_file[0])
    for key in ("CFBundleIdentifier", "CFBundleExecutable", "CFBundleShortVersionString", "LSMinimumSystemVersion",
                "NSHighResolutionCapable", "CFBundleIconFile", "CFBundlePackageType"):
        lines.append(f"  Info.plist {key}: {plist.get(key)!r}")
    program = files.get(contents + "MacOS/" + plist.get("CFBundleExecutable", ""))
    if program is None or not program[1] & 0o111:
        problems.append("the bundle's program is missing or not executable")
    else:
        native = [n for n in files if n.startswith(contents + "MacOS/") and (n.endswith(".dylib") or files[n] is program)]
        unsigned = [n for n in native if macho_unsigned_arm(files[n][0])]
        lines.append(f"  code signatures: {len(native)} native files, {len(unsigned)} Apple silicon ones unsigned")
        if unsigned:
            problems.append(f"Apple silicon code without a signature: {unsigned}")
    icns = files.get(contents + "Resources/" + plist.get("CFBundleIconFile", ""))
    if icns is None or icns[0][:4] != b"icns":
        problems.append("the bundle's icon is missing")
    else:
        lines.append(f"  icon: Resources/{plist['CFBundleIconFile']} ({len(icns[0])} bytes, "
                     f"{len(re.findall(rb'ic(?:p[4-6]|0[7-9]|1[0-4])', icns[0]))} pictures)")
    if plist.get("NSHighResolutionCapable") is not True or plist.get("CFBundlePackageType") != "APPL":
        problems.append("Info.plist lacks a key the app needs")
    outside = sorted({n[len(top) + 1:].split("/")[0] for n in files} - {"Ridgeguard.app"})
    inside = sum(1 for n in files if n.startswith(contents))
    lines.append(f"  layout: {inside} files inside Ridgeguard.app; beside it: {outside}")
    if not any(n.startswith(contents + "MacOS/content/") for n in files):
        problems.append("the game's content is not inside the bundle")


def main():
    failed = False
    for path in sys.argv[1:]:
        files = read_archive(path)
        top = sorted(files)[0].split("/")[0]
        problems, lines = [], []
        extra = sorted(n for n in files if UNNEEDED.search(n))
        if extra:
            problems.append(f"runtime pieces a player never needs: {extra}")
        if "-win-" in path:
            check_windows(files, top, problems, lines)
        elif "-osx-" in path:
            check_macos(files, top, problems, lines)
        print(f"{path}: {len(files)} files, {'OK' if not problems else 'PROBLEMS'}")
        for line in lines:
            print(line)
        for problem in problems:
            print("  PROBLEM: " + problem)
        failed = failed or bool(problems)
    sys.exit(1 if failed else 0)


if __name__ == "__main__":
    main()

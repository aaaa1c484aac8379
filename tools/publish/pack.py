#!/usr/bin/env python3
"""Packs one folder into a player archive that is the same byte for byte on every run.

    pack.py PARENT NAME OUT EPOCH

PARENT/NAME is packed as NAME/... into OUT (.tar.gz or .zip). Entries come in sorted order, every time stamp is
EPOCH, owners are 0, and permissions are 755 for folders and programs and 644 for everything else.
"""
import gzip
import os
import sys
import tarfile
import time
import zipfile


def entries(parent, name):
    """Relative paths under parent/name, folders before what they hold, in sorted order."""
    found = []
    for folder, dirs, files in os.walk(os.path.join(parent, name)):
        dirs.sort()
        rel = os.path.relpath(folder, parent).replace(os.sep, "/")
        found.append((rel, True))
        found.extend((rel + "/" + f, False) for f in sorted(files))
    return sorted(found)


def mode_of(path, is_dir):
    if is_dir or os.stat(path).st_mode & 0o111:
        return 0o755
    return 0o644


def pack_tar(parent, name, out, epoch):
    with open(out, "wb") as raw, gzip.GzipFile(filename="", mode="wb", fileobj=raw, mtime=0, compresslevel=9) as gz, \
            tarfile.open(fileobj=gz, mode="w", format=tarfile.PAX_FORMAT) as tar:
        for rel, is_dir in entries(parent, name):
            path = os.path.join(parent, rel)
            info = tarfile.TarInfo(rel)
            info.mtime = epoch
            info.uid = info.gid = 0
            info.uname = info.gname = ""
            info.mode = mode_of(path, is_dir)
            if is_dir:
                info.type = tarfile.DIRTYPE
                tar.addfile(info)
            else:
                info.size = os.path.getsize(path)
                with open(path, "rb") as f:
                    tar.addfile(info, f)


def pack_zip(parent, name, out, epoch):
    stamp = time.gmtime(max(epoch, 315532800))[:6]  # a zip cannot say a time before 1980
    with zipfile.ZipFile(out, "w") as z:
        for rel, is_dir in entries(parent, name):
            path = os.path.join(parent, rel)
            info = zipfile.ZipInfo(rel + "/" if is_dir else rel, date_time=stamp)
            info.create_system = 3
            info.external_attr = ((0o040000 if is_dir else 0o100000) | mode_of(path, is_dir)) << 16
            if is_dir:
                z.writestr(info, b"")
            else:
                info.compress_type = zipfile.ZIP_DEFLATED
                with open(path, "rb") as f:
                    z.writestr(info, f.read(), compresslevel=9)


def main():
    parent, name, out, epoch = sys.argv[1], sys.argv[2], sys.argv[3], int(sys.argv[4])
    if out.endswith(".zip"):
        pack_zip(parent, name, out, epoch)
    elif out.endswith(".tar.gz"):
        pack_tar(parent, name, out, epoch)
    else:
        sys.exit(f"pack.py: {out}: the archive must end in .zip or .tar.gz")


if __name__ == "__main__":
    main()

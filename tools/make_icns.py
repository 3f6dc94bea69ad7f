#!/usr/bin/env python3
"""Packs the application icon into assets/icons/Quillmere.icns for the macOS bundle: the PNGs make_icon.py wrote
(16-512 px) and a 1024 px one rasterised here from tools/icon/quillmere.svg (needs rsvg-convert).

An .icns file is a list of typed entries, each a PNG of one size. Finder, the Dock and Launchpad pick by type:
icp4 16, icp5 32, icp6 64, ic07 128, ic08 256, ic09 512 px, and the Retina ones, twice their point size:
ic11 16@2x, ic12 32@2x, ic13 128@2x, ic14 256@2x, ic10 512@2x (1024 px).
"""
import pathlib
import struct
import subprocess
import tempfile

ROOT = pathlib.Path(__file__).resolve().parent.parent
ICONS = ROOT / "assets" / "icons"
SOURCE = ROOT / "tools" / "icon" / "quillmere.svg"
ENTRIES = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
           ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024)]


def png(size, scratch):
    made = ICONS / "hicolor" / f"{size}x{size}" / "apps" / "quillmere.png"
    if made.exists():
        return made.read_bytes()
    out = pathlib.Path(scratch) / f"{size}.png"
    subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o", str(out), str(SOURCE)], check=True)
    return out.read_bytes()


def main():
    body = b""
    with tempfile.TemporaryDirectory() as scratch:
        for kind, size in ENTRIES:
            data = png(size, scratch)
            body += kind.encode("ascii") + struct.pack(">I", 8 + len(data)) + data
    out = ICONS / "Quillmere.icns"
    out.write_bytes(b"icns" + struct.pack(">I", 8 + len(body)) + body)
    print(f"wrote {out.relative_to(ROOT)} ({out.stat().st_size} bytes)")


if __name__ == "__main__":
    main()

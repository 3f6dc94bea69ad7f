#!/usr/bin/env python3
"""Packs the application icon's PNGs (made by make_icon.py) into assets/icons/Quillmere.icns for the macOS bundle.

An .icns file is a list of typed entries, each a PNG of one size: ic07 128 px, ic08 256 px, ic09 512 px.
"""
import pathlib
import struct

ROOT = pathlib.Path(__file__).resolve().parent.parent
ICONS = ROOT / "assets" / "icons"
ENTRIES = [("ic07", 128), ("ic08", 256), ("ic09", 512)]


def main():
    body = b""
    for kind, size in ENTRIES:
        png = (ICONS / "hicolor" / f"{size}x{size}" / "apps" / "quillmere.png").read_bytes()
        body += kind.encode("ascii") + struct.pack(">I", 8 + len(png)) + png
    out = ICONS / "Quillmere.icns"
    out.write_bytes(b"icns" + struct.pack(">I", 8 + len(body)) + body)
    print(f"wrote {out.relative_to(ROOT)} ({out.stat().st_size} bytes)")


if __name__ == "__main__":
    main()

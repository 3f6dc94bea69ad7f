#!/usr/bin/env python3
"""Rasterises the application icon (tools/icon/quillmere.svg) into the hicolor sizes under
assets/icons/hicolor/, the layout the desktop install copies as it stands. Needs rsvg-convert."""

import os
import subprocess

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
SOURCE = os.path.join(ROOT, "tools", "icon", "quillmere.svg")
OUT = os.path.join(ROOT, "assets", "icons", "hicolor")
# The sizes desktops ask for: menus and panels (16-48), launchers and docks (64-512).
SIZES = [16, 22, 24, 32, 48, 64, 128, 256, 512]


def main():
    for size in SIZES:
        folder = os.path.join(OUT, f"{size}x{size}", "apps")
        os.makedirs(folder, exist_ok=True)
        target = os.path.join(folder, "quillmere.png")
        subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o", target, SOURCE], check=True)
        print(os.path.relpath(target, ROOT))


if __name__ == "__main__":
    main()

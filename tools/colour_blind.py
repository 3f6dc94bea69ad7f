#!/usr/bin/env python3
"""Shows a picture as it looks with protanopia, deuteranopia and tritanopia (Machado, Oliveira and Fernandes
2009, full severity, applied in linear RGB, the same matrices as tools/glow_contrast.py), beside the picture
itself, in one sheet: to look at the twins' marks and colours as every player sees them.

    python3 tools/colour_blind.py SCREENSHOT.png SHEET.png [--crop WxH+X+Y]
"""

import argparse
import os
import subprocess
import sys
import tempfile

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

from glow_contrast import VISIONS  # noqa: E402

NAMES = {"usual": "usual vision", "protan": "protanopia", "deutan": "deuteranopia", "tritan": "tritanopia"}


def simulate(src, vision, out):
    args = ["convert", src, "-alpha", "off"]
    m = VISIONS[vision]
    if m:
        matrix = " ".join(f"{v:.6f}" for row in m for v in row)
        args += ["-colorspace", "RGB", "-color-matrix", matrix, "-colorspace", "sRGB"]
    subprocess.run(args + [out], check=True)


def main():
    ap = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    ap.add_argument("picture")
    ap.add_argument("sheet")
    ap.add_argument("--crop", help="the part to show, as ImageMagick's WxH+X+Y")
    a = ap.parse_args()
    with tempfile.TemporaryDirectory() as tmp:
        src = a.picture
        if a.crop:
            src = os.path.join(tmp, "crop.png")
            subprocess.run(["convert", a.picture, "-crop", a.crop, "+repage", src], check=True)
        tiles = []
        for vision in VISIONS:
            out = os.path.join(tmp, vision + ".png")
            simulate(src, vision, out)
            tiles += ["-label", NAMES[vision], out]
        subprocess.run(["montage", *tiles, "-tile", "2x", "-geometry", "+6+6", "-pointsize", "22",
                        "-background", "#f4efe6", a.sheet], check=True)


if __name__ == "__main__":
    main()

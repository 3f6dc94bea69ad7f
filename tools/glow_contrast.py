#!/usr/bin/env python3
"""Measures how well the room's highlights stand out from every room's picture.

For each room picture (assets/art/rooms/RoomN.png, read through ImageMagick's `convert`: its 16:9
frame about the picture's middle, where the anchors are, scaled down to 640x360) it takes every pixel, and the pixels within about half an item of each anchor
(where things are picked up and put down), and works out the contrast ratio (WCAG: (L1 + 0.05) /
(L2 + 0.05) of relative luminances) between the highlight and the room there, as seen with usual
colour vision and with protanopia, deuteranopia and tritanopia (Machado, Oliveira and Fernandes
2009, full severity, applied in linear RGB).

  * the usual glow: its pale yellow body (#FFE89A at half-way out) against the room;
  * the strong glow's edge and the hint rings: a dark navy rim (#14213D), a blue band (#1F6FE5)
    and a white line; at every pixel the best of the rim and the white line counts, since the eye
    finds the edge wherever one of them stands out.

It prints, per room and vision, the share of pixels where the contrast reaches 3:1 (the usual
mark for shapes that must be seen) and the lowest contrast found.

    python3 tools/glow_contrast.py
"""

import json
import os
import subprocess
import sys

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
W, H = 640, 360

GLOW = (0xFF, 0xE8, 0x9A)
EDGE = [(0x14, 0x21, 0x3D), (0xFF, 0xFF, 0xFF)]

VISIONS = {
    "usual": None,
    "protan": ((0.152286, 1.052583, -0.204868), (0.114503, 0.786281, 0.099216), (-0.003882, -0.048116, 1.051998)),
    "deutan": ((0.367322, 0.860646, -0.227968), (0.280085, 0.672501, 0.047413), (-0.011820, 0.042940, 0.968881)),
    "tritan": ((1.255528, -0.076749, -0.178779), (-0.078411, 0.930809, 0.147602), (0.004733, 0.691367, 0.303900)),
}


def linear(c):
    c = c / 255.0
    return c / 12.92 if c <= 0.04045 else ((c + 0.055) / 1.055) ** 2.4


def luminance(rgb, vision):
    r, g, b = (linear(v) for v in rgb)
    m = VISIONS[vision]
    if m:
        r, g, b = (max(0.0, min(1.0, row[0] * r + row[1] * g + row[2] * b)) for row in m)
    return 0.2126 * r + 0.7152 * g + 0.0722 * b


def contrast(a, b):
    hi, lo = max(a, b), min(a, b)
    return (hi + 0.05) / (lo + 0.05)


def pixels(png, layout):
    # The picture reaches past its 16:9 frame for wide windows; the frame is its middle.
    size = layout.get("pictureSize", [1920, 1080])
    width = int(subprocess.run(["identify", "-format", "%w", png], check=True, capture_output=True, text=True).stdout)
    k = width / size[0]
    crop = f"{round(1920 * k)}x{round(1080 * k)}+{round((size[0] - 1920) / 2 * k)}+{round((size[1] - 1080) / 2 * k)}"
    raw = subprocess.run(["convert", png, "-crop", crop, "+repage", "-resize", f"{W}x{H}!", "-depth", "8", "rgb:-"],
                         check=True, capture_output=True).stdout
    return [tuple(raw[i:i + 3]) for i in range(0, len(raw), 3)]


def near_anchors(layout):
    # Canvas units (1920x1080 about the picture's middle, which the game sets at the room's shift) to pixels
    # of the small picture.
    k = W / 1920
    shift = layout.get("pictureShiftY", 0)
    spots = set()
    for x, y in layout["anchors"].values():
        cx, cy = W / 2 + x * k, H / 2 - (y - shift) * k
        r = 50 * k
        for py in range(int(cy - r), int(cy + r) + 1):
            for px in range(int(cx - r), int(cx + r) + 1):
                if 0 <= px < W and 0 <= py < H and (px - cx) ** 2 + (py - cy) ** 2 <= r * r:
                    spots.add(py * W + px)
    return spots


def main():
    worst = {}
    print(f"{'room':6} {'vision':7} {'glow >=3:1':>11} {'glow min':>9} {'edge >=3:1':>11} {'edge min':>9}  (at anchors)")
    for n in range(1, 9):
        layout = json.load(open(os.path.join(ROOT, "assets", "rooms", f"room{n}.json")))
        px = pixels(os.path.join(ROOT, "assets", layout["background"]), layout)
        spots = near_anchors(layout)
        for vision in VISIONS:
            glow_l = luminance(GLOW, vision)
            edge_l = [luminance(c, vision) for c in EDGE]
            cache = {}
            glow_ok = edge_ok = 0
            glow_min = edge_min = 99.0
            for i in spots:
                c = px[i]
                if c not in cache:
                    bg = luminance(c, vision)
                    cache[c] = (contrast(glow_l, bg), max(contrast(e, bg) for e in edge_l))
                g, e = cache[c]
                glow_ok += g >= 3
                edge_ok += e >= 3
                glow_min = min(glow_min, g)
                edge_min = min(edge_min, e)
            share_g = glow_ok / len(spots)
            share_e = edge_ok / len(spots)
            worst[vision] = min(worst.get(vision, 99), edge_min)
            print(f"Room{n:<2} {vision:7} {share_g:10.0%} {glow_min:9.2f} {share_e:10.0%} {edge_min:9.2f}")
    print("lowest edge contrast anywhere near an anchor:", ", ".join(f"{v} {c:.2f}" for v, c in worst.items()))
    return 0 if all(c >= 3 for c in worst.values()) else 1


if __name__ == "__main__":
    sys.exit(main())

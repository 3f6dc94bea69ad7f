#!/usr/bin/env python3
"""Builds the map's small room pictures: assets/art/rooms/cards/RoomN.png at 768x432 from the same
SVG sources as the 2560x1440 backgrounds (assets/art/rooms/src/RoomN.svg).

The map card shows a room 430 canvas units tall, which is 432 pixels on a 1080-line screen; loading
the full backgrounds there only to draw them a sixth of their size made every visit to the map slow.
Run it again whenever a room's picture changes:

    python3 tools/make_room_cards.py
"""

import os
import subprocess
import sys

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
SRC = os.path.join(ROOT, "assets", "art", "rooms", "src")
OUT = os.path.join(ROOT, "assets", "art", "rooms", "cards")
WIDTH, HEIGHT = 768, 432


def main():
    os.makedirs(OUT, exist_ok=True)
    for room in range(1, 9):
        src = os.path.join(SRC, f"Room{room}.svg")
        if not os.path.exists(src):
            sys.exit(f"missing {src}")
        out = os.path.join(OUT, f"Room{room}.png")
        subprocess.run(["rsvg-convert", "-w", str(WIDTH), "-h", str(HEIGHT), "-o", out, src], check=True)
        print(f"{out}: {os.path.getsize(out) // 1024} KB")


if __name__ == "__main__":
    main()

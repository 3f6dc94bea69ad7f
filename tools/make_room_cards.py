#!/usr/bin/env python3
"""Builds the map's small room pictures: assets/art/rooms/cards/RoomN.png at 768x432 from the same
SVG sources as the backgrounds (assets/art/rooms/src/RoomN.svg): the 16:9 frame of each, without the
room carried on past it for wide windows.

The map card shows a room 430 canvas units tall, which is 432 pixels on a 1080-line screen; loading
the full backgrounds there only to draw them a sixth of their size made every visit to the map slow.
Run it again whenever a room's picture changes:

    python3 tools/make_room_cards.py
"""

import os
import re
import subprocess
import sys
import tempfile

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
SRC = os.path.join(ROOT, "assets", "art", "rooms", "src")
OUT = os.path.join(ROOT, "assets", "art", "rooms", "cards")
WIDTH, HEIGHT = 768, 432


def main():
    os.makedirs(OUT, exist_ok=True)
    # Every room whose background has been drawn; the game's room table says which rooms there are.
    rooms = sorted(int(name[4:-4]) for name in os.listdir(SRC) if re.fullmatch(r"Room[0-9]+\.svg", name))
    if not rooms:
        sys.exit(f"no RoomN.svg in {SRC}")
    for room in rooms:
        with open(os.path.join(SRC, f"Room{room}.svg"), encoding="utf-8") as f:
            svg = f.read()
        head = re.match(r"<svg [^>]*>", svg).group(0)
        framed = re.sub(r'width="[^"]*" height="[^"]*" viewBox="[^"]*"', 'width="1920" height="1080" viewBox="0 0 1920 1080"', head)
        out = os.path.join(OUT, f"Room{room}.png")
        with tempfile.NamedTemporaryFile("w", suffix=".svg", encoding="utf-8") as src:
            src.write(framed + svg[len(head):])
            src.flush()
            subprocess.run(["rsvg-convert", "-w", str(WIDTH), "-h", str(HEIGHT), "-o", out, src.name], check=True)
        print(f"{out}: {os.path.getsize(out) // 1024} KB")


if __name__ == "__main__":
    main()

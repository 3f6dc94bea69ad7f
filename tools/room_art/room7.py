"""Room 7: the hallway. A wardrobe with a hanging rail and a drawer, a console table under a
little gallery of pictures, the glazed front door, coat hooks and a two-tier shoe rack, on a
chequered tile floor. Light comes in through the door's glass, right of centre.

    python3 tools/room_art/room7.py
"""

import sys

sys.dont_write_bytecode = True

from kit import (CREAM, CREAM_DARK, HONEY, HONEY_DARK, HONEY_LIGHT, INK, METAL, METAL_DARK, NAVY, NAVY_DARK,
                 NAVY_LIGHT, ROSE, ROSE_DARK, ROSE_LIGHT, SAGE, SAGE_DARK, SAGE_LIGHT, TERRACOTTA,
                 TERRACOTTA_DARK, WHITE, WOOD, WOOD_DARK, Room, EDGE, across)
import furniture_b as fb

FLOOR = -205
DOOR = (150, 360)
GLASS = (190, 60, 320, 250)


def shell(r):
    fb.wall(r, "#E9C2B4", ROSE_LIGHT)
    # A small diamond wallpaper.
    for j, y in enumerate(range(-40, 520, 64)):
        for x in across(-1000 + (j % 2) * 40, 80):
            r.poly([(x, y + 9), (x + 7, y), (x, y - 9), (x - 7, y)], WHITE, stroke=None, opacity=0.35)
    fb.window_glow(r, *GLASS)
    fb.wainscot(r, FLOOR, -50, CREAM, panel=CREAM_DARK, panel_width=170)
    fb.cornice(r, 470)
    fb.floor_tiles(r, FLOOR, "#F3E6CE", "#D6A286", vanish=(250, 1000), step=140,
                   rows=(-262, -335, -425, -540))
    fb.skirting(r, FLOOR)
    fb.sun_patch(r, GLASS[0] - 20, GLASS[2] + 20, FLOOR, lean=-180)
    # A runner rug down the middle of the hall.
    r.poly([(-330, -235), (420, -235), (470, -400), (-380, -400)], "#8FA883", stroke=INK, sw=3)
    r.poly([(-305, -250), (400, -250), (440, -385), (-350, -385)], "none", stroke=CREAM, sw=5)
    for x in range(-280, 400, 60):
        r.line(x, -247, x - 12 + (x - 40) * 0.06, -388, stroke=SAGE_LIGHT, sw=3, opacity=0.5)
    for xa, xb, y in ((-330, 420, -235), (-380, 470, -400)):
        for k in range(18):
            x = xa + (xb - xa) * (k + 0.5) / 18
            r.line(x, y, x, y + (10 if y > -300 else -10), stroke=HONEY_LIGHT, sw=3)


def wardrobe(r):
    x0, x1, base, top = -880, -390, -250, 370
    fb.shadow(r, (x0 + x1) / 2 + 25, base - 2, x1 - x0 + 40, 16)
    r.rect(x0, base, x1, top, WOOD, stroke=INK, sw=3, rx=4)
    r.rect(x0 - 14, top, x1 + 14, top + 24, WOOD_DARK, stroke=INK, sw=3, rx=4)
    fb.legs(r, [x0 + 30, x1 - 30], base, base - 16, w=22)
    # The closed door on the left; its knob has come off and lies about.
    r.rect(x0 + 14, -90, -725, top - 14, HONEY_LIGHT, stroke=INK, sw=3, rx=4)
    r.rect(x0 + 36, 170, -747, top - 36, HONEY, stroke=INK, sw=2, rx=4, opacity=0.5)
    r.rect(x0 + 36, -70, -747, 150, HONEY, stroke=INK, sw=2, rx=4, opacity=0.5)
    for dy in (-8, 8):
        r.circle(-746, 80 + dy, 2.5, INK, stroke=None)
    r.anchor("E7", -745, 80)
    # The open section: a shelf, the rail and three empty hangers.
    ix0, ix1 = -710, -405
    r.rect(ix0, -90, ix1, top - 14, "#7E5230", stroke=INK, sw=2.5)
    r.rect(ix0, -90, ix0 + 36, top - 14, "#6E4628", stroke=None, opacity=0.6)
    r.rect(ix0, 290, ix1, 306, WOOD, stroke=INK, sw=2.5)
    r.rect(ix0 + 20, 306, ix0 + 110, 340, CREAM_DARK, stroke=INK, sw=2, rx=4)
    r.rect(ix1 - 90, 306, ix1 - 20, 332, SAGE, stroke=INK, sw=2, rx=4)
    r.line(ix0, 262, ix1, 262, stroke=METAL_DARK, sw=8)
    r.line(ix0, 262, ix1, 262, stroke=METAL, sw=4)
    for name, x in (("E10", -655), ("E12", -558), ("E13", -461)):
        r.path(f"M{x},262 Q{x + 10},272 {x + 2},280 L{x - 40},236 L{x + 40},236 L{x},262", stroke=WOOD_DARK, sw=4)
        r.anchor(name, x, 185)
    r.rect(ix0, -90, ix1, -74, WOOD_DARK, stroke=INK, sw=2.5)
    # Drawer row: both drawn shut; the open drawer item covers the right one until it is tidied away.
    r.rect(x0 + 14, -235, -725, -104, HONEY_LIGHT, stroke=INK, sw=3, rx=4)
    fb.knob(r, (x0 + 14 - 725) / 2, -170)
    r.rect(ix0, -235, ix1, -104, HONEY_LIGHT, stroke=INK, sw=3, rx=4)
    fb.knob(r, (ix0 + ix1) / 2, -170)
    cx, cy = -558, -168
    r.anchor("A10", cx, cy)
    inside = {"E14": (0, 10), "E15": (-36, 22), "E16": (36, 22), "E17": (-30, -16), "E18": (30, -16)}
    for name, (dx, dy) in inside.items():
        r.anchor(name, cx + dx, cy + dy)


def console(r):
    x0, x1, top = -320, 60, -40
    fb.shadow(r, (x0 + x1) / 2 - 20, -262, x1 - x0 + 30, 14)
    r.rect(x0, top - 24, x1, top, WOOD_DARK, stroke=INK, sw=3, rx=4)
    r.rect(x0 + 20, top - 60, x1 - 20, top - 24, WOOD, stroke=INK, sw=2.5)
    fb.knob(r, (x0 + x1) / 2, top - 42, fill=HONEY, rad=7)
    fb.legs(r, [x0 + 26, x1 - 26], top - 60, -262, w=16)
    r.line(x0 + 30, -220, x1 - 30, -220, stroke=WOOD_DARK, sw=8)
    # Key bowl; the vase stands at the left end.
    r.path(f"M-30,{top} Q-10,{top - 4} 10,{top} L4,{top + 16} Q-10,{top + 20} -24,{top + 16} Z",
           fill=SAGE_DARK, stroke=None)
    r.path(f"M-52,{top} Q-10,{top - 2} 32,{top} Q26,{top + 26} -10,{top + 26} Q-46,{top + 26} -52,{top} Z",
           fill=SAGE, sw=2.5)
    r.circle(-20, top + 28, 6, "none", stroke=HONEY_DARK, sw=3)
    r.anchor("A29", -240, 12)
    r.anchor("E6", -240, 12)
    # A little gallery above: three nails.
    for name, x, y in (("A11", -265, 250), ("A12", -120, 290), ("A13", 20, 240)):
        fb.nail(r, x, y + 48)
        r.anchor(name, x, y)


def front_door(r):
    x0, x1 = DOOR
    r.rect(x0 - 24, FLOOR - 10, x1 + 24, 340, WHITE, stroke=INK, sw=3, rx=4)
    r.rect(x0, FLOOR - 10, x1, 318, SAGE_DARK, stroke=INK, sw=3)
    fb.window(r, *GLASS, frame=WHITE, cols=2, rows=3, sill=False, outside="street")
    r.rect(x0 + 30, -170, x1 - 30, 20, SAGE, stroke=INK, sw=2.5, rx=4)
    r.rect(x0 + 30, -170, x1 - 30, -100, SAGE_LIGHT, stroke=INK, sw=2, rx=4, opacity=0.4)
    r.rect(x1 - 42, -6, x1 - 30, 40, METAL, stroke=INK, sw=2, rx=4)
    r.circle(x1 - 36, 4, 9, HONEY, stroke=INK, sw=2.5)
    r.rect((x0 + x1) / 2 - 30, -40, (x0 + x1) / 2 + 30, -28, HONEY, stroke=INK, sw=2, rx=3)
    # Doormat.
    r.poly([(x0 - 10, -232), (x1 + 10, -232), (x1 + 24, -290), (x0 - 24, -290)], HONEY_DARK, stroke=INK, sw=3)
    r.poly([(x0 + 6, -242), (x1 - 6, -242), (x1 + 6, -280), (x0 - 6, -280)], "none", stroke=HONEY_LIGHT, sw=3)


def hooks_and_rack(r):
    # Coat hooks on a board: the vest and the beanie go here; an umbrella is already hanging.
    r.rect(440, 185, 870, 215, WOOD, stroke=INK, sw=3, rx=6)
    for name, x in (("E8", 520), ("E11", 660)):
        fb.hook(r, x, 160)
        r.anchor(name, x + 6, 110)
    fb.hook(r, 800, 160)
    r.path("M818,166 Q830,170 832,150 L832,30", stroke=INK, sw=5)
    r.path("M832,120 L792,10 Q832,-6 872,10 Z", fill=TERRACOTTA, sw=3)
    r.line(832, 120, 832, 0, stroke=TERRACOTTA_DARK, sw=2)
    # Two-tier shoe rack: three pairs on top, two below.
    x0, x1 = 430, 880
    fb.shadow(r, (x0 + x1) / 2 - 25, -262, x1 - x0 + 30, 14)
    for y in (-70, -210):
        r.rect(x0, y - 14, x1, y, WOOD, stroke=INK, sw=3, rx=3)
        for k in range(14):
            xx = x0 + 16 + k * (x1 - x0 - 32) / 13
            r.line(xx, y - 3, xx, y - 11, stroke=WOOD_DARK, sw=3)
    fb.legs(r, [x0 + 10, x1 - 10], -70, -262, w=16)
    fb.legs(r, [(x0 + x1) / 2], -84, -210, w=12)
    for name, x in (("E1", 505), ("E2", 650), ("E3", 795)):
        r.anchor(name, x, -28)
    for name, x in (("E4", 560), ("E9", 740)):
        r.anchor(name, x, -168)


def strays(r):
    r.surface("floor", -820, -470, 820, -268)
    # Cobwebs beside the wardrobe, over the door and in the corner, where no window shape's timer or
    # buttons cover them.
    for name, xy in {"A1": (-320, 392), "A2": (800, 335), "A3": (262, 400)}.items():
        r.anchor(name, *xy)
    # A muddy smear by the door; the rest of the mess is on the floor and the rug.
    r.anchor("A7", 400, -130)
    r.anchor("A28", -330, -270)
    # Not all of it on the floor: a rotten apple left on the console, a crumpled note in the wardrobe.
    r.anchor("A18", -140, 6)
    r.anchor("A15", -470, -40)
    r.anchor("E5", -330, -270)
    rows = {"a": (-255, -800, 115, 14), "b": (-322, -745, 115, 13), "c": (-388, -800, 115, 14)}
    grid = fb.floor_grid(rows)
    for spot in ("a4", "c12", "c13"):  # the stool, the bin
        grid.pop(spot)
    places = {
        "A4": "b6", "A5": "c9", "A6": "b1", "A8": "a11", "A9": "b4",
        "A14": "a2", "A16": "c5", "A17": "b0", "A19": "b11", "A20": "a9",
        "A21": "c7", "A22": "a1", "A23": "b10", "A24": "c4", "A25": "a10", "A26": "b3", "A27": "a6",
        "A30": "c10", "A31": "b5", "A32": "a3", "A33": "c8", "A34": "b2", "A35": "a8", "A36": "c11",
        "A37": "b9", "A38": "a5", "A39": "a0", "A40": "b7", "A41": "a12", "A42": "c6",
    }
    fb.place(r, grid, places)


def main():
    r = Room(7)
    shell(r)
    front_door(r)
    wardrobe(r)
    console(r)
    hooks_and_rack(r)
    strays(r)
    r.bin = [760, -330]
    fb.finish(r, {"wipe": "Cobweb*1", "tap": "Stool_A", "drag": "Shoes1"})


if __name__ == "__main__":
    main()

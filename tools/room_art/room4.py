"""Room 4: a living room. Window and armchair on the left, fireplace, sofa under two pictures, bookcase."""

import sys

sys.dont_write_bytecode = True

from kit import (CREAM, CREAM_DARK, HONEY, HONEY_DARK, HONEY_LIGHT, INK, METAL_DARK, NAVY, NAVY_LIGHT, ROSE,
                 ROSE_DARK, SAGE, SAGE_DARK, TERRACOTTA, TERRACOTTA_DARK, WHITE, WOOD, WOOD_DARK, Room, EDGE,
                 across)
from furniture_a import (cornice, curtain_rod, finish, floor_planks, floor_shade, light_beam, nail, picture_ghost,
                         rug, shade, shadow, skirting, wall, wall_glow, window)

FLOOR = -120


def room_shell(r):
    wall(r, FLOOR, shade(TERRACOTTA, 1.62))
    # A quiet wallpaper of small diamonds.
    for row, y in enumerate(range(FLOOR + 60, 520, 70)):
        for x in across(-990 + (35 if row % 2 else 0), 70):
            r.poly([(x, y + 9), (x + 6, y), (x, y - 9), (x - 6, y)], shade(TERRACOTTA, 1.45), stroke=None)
    wall_glow(r, "glow", -640, 270, 420)
    # Panelled wainscot under a rail.
    r.rect(-EDGE, FLOOR, EDGE, -6, CREAM, stroke=None)
    for x in across(-990, 176):
        r.rect(x, FLOOR + 18, x + 150, -26, "none", stroke=CREAM_DARK, sw=4, rx=4)
    r.rect(-EDGE, -12, EDGE, 4, WHITE, sw=2.5)
    cornice(r, 452)
    floor_planks(r, FLOOR, shade(WOOD_DARK, 1.2), rows=44, seed=1)
    floor_shade(r, "floorshade", FLOOR, 0.22)
    skirting(r, FLOOR - 2, WHITE, h=22)
    light_beam(r, "beam", [(-560, FLOOR), (-380, FLOOR), (120, -600), (-300, -600)], strength=0.3)


def window_side(r):
    window(r, -770, 150, -540, 380, mullions=(1, 1), gid="sky4")
    r.anchor("E9", -705, 195)      # cacti on the window sill
    r.anchor("E10", -600, 195)
    curtain_rod(r, -800, -470, 415)
    for x in range(-780, -470, 38):
        r.circle(x, 415, 8, "none", stroke=WOOD_DARK, sw=3)
    r.anchor("A17", -515, 322)     # the curtain hangs at the window edge
    r.anchor("E4", -515, 322)
    # Armchair.
    shadow(r, -690, -212, 130, 14)
    for lx in (-780, -612):
        r.rect(lx, -214, lx + 14, -186, WOOD_DARK, sw=2.5)
    r.rect(-770, -110, -610, 70, HONEY, sw=3, rx=36)
    r.rect(-764, -40, -616, 54, shade(HONEY, 1.1), stroke=None, rx=30)
    r.rect(-800, -190, -580, -92, HONEY, sw=3, rx=14)
    r.rect(-780, -124, -600, -88, shade(HONEY, 1.15), sw=3, rx=12)
    r.rect(-812, -190, -768, -20, shade(HONEY, 0.92), sw=3, rx=18)
    r.rect(-612, -190, -568, -20, shade(HONEY, 0.85), sw=3, rx=18)
    r.anchor("E13", -690, -44)     # teddy sits in the armchair
    r.anchor("A36", -590, 16)      # a cup left on its arm
    r.surface("armchair arms", -815, -30, -565, -5)


def fireplace(r):
    r.rect(-410, -150, -90, 60, shade(CREAM, 0.97), sw=3)
    for y in range(-130, 60, 38):
        off = 0 if (y // 38) % 2 == 0 else 40
        for x in range(-410 + off, -90, 80):
            r.rect(max(x, -408), y, min(x + 80, -92), y + 38, "none", stroke=CREAM_DARK, sw=2)
    r.path("M-320 -150 L-320 -40 Q-320 10 -250 10 Q-180 10 -180 -40 L-180 -150 Z", fill=shade(INK, 0.8), sw=3)
    glow = r.radial("fire", [(0, HONEY_LIGHT, 0.9), (0.6, HONEY, 0.5), (1, TERRACOTTA, 0)])
    r.ellipse(-250, -110, 70, 50, glow, stroke=None)
    r.path("M-290 -138 Q-275 -80 -255 -120 Q-245 -60 -230 -118 Q-215 -85 -208 -138 Z", fill=HONEY, stroke=None)
    r.rect(-300, -148, -200, -132, WOOD_DARK, sw=2.5, rx=8)
    r.rect(-440, -176, -60, -148, shade(CREAM_DARK, 0.92), sw=3, rx=4)
    r.rect(-446, 58, -54, 80, WOOD, sw=3, rx=4)
    r.rect(-440, 52, -60, 58, shade(WOOD, 0.75), stroke=None)
    r.anchor("E11", -375, 126)     # candles at the mantel ends
    r.anchor("A13", -250, 118)     # vase in the middle
    r.anchor("E12", -125, 126)
    nail(r, -250, 312)
    picture_ghost(r, -250, 250, 100, 100)
    r.anchor("A12", -250, 250)     # the crown-shaped mirror above
    # The cat's basket by the hearth.
    r.ellipse(-250, -228, 84, 26, INK, stroke=None, opacity=0.14)
    r.path("M-330 -205 Q-330 -245 -250 -245 Q-170 -245 -170 -205 Z", fill=HONEY_DARK, sw=3)
    r.ellipse(-250, -205, 80, 16, ROSE, sw=3)
    for x in range(-315, -180, 22):
        r.line(x, -212, x + 8, -240, stroke=shade(HONEY_DARK, 0.8), sw=2)
    r.anchor("E16", -250, -192)
    r.anchor("A39", -392, -140)    # flowers dumped on the hearth
    r.anchor("A40", -108, -140)    # a cup on the hearth
    r.surface("hearth", -440, -185, -60, -145)


def sofa_wall(r):
    for name, x in (("A7", 240), ("A8", 400)):
        picture_ghost(r, x, 200, 76, 82)
        nail(r, x, 250)
        r.anchor(name, x, 200)
    for name, x in (("A9", 110), ("A10", 530)):
        r.ellipse(x, 196, 14, 20, HONEY_DARK, stroke=INK, sw=2.5)
        r.anchor(name, x, 220)
    # Chandelier chain from the ceiling rose.
    r.ellipse(320, 452, 40, 12, WHITE, sw=2.5)
    for y in range(418, 452, 12):
        r.ellipse(320, y, 4, 7, "none", stroke=METAL_DARK, sw=2.5)
    r.anchor("A11", 320, 370)
    # Sofa.
    shadow(r, 320, -194, 270, 16)
    r.rect(100, 40, 540, -140, NAVY_LIGHT, sw=3, rx=30)
    for a, b in ((132, 322), (318, 508)):
        r.rect(a, -76, b, 28, shade(NAVY_LIGHT, 1.12), sw=3, rx=22)
    r.rect(90, -190, 550, -120, shade(NAVY_LIGHT, 0.88), sw=3, rx=12)
    for a, b in ((130, 324), (316, 510)):
        r.rect(a, -128, b, -88, shade(NAVY_LIGHT, 1.05), sw=3, rx=14)
    r.rect(70, -190, 138, -28, NAVY_LIGHT, sw=3, rx=24)
    r.rect(502, -190, 570, -28, shade(NAVY_LIGHT, 0.86), sw=3, rx=24)
    r.anchor("E8", 186, -52)       # cushion in the sofa corner
    r.anchor("E1", 522, -20)       # blanket folded over the arm
    r.anchor("A14", 342, -52)      # blanket bundled in the middle
    r.anchor("A37", 100, 12)       # a book on the sofa arm
    r.surface("sofa arms", 65, -40, 575, -15)
    r.surface("sofa seat", 125, -100, 515, -80)
    # Rug and coffee table.
    rug(r, 310, -330, 360, 62, shade(ROSE, 1.1), ROSE_DARK, "ruglight")
    shadow(r, 320, -300, 230, 12)
    for lx in (120, 500):
        r.rect(lx, -300, lx + 20, -232, WOOD_DARK, sw=2.5)
    r.rect(108, -246, 532, -226, shade(WOOD, 0.85), sw=3, rx=3)
    r.rect(100, -228, 540, -204, WOOD, sw=3, rx=6)
    r.anchor("E14", 170, -150)     # coffee cups at the table ends
    r.anchor("E5", 320, -214)      # doily flat in the middle
    r.anchor("E15", 470, -150)


def bookcase(r):
    x0, x1 = 600, 800
    shadow(r, 700, -206, 110, 10)
    r.rect(x0, -206, x1, 330, WOOD, sw=3, rx=4)
    r.rect(x0 + 14, -190, x1 - 14, 316, shade(WOOD, 0.62), sw=2.5)
    levels = [-190, -90, 20, 130, 240]
    for y in levels[1:]:
        r.rect(x0 + 14, y - 10, x1 - 14, y, WOOD, sw=2.5)
    r.rect(x0 - 8, 322, x1 + 8, 338, shade(WOOD, 1.1), sw=3, rx=3)
    colours = [TERRACOTTA, SAGE, NAVY, HONEY, ROSE_DARK, SAGE_DARK, NAVY_LIGHT, TERRACOTTA_DARK]

    def books(a, b, base, k):
        x = a
        i = k
        while x + 20 <= b:
            w = 18 + (i * 7) % 12
            h = 66 + (i * 13) % 26
            r.rect(x, base, x + w, base + h, colours[i % len(colours)], sw=2.5, rx=2)
            r.line(x + 4, base + h - 14, x + w - 4, base + h - 14, stroke=WHITE, sw=2, opacity=0.6)
            x += w + 2
            i += 1

    books(744, 786, -190, 0)
    books(616, 652, -90, 2)
    books(752, 786, -90, 3)
    books(734, 786, 20, 5)
    books(616, 690, 130, 1)
    books(616, 700, 240, 4)
    r.rect(720, 240, 780, 290, CREAM, sw=2.5, rx=4)
    r.circle(750, 265, 12, HONEY_LIGHT, sw=2)
    r.anchor("A38", 686, -152)     # wheel fallen to the bottom shelf
    r.surface("bookcase bottom shelf", x0 + 14, -195, x1 - 14, -170)
    r.anchor("E7", 700, -46)       # its place on the shelf above
    r.anchor("E2", 676, 66)        # blue book
    r.anchor("E3", 742, 176)       # pink book
    r.anchor("E6", 660, 378)       # flowers on top


def dirt_and_mess(r):
    r.anchor("A1", -792, 355)      # cobwebs in the top corners
    r.anchor("A2", 796, 335)
    r.anchor("A6", -465, 210)      # mark on the wall by the window
    r.anchor("A27", 600, -290)
    for name, x in (("A15", -790), ("A30", -640), ("A21", -520), ("A16", -400), ("A3", -290), ("A22", -160),
                    ("A35", -40), ("A33", 60)):
        r.anchor(name, x, -292 + (6 if x % 200 == 0 else 0))
    for i, name in enumerate(("A31", "A26", "A18", "A23", "A34", "A19", "A24", "A20", "A29", "A5", "A25", "A32",
                              "A4")):
        # The row keeps clear of the tool slots, whatever the window's shape.
        r.anchor(name, -715 + 105 * i, -378 + (8 if i % 2 else 0) + (18 if i == 0 else 0))
    # A little side table between chair and fire, with a cup left on it.
    shadow(r, -505, -206, 50, 8)
    r.rect(-512, -204, -498, -88, WOOD_DARK, sw=2.5)
    r.path("M-545 -206 Q-505 -196 -465 -206", stroke=WOOD_DARK, sw=5)
    r.rect(-556, -92, -454, -76, WOOD, sw=3, rx=6)
    r.anchor("A28", -505, -32)
    r.surface("side table", -556, -80, -454, -55)
    r.surface("floor", -820, -470, 820, -300)


def main():
    r = Room(4)
    room_shell(r)
    window_side(r)
    fireplace(r)
    sofa_wall(r)
    bookcase(r)
    dirt_and_mess(r)
    r.bin = [760, -330]
    finish(r, {"wipe": "Cobweb*1", "tap": "Curtain_A", "drag": "CandleBlue"})


if __name__ == "__main__":
    main()

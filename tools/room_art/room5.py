"""Room 5: the study. A sage-green room with a bookcase, a window with a curtain rod, a writing
desk under a wall shelf and a reading armchair. Light comes in from the window on the left.

    python3 tools/room_art/room5.py
"""

import sys

sys.dont_write_bytecode = True

from kit import (CREAM, CREAM_DARK, HONEY, HONEY_DARK, HONEY_LIGHT, INK, METAL, METAL_DARK, NAVY,
                 NAVY_DARK, NAVY_LIGHT, ROSE, ROSE_DARK, SAGE, SAGE_DARK, SAGE_LIGHT, TERRACOTTA,
                 TERRACOTTA_DARK, WHITE, WOOD, WOOD_DARK, Room)
import furniture_b as fb

FLOOR = -190
BOOKS = [NAVY, TERRACOTTA, SAGE_DARK, HONEY, ROSE_DARK, NAVY_LIGHT, WOOD_DARK]


def shell(r):
    fb.wall(r, "#C9D8BD", SAGE_LIGHT, stripe=SAGE, stripe_every=72, stripe_width=20, stripe_opacity=0.22)
    fb.window_glow(r, -480, 0, -240, 330)
    fb.wainscot(r, FLOOR, -40, CREAM_DARK, panel=CREAM, panel_width=190)
    fb.cornice(r, 455)
    fb.floor_planks(r, FLOOR, WOOD, WOOD_DARK, vanish=(-200, 1200))
    fb.skirting(r, FLOOR)
    fb.sun_patch(r, -480, -240, FLOOR, lean=260)


def window(r):
    # Curtain rod with tied-back drapes; the drawn curtain itself is an item over the glass.
    fb.window(r, -480, 0, -240, 330, cols=2, rows=3)
    r.rect(-570, 362, -150, 374, WOOD_DARK, stroke=INK, sw=3, rx=6)
    r.circle(-576, 368, 13, HONEY, stroke=INK, sw=3)
    r.circle(-144, 368, 13, HONEY, stroke=INK, sw=3)
    for x0, x1, tie in ((-555, -502, -528), (-218, -165, -192)):
        r.path(f"M{x0},362 L{x1},362 Q{x1 - 6},240 {tie + 8},150 Q{x1 + 4},60 {x1 + 6},-30 "
               f"L{x0 - 6},-30 Q{x0 - 2},60 {tie - 8},150 Q{x0 + 6},240 {x0},362 Z",
               fill=TERRACOTTA, sw=3)
        r.path(f"M{tie - 4},340 Q{tie - 10},250 {tie},160", stroke=TERRACOTTA_DARK, sw=3, opacity=0.7)
        r.path(f"M{tie},140 Q{tie + 8},60 {tie + 2},-20", stroke=TERRACOTTA_DARK, sw=3, opacity=0.7)
        r.rect(tie - 26, 140, tie + 26, 160, HONEY, stroke=INK, sw=2.5, rx=8)
    # A low radiator under the sill keeps the reading corner warm.
    r.rect(-460, -170, -260, -70, WHITE, stroke=INK, sw=3, rx=10)
    for x in range(-440, -270, 28):
        r.rect(x, -160, x + 16, -80, CREAM, stroke=INK, sw=2, rx=7)
    fb.legs(r, [-440, -280], -170, -200, fill=METAL, w=12)


def bookcase(r):
    x0, x1 = -865, -595

    def x(v):
        return x0 + v

    fb.shadow(r, (x0 + x1) / 2 + 20, -216, x1 - x0 + 30, 14)
    r.rect(x0, -215, x1, 345, WOOD_DARK, stroke=INK, sw=3)
    r.rect(x0 - 12, 345, x1 + 12, 370, WOOD, stroke=INK, sw=3, rx=4)
    r.rect(x0 + 18, -160, x1 - 18, 320, "#7E5230", stroke=INK, sw=2.5)
    r.rect(x0 + 18, -160, x0 + 60, 320, "#6E4628", stroke=None, opacity=0.6)
    r.rect(x0, -215, x1, -160, WOOD, stroke=INK, sw=3)
    for y in (-10, 140):
        r.rect(x0 + 18, y - 16, x1 - 18, y, WOOD, stroke=INK, sw=2.5)
    # Spines fill part of each shelf; the gaps are where the strays go back.
    fb.book_row(r, x(22), x(120), -160, BOOKS, 51, heights=(95, 125))
    fb.book_row(r, x(208), x(252), -10, BOOKS, 52, heights=(80, 110))
    # A brass bookend waits on the top shelf.
    r.path(f"M{x(216)},140 L{x(250)},140 L{x(250)},210 Q{x(250)},218 {x(242)},218 L{x(236)},218 "
           f"L{x(236)},152 L{x(216)},152 Z", fill=HONEY, sw=2.5)
    r.anchor("E15", x(190), -98)
    r.anchor("E13", x(62), 37)
    r.anchor("E14", x(150), 35)
    r.anchor("E9", x(68), 195)
    r.anchor("E5", x(168), 192)


def desk(r):
    x0, x1, top = -20, 540, -40
    fb.shadow(r, (x0 + x1) / 2 + 30, -232, x1 - x0 + 40, 16)
    # Knee space on the left, a drawer pedestal on the right.
    fb.legs(r, [x0 + 24], top - 20, -232, w=22)
    r.rect(370, -232, x1 - 8, top - 20, WOOD, stroke=INK, sw=3)
    for ya, yb in ((-120, -50), (-222, -130)):
        r.rect(384, ya, x1 - 22, yb, HONEY_LIGHT, stroke=INK, sw=2.5, rx=4)
        fb.knob(r, (384 + x1 - 22) / 2, (ya + yb) / 2, fill=HONEY)
    r.rect(x0, top - 22, x1, top, WOOD, stroke=INK, sw=3, rx=4)
    r.rect(x0 + 24, top - 48, 370, top - 22, WOOD_DARK, stroke=INK, sw=2.5)
    # Green felt blotter, the pen tray, the inkwell and the coaster.
    r.rect(90, top, 310, top + 6, SAGE_DARK, stroke=INK, sw=2, rx=2)
    r.rect(110, top + 6, 300, top + 20, WOOD_DARK, stroke=INK, sw=2.5, rx=4)
    for x in (140, 205, 270):
        r.ellipse(x, top + 17, 16, 3, INK, stroke=None, opacity=0.5)
    r.path(f"M365,{top} L395,{top} L392,{top + 22} Q380,{top + 30} 368,{top + 22} Z", fill=NAVY_DARK, sw=2.5)
    r.ellipse(380, top + 24, 9, 3, INK, stroke=None)
    r.ellipse(470, top + 3, 44, 6, ROSE_DARK, stroke=INK, sw=2.5)
    r.anchor("A10", 30, 22)
    r.anchor("E4", 30, 22)
    r.anchor("E1", 140, 20)
    r.anchor("E2", 205, 20)
    r.anchor("E3", 270, 20)
    r.anchor("E7", 380, 30)
    r.anchor("E12", 470, 8)


def chair(r):
    # Pulled out to the side, so its seat is a place things get left on.
    seat = -135
    fb.shadow(r, 150, -262, 170, 14)
    r.rect(70, seat - 16, 220, seat, WOOD, stroke=INK, sw=3, rx=5)
    fb.legs(r, [84, 206], seat - 16, -262, w=14)
    r.line(84, -210, 206, -210, stroke=WOOD_DARK, sw=6)
    r.path(f"M66,{seat} L62,20 Q62,34 74,34 Q86,34 86,20 L84,{seat} Z", fill=WOOD_DARK, sw=3)
    r.rect(63, -40, 85, -24, HONEY_DARK, stroke=INK, sw=2)
    r.rect(80, seat, 210, seat + 12, SAGE_DARK, stroke=INK, sw=2.5, rx=6)
    r.surface("chair seat", 65, seat + 5, 225, seat + 30)


def armchair(r):
    x0, x1 = 590, 890
    fb.shadow(r, (x0 + x1) / 2 + 20, -252, x1 - x0 + 30, 16)
    r.rect(x0 + 20, -170, x1 - 20, 20, NAVY, stroke=INK, sw=3, rx=34)
    r.rect(x0 + 40, -160, x1 - 40, 0, NAVY_LIGHT, stroke=None, rx=26, opacity=0.35)
    r.rect(x0 + 30, -185, x1 - 30, -145, NAVY_LIGHT, stroke=INK, sw=3, rx=14)
    r.surface("armchair seat", x0 + 30, -150, x1 - 30, -115)
    for ax in (x0, x1 - 50):
        r.rect(ax, -215, ax + 50, -70, NAVY, stroke=INK, sw=3, rx=22)
    r.rect(x0 + 20, -240, x1 - 20, -200, NAVY_DARK, stroke=INK, sw=3, rx=10)
    fb.legs(r, [x0 + 40, x1 - 40], -240, -256, fill=WOOD_DARK, w=16)
    r.ellipse(740, -80, 58, 44, HONEY, stroke=INK, sw=3)
    r.path("M700,-90 Q740,-70 780,-90", stroke=HONEY_DARK, sw=3)


def wall_shelf(r):
    fb.shelf(r, 40, 470, 150, fill=WOOD)
    r.anchor("E8", 120, 205)
    r.anchor("E11", 250, 205)
    r.anchor("A12", 385, 200)
    r.anchor("E6", 385, 200)


def plant_stand(r):
    fb.shadow(r, -85, -212, 110, 12)
    fb.plant_stand(r, -85, -60, 150, w=104)
    r.anchor("E10", -85, 0)


def hangings(r):
    # Nails for the two paintings and the clock; a chain for the crooked chandelier.
    fb.nail(r, 655, 200)
    r.anchor("A25", 655, 150)
    fb.nail(r, 810, 190)
    r.anchor("A26", 810, 140)
    fb.nail(r, 735, 390)
    r.anchor("A43", 735, 322)
    fb.ceiling_chain(r, 250, 395)
    r.anchor("A38", 250, 340)
    r.anchor("A40", -360, 165)


def rug(r):
    fb.rug(r, 170, -318, 420, 72, TERRACOTTA, HONEY, stripe=HONEY_LIGHT)


def strays(r):
    r.surface("floor", -820, -470, 820, -235)
    """Where the mess lies at the start of a play."""
    spots = {
        # Cobwebs on the bookcase, over the curtain rod and along the ceiling, where no window shape's
        # timer or buttons cover them.
        "A1": (-800, 345), "A2": (560, 370), "A3": (-420, 405), "A4": (400, 330),
        # Stains: rug, floor boards in the sun, wainscot.
        "A13": (40, -330), "A14": (330, -305), "A15": (-470, -350), "A16": (560, -370), "A17": (-170, -250),
        # Dirt: floor and the wall under the sill.
        "A44": (-540, -255), "A45": (660, -230), "A46": (20, -400), "A47": (-780, -345), "A48": (420, -265),
        # Things dropped on the floor, the chair seat, the radiator and the armchair.
        "A5": (-660, -300), "A6": (145, -88), "A7": (-260, -365),
        "A8": (240, -385), "A9": (690, -95),
        "A22": (640, -392), "A39": (-790, -262), "A41": (-330, -290), "A42": (780, -90),
        "A11": (-360, -392), "A18": (-370, -198), "A19": (110, -260),
        "A20": (600, -270), "A21": (-165, -345),
        "A24": (-90, -285), "A27": (-260, -270), "A28": (470, -350),
        "A33": (-650, -210), "A34": (380, -370), "A23": (-20, -265), "A29": (250, -300),
        "A30": (-430, -255), "A31": (120, -360), "A35": (-60, -395), "A36": (520, -250),
        "A37": (-560, -330),
    }
    for name, (x, y) in spots.items():
        r.anchor(name, x, y)


def main():
    r = Room(5)
    shell(r)
    rug(r)
    window(r)
    bookcase(r)
    plant_stand(r)
    armchair(r)
    desk(r)
    chair(r)
    wall_shelf(r)
    hangings(r)
    strays(r)
    r.bin = [760, -330]
    fb.finish(r, {"wipe": "Cobweb*1", "tap": "LampSpring_A", "drag": "Box"})


if __name__ == "__main__":
    main()

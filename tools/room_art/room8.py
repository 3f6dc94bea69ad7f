"""Room 8: the dressing room. Blush-striped walls over navy panelling, a tall cabinet with open
shelves and a cupboard slot, a vanity with a bulb-lit mirror, a candle shelf and a window seat.
Light comes in from the window on the right.

    python3 tools/room_art/room8.py
"""

import math
import sys

sys.dont_write_bytecode = True

from kit import (scatter, CREAM, CREAM_DARK, HONEY, HONEY_DARK, HONEY_LIGHT, INK, METAL, METAL_DARK, NAVY,
                 NAVY_DARK, NAVY_LIGHT, ROSE, ROSE_DARK, ROSE_LIGHT, SAGE, SAGE_DARK, SAGE_LIGHT,
                 TERRACOTTA, TERRACOTTA_DARK, WHITE, WOOD, WOOD_DARK, Room)
import furniture_b as fb

FLOOR = -190
WIN = (570, 10, 830, 320)
VANISH = (0, 1000)


def shell(r):
    fb.wall(r, "#F3DFD5", "#EFD6CA", stripe=ROSE_LIGHT, stripe_every=90, stripe_width=36, stripe_opacity=0.55)
    fb.window_glow(r, *WIN)
    fb.wainscot(r, FLOOR, -40, NAVY, panel=NAVY_LIGHT, panel_width=170, rail=HONEY_LIGHT)
    fb.cornice(r, 500)
    fb.floor_parquet(r, FLOOR, "#EDC27E", "#E2AE62", HONEY_DARK, vanish=VANISH, step=150)
    fb.skirting(r, FLOOR, fill=HONEY_LIGHT)
    fb.sun_patch(r, WIN[0], WIN[2], FLOOR, lean=-320)
    # A soft round rug in front of the vanity.
    r.ellipse(10, -318, 440, 74, fb.SHADOW, stroke=None, opacity=0.1)
    r.ellipse(0, -310, 440, 74, ROSE, stroke=INK, sw=3)
    r.ellipse(0, -310, 400, 58, ROSE_LIGHT, stroke=None)
    for k in range(24):
        x = -380 + k * 33
        r.line(x, -312 + 4 * ((k % 3) - 1), x + 14, -300, stroke=ROSE, sw=3, opacity=0.5)


def cabinet(r):
    x0, x1, base, top = -870, -550, -235, 350
    fb.shadow(r, (x0 + x1) / 2 - 20, base - 2, x1 - x0 + 40, 14)
    r.rect(x0, base, x1, top, WHITE, stroke=INK, sw=3, rx=4)
    r.rect(x0 - 14, top, x1 + 14, top + 22, HONEY_LIGHT, stroke=INK, sw=3, rx=4)
    fb.legs(r, [x0 + 28, x1 - 28], base, base - 14, fill=HONEY_DARK, w=18)
    ix0, ix1 = x0 + 18, x1 - 18
    back = "#E6C9C0"
    # Two open shelves at the top: the books, then the shoe.
    r.rect(ix0, 34, ix1, top - 18, back, stroke=INK, sw=2.5)
    for y in (34, 190):
        r.rect(ix0, y - 16, ix1, y, HONEY_LIGHT, stroke=INK, sw=2.5)
    fb.book_row(r, ix1 - 56, ix1 - 4, 190, [NAVY, ROSE_DARK, SAGE_DARK], 81, heights=(90, 115))
    r.anchor("E4", -790, 238)
    r.anchor("E5", -690, 238)
    r.rect(ix1 - 96, 34, ix1 - 6, 90, ROSE, stroke=INK, sw=2.5, rx=4)
    r.rect(ix1 - 96, 78, ix1 - 6, 94, ROSE_DARK, stroke=INK, sw=2, rx=3)
    r.anchor("E6", -770, 78)
    r.surface("cabinet shelves", ix0, 30, ix1, 50)
    r.surface("cabinet top shelf", ix0, 186, ix1, 206)
    # The cupboard slot the open door item fills, and a closed drawer under it.
    cx, cy = -710, -80
    r.rect(ix0, -160, ix1, 2, back, stroke=INK, sw=2.5)
    # A recess the size of the door picture, which covers it once shut.
    r.rect(cx - 40, cy - 40, cx + 40, cy + 40, "#B98A80", stroke=INK, sw=2.5, rx=4)
    r.rect(cx - 40, cy + 28, cx + 40, cy + 40, fb.SHADOW, stroke=None, opacity=0.15)
    r.cover("Door_A", cx - 40, cy - 40, cx + 40, cy + 40)
    r.opening("Door_A", cx - 40, cy - 40, cx + 40, cy + 40)
    r.anchor("A11", cx, cy)
    r.anchor("E1", cx, cy)
    inside = {"E13": (-32, 32), "E15": (0, 32), "E16": (32, 32), "E17": (-32, 0), "E18": (0, 0),
              "E19": (32, 0), "E20": (-32, -32), "E21": (0, -32), "E22": (32, -32)}
    for name, (dx, dy) in inside.items():
        r.anchor(name, cx + dx, cy + dy)
    r.rect(ix0, -222, ix1, -172, HONEY_LIGHT, stroke=INK, sw=2.5, rx=4)
    fb.knob(r, (ix0 + ix1) / 2, -197, fill=HONEY)


def vanity(r):
    x0, x1, top = -330, 330, -40
    # Mirror with a ring of bulbs.
    r.ellipse(0, 175, 175, 170, HONEY, stroke=INK, sw=3)
    glass = r.gradient("mirror8", [(0, "#DCEBEF", 1), (1, "#BFD6DE", 1)])
    r.ellipse(0, 175, 145, 140, glass, stroke=INK, sw=2.5)
    r.line(-70, 250, -20, 300, stroke=WHITE, sw=10, opacity=0.6)
    r.line(-90, 200, -60, 230, stroke=WHITE, sw=7, opacity=0.6)
    for k in range(12):
        a = math.radians(15 + k * 30)
        bx, by = 160 * math.cos(a), 175 + 157 * math.sin(a)
        r.circle(bx, by, 11, "#FFF4D6", stroke=INK, sw=2)
    fb.shadow(r, 20, -262, x1 - x0 + 40, 16)
    # Table: top, pedestals with drawers, and the central jewellery drawer drawn shut under the open
    # drawer item.
    for px0, px1 in ((x0 + 10, -110), (110, x1 - 10)):
        r.rect(px0, -262, px1, top - 20, WHITE, stroke=INK, sw=3)
        for ya, yb in ((-140, -64), (-250, -152)):
            r.rect(px0 + 12, ya, px1 - 12, yb, CREAM, stroke=INK, sw=2.5, rx=4)
            fb.knob(r, (px0 + px1) / 2, (ya + yb) / 2)
    r.rect(-110, -150, 110, top - 20, WHITE, stroke=INK, sw=3)
    r.rect(-62, -148, 62, -62, CREAM, stroke=INK, sw=2.5, rx=4)
    fb.knob(r, 0, -105)
    r.rect(x0, top - 22, x1, top, HONEY_LIGHT, stroke=INK, sw=3, rx=6)
    cx, cy = 0, -104
    r.anchor("A10", cx, cy)
    # The jewels go into the open drawer's velvet.
    r.opening("Drawer", cx - 35, cy - 17, cx + 35, cy + 35)
    r.surface("vanity top", x0, top - 5, x1, top + 15)
    for name, dx, dy in (("E23", -30, 8), ("E24", 0, 20), ("E25", 30, 8)):
        r.anchor(name, cx + dx, cy + dy)
    # On the top: a tray for the perfumes, a pot for the brushes, a bud vase for the flower.
    r.rect(-300, top, -70, top + 8, HONEY, stroke=INK, sw=2, rx=3)
    r.anchor("A12", -240, 30)
    r.anchor("E2", -240, 30)
    r.anchor("E14", -125, 4)
    r.anchor("E9", -15, -16)
    r.path(f"M70,{top} L136,{top} L130,{top + 30} L76,{top + 30} Z", fill=ROSE_DARK, sw=2.5)
    r.anchor("E7", 85, 20)
    r.anchor("E10", 125, 20)
    r.path(f"M240,{top} Q222,{top + 20} 236,{top + 40} L244,{top + 40} Q258,{top + 20} 240,{top}", fill=SKY_GLASS,
           sw=2.5)
    r.anchor("E8", 240, 40)
    # A velvet pouf tucked under.
    r.rect(-80, -262, 80, -185, ROSE_DARK, stroke=INK, sw=3, rx=30)
    r.ellipse(0, -187, 80, 14, ROSE, stroke=INK, sw=2.5)


SKY_GLASS = "#CFE6EC"


def right_wall(r):
    # Candle shelf, the poster spot, the wall lamp hook and the window seat.
    fb.shelf(r, 210, 500, 110, fill=HONEY_LIGHT)
    r.anchor("E11", 290, 152)
    r.anchor("E12", 420, 152)
    r.anchor("A13", 270, 305)
    r.anchor("E3", 270, 305)
    r.rect(236, 334, 252, 342, HONEY_LIGHT, stroke=INK, sw=1.5, opacity=0.8)
    r.rect(288, 334, 304, 342, HONEY_LIGHT, stroke=INK, sw=1.5, opacity=0.8)
    r.rect(432, 330, 448, 360, HONEY, stroke=INK, sw=2.5, rx=4)
    fb.nail(r, 440, 345)
    r.anchor("A22", 440, 295)
    fb.window(r, *WIN, cols=2, rows=2)
    r.rect(WIN[0] - 50, 346, WIN[2] + 50, 356, HONEY_DARK, stroke=INK, sw=2.5, rx=4)
    for xa, xb in ((WIN[0] - 44, WIN[0] - 4), (WIN[2] + 4, WIN[2] + 44)):
        r.path(f"M{xa},346 L{xb},346 Q{xb + 6},160 {xb},-20 L{xa},-20 Q{xa - 6},160 {xa},346 Z",
               fill=ROSE_LIGHT, sw=2.5)
    x0, x1 = 560, 880
    fb.shadow(r, (x0 + x1) / 2 - 25, -240, x1 - x0 + 30, 14)
    r.rect(x0, -240, x1, -120, WHITE, stroke=INK, sw=3, rx=6)
    for k in range(3):
        xa = x0 + 14 + k * (x1 - x0 - 28) / 3
        r.rect(xa + 4, -228, xa + (x1 - x0 - 28) / 3 - 4, -132, CREAM, stroke=INK, sw=2, rx=4)
    r.rect(x0 - 6, -120, x1 + 6, -92, NAVY_LIGHT, stroke=INK, sw=3, rx=12)
    r.surface("window seat", x0, -105, x1, -80)


def left_wall(r):
    fb.ceiling_chain(r, -365, 400, y_top=620)
    r.anchor("A21", -365, 350)
    fb.nail(r, -450, 215)
    r.anchor("A23", -450, 180)
    fb.nail(r, -285, 225)
    r.anchor("A24", -285, 182)


def strays(r):
    # Corner cobwebs hang low enough that no window shape's timer or buttons cover them.
    for name, xy in {"A1": (-800, 355), "A2": (800, 335), "A3": (-200, 405)}.items():
        r.anchor(name, *xy)
    # Things left on the window seat.
    r.anchor("A14", 650, -42)
    r.anchor("A18", 790, -70)
    # Strewn over the floor at every depth, and in the gaps beside the vanity.
    floor = ["A4", "A5", "A6", "A7", "A8", "A9", "A15", "A16", "A17", "A19", "A20", "A25", "A26", "A27", "A28",
             "A29", "A30", "A31", "A32", "A33", "A34", "A35", "A36", "A37", "A38", "A39"]
    # Clear of the tool slots in the bottom-left corner and of the bin.
    regions = [(-800, -362, -380, -262), (-380, -395, 640, -270), (-540, -250, -345, -210), (345, -250, 545, -210)]
    for name, (x, y) in scatter(floor, regions, [(760, -330)], 82, seed=8).items():
        r.anchor(name, x, y)
    r.surface("floor", -820, -470, 820, -262)
    r.surface("floor between cabinet and vanity", -545, -262, -335, -195)
    r.surface("floor between vanity and window seat", 335, -262, 555, -195)


def main():
    r = Room(8)
    shell(r)
    cabinet(r)
    left_wall(r)
    vanity(r)
    right_wall(r)
    strays(r)
    r.bin = [760, -330]
    fb.finish(r, {"wipe": "Cobweb*1", "tap": "Perfume_A", "drag": "CandlePink"})


if __name__ == "__main__":
    main()

"""Room 3: a kitchen. Sink under the window on the left, cupboards, stove and fridge to the right."""

import sys

sys.dont_write_bytecode = True

from kit import (scatter, CREAM_DARK, HONEY_LIGHT, INK, METAL, METAL_DARK, NAVY_DARK, SAGE, SAGE_DARK, TERRACOTTA,
                 WHITE, WOOD, WOOD_DARK, Room, EDGE, across)
from furniture_a import (cornice, finish, floor_shade, floor_tiles, knob, light_beam, nail, shade, shadow, shelf,
                         wall, wall_glow, window)

FLOOR = -250
TOP = 20          # the counter's working surface


def room_shell(r):
    wall(r, FLOOR, shade(HONEY_LIGHT, 1.55))
    wall_glow(r, "glow", -590, 260, 420)
    # Subway tiles behind the counters.
    r.rect(-EDGE, TOP, EDGE, 192, WHITE, stroke=None)
    y, row = TOP, 0
    while y < 192:
        r.line(-EDGE, y, EDGE, y, stroke=CREAM_DARK, sw=2)
        for x in across(-1000 + (30 if row % 2 else 0), 60):
            r.line(x, y, x, min(y + 30, 192), stroke=CREAM_DARK, sw=2)
        y += 30
        row += 1
    r.line(-EDGE, 192, EDGE, 192, stroke=INK, sw=2.5)
    cornice(r, 448)
    floor_tiles(r, FLOOR, shade(TERRACOTTA, 1.35), shade(TERRACOTTA, 1.1), size=120)
    floor_shade(r, "floorshade", FLOOR, 0.2)
    light_beam(r, "beam", [(-700, FLOOR), (-420, FLOOR), (60, -600), (-420, -600)], strength=0.3)


def base_cabinet(r, x0, x1, doors, fill=SAGE):
    """Cupboards under the counter; the counter top shows a little of its surface."""
    r.rect(x0, FLOOR, x1, -22, fill, sw=3)
    r.rect(x0 + 6, FLOOR, x1 - 6, FLOOR + 20, shade(fill, 0.75), sw=2.5)
    w = (x1 - x0) / doors
    for i in range(doors):
        a, b = x0 + i * w + 8, x0 + (i + 1) * w - 8
        r.rect(a, FLOOR + 28, b, -32, shade(fill, 1.08), sw=2.5, rx=4)
        r.rect(a + 12, FLOOR + 40, b - 12, -44, "none", stroke=shade(fill, 0.85), sw=3, rx=3)
        kx = b - 18 if i % 2 == 0 else a + 18
        r.rect(kx - 4, -80, kx + 4, -50, METAL, stroke=METAL_DARK, sw=2, rx=3)


def counter_top(r, x0, x1):
    r.rect(x0 - 10, -24, x1 + 10, -6, WOOD, sw=3, rx=3)
    r.rect(x0 - 4, -6, x1 + 4, TOP, shade(WOOD, 1.25), sw=2.5)


def sink_run(r):
    window(r, -720, 100, -470, 380, mullions=(1, 1), gid="sky3")
    r.anchor("E2", -662, 134)      # cacti on the window sill
    r.anchor("E3", -528, 134)
    base_cabinet(r, -830, -360, 4)
    counter_top(r, -830, -360)
    # Sink basin let into the counter, and its tap.
    r.rect(-660, -2, -530, 14, shade(METAL, 0.85), sw=2.5, rx=6)
    r.rect(-602, TOP, -588, 60, METAL, stroke=METAL_DARK, sw=2.5)
    r.path("M-602 60 Q-602 74 -588 74 L-556 74 L-556 62 L-588 62 Z", fill=METAL, stroke=METAL_DARK, sw=2.5)
    r.circle(-622, 30, 7, METAL, stroke=METAL_DARK, sw=2)


def middle_run(r):
    base_cabinet(r, -360, 100, 4, fill=SAGE)
    counter_top(r, -360, 100)
    # Bread box base; its lid is the item.
    # As wide as the box's picture, so the shut box hides it.
    r.rect(-332, TOP - 2, -258, 46, WOOD_DARK, sw=3, rx=6)
    r.rect(-326, 30, -264, 40, shade(WOOD_DARK, 0.8), stroke=None)
    r.cover("BreadBoxLid_A", -332, TOP - 2, -258, 46)
    r.opening("BreadBoxLid_A", -332, TOP - 2, -258, 70)
    r.anchor("A20", -295, 44)
    r.anchor("E7", -295, 44)
    r.anchor("E5", -295, 50)       # the loaf goes into the box
    r.anchor("E12", -190, 64)      # cutting board leans on the tiles
    # Utensil rail with three hooks.
    r.rect(-130, 168, 124, 180, METAL, stroke=METAL_DARK, sw=2.5, rx=6)
    for hx, name in ((-80, "E13"), (0, "E14"), (80, "E15")):
        r.path(f"M{hx} 168 L{hx} 156 Q{hx} 148 {hx + 7} 150", stroke=METAL_DARK, sw=3)
        r.anchor(name, hx, 112)
    # Wall cupboards: a grid of small doors, one standing open.
    x0, y0, cell = -340, 196, 105
    r.rect(x0 - 8, y0 - 8, x0 + 4 * cell + 8, y0 + 2 * cell + 10, shade(SAGE, 0.9), sw=3, rx=4)
    for row in range(2):
        for col in range(4):
            a, b = x0 + col * cell, y0 + row * cell
            if (row, col) == (0, 1):
                # The open cupboard: a recess the size of its door picture, which covers it once shut.
                r.rect(a + 4, b + 4, a + cell - 4, b + cell - 4, shade(SAGE, 1.1), sw=2.5, rx=3)
                mx, my = a + cell / 2, b + cell / 2
                r.rect(mx - 40, my - 40, mx + 40, my + 40, shade(WOOD_DARK, 0.55), sw=3)
                r.rect(mx - 38, my - 4, mx + 38, my + 4, shade(WOOD_DARK, 0.8), stroke=None)
            else:
                r.rect(a + 4, b + 4, a + cell - 4, b + cell - 4, shade(SAGE, 1.1), sw=2.5, rx=3)
                kx = a + cell - 20 if col % 2 == 0 else a + 20
                knob(r, kx, b + (26 if row == 0 else cell - 26), 6, METAL)
    r.cover("Door_A", -223, 208, -143, 288)
    r.opening("Door_A", -223, 208, -143, 288)
    r.anchor("A19", -183, 248)
    r.anchor("E6", -183, 248)
    # Cups in front, the plate standing behind them.
    r.anchor("E9", -183, 264)
    r.anchor("E1", -217, 232)
    r.anchor("E8", -149, 232)


def stove(r):
    shadow(r, 240, FLOOR, 150, 10)
    r.rect(100, FLOOR, 380, -6, WHITE, sw=3, rx=6)
    r.rect(356, FLOOR + 4, 376, -10, shade(WHITE, 0.9), stroke=None)
    r.rect(94, -10, 386, TOP, shade(METAL, 0.6), sw=3, rx=4)
    for bx in (160, 320):
        r.ellipse(bx, 6, 44, 9, NAVY_DARK, stroke=METAL_DARK, sw=2.5)
    for kx in (150, 200, 280, 330):
        r.circle(kx, -36, 9, METAL, stroke=INK, sw=2.5)
    r.rect(122, -220, 358, -60, shade(WHITE, 0.95), sw=3, rx=8)
    r.rect(150, -200, 330, -110, NAVY_DARK, sw=2.5, rx=8, opacity=0.85)
    r.rect(150, -70, 330, -84, METAL, stroke=METAL_DARK, sw=2.5, rx=7)
    r.anchor("E17", 240, -118)     # tea towel over the oven handle
    # Cooker hood.
    r.rect(210, 300, 270, 460, METAL, stroke=METAL_DARK, sw=3)
    r.poly([(150, 236), (330, 236), (280, 300), (200, 300)], METAL, stroke=METAL_DARK, sw=3)
    r.rect(146, 228, 334, 240, shade(METAL, 0.9), stroke=METAL_DARK, sw=2.5)


def side_run(r):
    base_cabinet(r, 380, 610, 2)
    counter_top(r, 380, 610)
    shelf(r, 420, 598, 122, WOOD, t=16)
    r.anchor("E10", 465, 172)      # salt on the spice shelf
    r.anchor("E4", 555, 176)       # vinegar beside it
    # Oven glove hook.
    r.path("M392 354 L392 342 Q392 334 400 336", stroke=METAL_DARK, sw=4)
    nail(r, 392, 358)
    r.anchor("E16", 392, 300)


def fridge(r):
    shadow(r, 710, FLOOR, 110, 10)
    r.rect(612, FLOOR, 810, 360, WHITE, sw=3, rx=18)
    r.rect(782, FLOOR + 6, 804, 354, shade(WHITE, 0.9), stroke=None)
    r.line(614, 196, 808, 196, stroke=INK, sw=3)
    r.rect(632, 120, 646, 180, METAL, stroke=METAL_DARK, sw=2.5, rx=6)
    r.rect(632, 212, 646, 260, METAL, stroke=METAL_DARK, sw=2.5, rx=6)
    # A child's drawing and a magnet already on the door; the heart goes up beside them.
    r.rect(700, 20, 780, 110, WHITE, sw=2, extra='transform="rotate(4 {} {})"'.format(r.sx(740), r.sy(65)))
    r.path("M712 40 Q730 90 750 50 Q760 30 770 80", stroke=SAGE_DARK, sw=4)
    r.circle(740, 104, 8, TERRACOTTA, sw=2)
    r.anchor("E11", 712, 290)


def dirt_and_mess(r):
    r.anchor("A1", -796, 355)      # cobwebs in the top corners
    r.anchor("A2", 560, 370)
    r.anchor("A5", -410, 150)      # splash on the tiles
    r.anchor("A32", -30, 8)        # spill on the counter
    # Left about the counters.
    r.anchor("A12", -770, 42)
    r.anchor("A22", -595, 22)      # plate in the sink
    r.anchor("A21", -468, 40)
    r.anchor("A13", 405, 50)
    r.anchor("A18", 200, 56)       # bread left on the hob
    r.anchor("A31", 310, 48)
    r.anchor("A17", 500, 52)
    r.surface("counter", -840, -10, 620, 35)
    r.surface("sink", -660, -30, -530, -10)
    r.surface("floor", -820, -470, 820, -255)
    # Strewn over the floor at every depth.
    for name, xy in (("A3", (-760, -290)), ("A4", (-575, -372)), ("A6", (-40, -290))):
        r.anchor(name, *xy)
    floor = ["A7", "A26", "A9", "A14", "A23", "A27", "A10", "A24", "A11", "A28", "A25", "A15", "A8", "A29", "A30",
             "A16"]
    # Clear of the tool slots in the bottom-left corner and of the bin.
    regions = [(-790, -365, -380, -285), (-380, -395, 640, -285)]
    avoid = [(-760, -290), (-575, -372), (-40, -290), (760, -330)]
    for name, (x, y) in scatter(floor, regions, avoid, 88, seed=3).items():
        r.anchor(name, x, y)


def main():
    r = Room(3)
    room_shell(r)
    sink_run(r)
    middle_run(r)
    stove(r)
    side_run(r)
    fridge(r)
    dirt_and_mess(r)
    r.bin = [760, -330]
    finish(r, {"wipe": "Cobweb*1", "tap": None, "drag": "Cactus*1"})


if __name__ == "__main__":
    main()

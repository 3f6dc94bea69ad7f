"""Room 2: a bathroom with a washing machine. The window sits over the bath, light falls to the right."""

import math
import sys

sys.dont_write_bytecode = True

from kit import (CREAM, CREAM_DARK, HONEY_LIGHT, INK, METAL, METAL_DARK, NAVY_LIGHT, SAGE, SAGE_LIGHT, SKY,
                 TERRACOTTA, WHITE, WOOD, WOOD_DARK, Room, EDGE, across, scatter)
from furniture_a import (cornice, finish, floor_shade, floor_tiles, knob, light_beam, shade, shadow, shelf, skirting,
                         wall, wall_glow, window)

FLOOR = -150
TILE_TOP = 150


def tiles(r, x0, y0, x1, y1, size, fill, grout):
    r.rect(x0, y0, x1, y1, fill, stroke=None)
    y = y0
    while y < y1:
        r.line(x0, y, x1, y, stroke=grout, sw=2.5)
        y += size
    for x in across(-1000, size, x1):
        r.line(x, y0, x, y1, stroke=grout, sw=2.5)


def room_shell(r):
    wall(r, FLOOR, shade(SAGE_LIGHT, 1.25))
    wall_glow(r, "glow", -560, 300, 380)
    tiles(r, -EDGE, FLOOR, EDGE, TILE_TOP, 60, shade(SKY, 1.45), shade(SKY, 1.05))
    r.rect(-EDGE, TILE_TOP - 4, EDGE, TILE_TOP + 10, WHITE, sw=2.5)
    cornice(r, 450)
    floor_tiles(r, FLOOR, CREAM, CREAM_DARK, size=110)
    floor_shade(r, "floorshade", FLOOR)
    skirting(r, FLOOR - 2, shade(SKY, 1.2), h=18)
    light_beam(r, "beam", [(-300, FLOOR), (-120, FLOOR), (300, -600), (-120, -600)], strength=0.3)


def bath_mat(r):
    r.rect(-700, -360, -400, -290, INK, stroke=None, rx=30, opacity=0.1)
    r.rect(-705, -350, -395, -282, SAGE, sw=3, rx=30)
    r.rect(-685, -338, -415, -294, "none", stroke=SAGE_LIGHT, sw=5, rx=20)


def bath(r):
    window(r, -680, 215, -440, 390, mullions=(1, 0), gid="sky2")
    # Frosted lower pane for privacy.
    r.rect(-680, 215, -440, 290, WHITE, stroke=None, opacity=0.55)
    # Glass shelf with a rail over the bath: shampoo, heart bottle and the sponge basket.
    shelf(r, -760, -380, 60, shade(SKY, 1.1), t=12, brackets=True)
    r.line(-760, 90, -380, 90, stroke=METAL_DARK, sw=3)
    for x in (-752, -388):
        r.line(x, 48, x, 90, stroke=METAL_DARK, sw=3)
    r.anchor("E8", -690, 112)      # shampoo
    r.anchor("E18", -572, 118)     # heart bottle
    r.anchor("E9", -452, 104)      # sponge
    # The tub: rim at y -40.
    shadow(r, -550, -262, 270, 18)
    for fx in (-755, -345):
        r.path(f"M{fx - 20} -232 Q{fx} -268 {fx + 20} -232 Z", fill=METAL, stroke=INK, sw=2.5)
    r.path("M-800 -40 L-300 -40 L-315 -190 Q-325 -240 -380 -240 L-720 -240 Q-775 -240 -785 -190 Z",
           fill=WHITE, sw=3)
    r.path("M-330 -60 L-320 -185 Q-330 -228 -380 -228 L-420 -228", stroke=shade(SKY, 0.95), sw=8, opacity=0.8)
    r.rect(-812, -50, -288, -30, shade(WHITE, 0.97), sw=3, rx=10)
    # Tap on the wall end.
    r.rect(-790, -30, -770, 20, METAL, stroke=METAL_DARK, sw=2.5)
    r.rect(-790, 10, -735, 24, METAL, stroke=METAL_DARK, sw=2.5, rx=6)


def vanity(r):
    x0, x1 = -230, 230
    shadow(r, 0, -258, 240, 16)
    r.rect(x0 + 10, -250, x1 - 10, -10, WOOD, sw=3, rx=4)
    r.rect(x1 - 30, -248, x1 - 12, -12, shade(WOOD, 0.86), stroke=None)
    # Drawers left and right; the middle cubby is drawn shut, so the vanity reads closed once the open
    # door item is tidied away.
    for a, b in ((-210, -72), (72, 210)):
        for y0, y1 in ((-90, -22), (-165, -97), (-240, -172)):
            r.rect(a, y0, b, y1, HONEY_LIGHT, sw=3, rx=3)
            knob(r, (a + b) / 2, (y0 + y1) / 2, 7, METAL)
    r.rect(-64, -240, 64, -22, HONEY_LIGHT, sw=3, rx=3)
    knob(r, 44, -131, 7, METAL)
    r.anchor("A10", 0, -134)
    # Hair things go into the cubby behind the door.
    r.anchor("E12", -34, -110)
    r.anchor("E13", 34, -110)
    r.anchor("E15", 0, -134)
    r.anchor("E16", -32, -164)
    r.anchor("E17", 32, -164)
    # Counter with a bowl basin and tap.
    r.rect(x0 - 12, -22, x1 + 12, 0, shade(CREAM, 1.1), sw=3, rx=6)
    r.rect(-10, 0, 10, 70, METAL, stroke=METAL_DARK, sw=2.5)
    r.path("M-10 70 Q-10 82 2 82 L44 82 L44 66 L14 66 L10 60 Z", fill=METAL, stroke=METAL_DARK, sw=2.5)
    r.path("M-78 0 L-84 20 Q-80 44 -70 46 L70 46 Q80 44 84 20 L78 0 Z", fill=WHITE, sw=3)
    r.line(-72, 40, 72, 40, stroke=shade(SKY, 0.95), sw=3)
    r.surface("counter", -242, -25, 242, 10)
    r.anchor("E10", -170, 40)      # soap bottle
    r.anchor("E19", 125, 44)       # toothbrush
    r.anchor("E20", 200, 36)       # toothpaste
    # Mirror above, arched.
    r.path("M-140 140 L140 140 L140 300 Q140 395 0 395 Q-140 395 -140 300 Z", fill=shade(WHITE, 0.92), sw=4)
    r.path("M-122 156 L122 156 L122 300 Q122 378 0 378 Q-122 378 -122 300 Z", fill=shade(SKY, 1.2), sw=2.5)
    r.poly([(-96, 180), (-60, 180), (-110, 280), (-110, 230)], WHITE, stroke=None, opacity=0.7)
    r.poly([(-40, 180), (-26, 180), (-80, 290), (-94, 290)], WHITE, stroke=None, opacity=0.5)


def washer(r):
    x0, x1 = 320, 600
    shadow(r, 460, -262, 160, 16)
    r.rect(x0, -255, x1, 86, WHITE, sw=3, rx=16)
    r.rect(x1 - 26, -250, x1 - 6, 80, shade(WHITE, 0.9), stroke=None)
    r.line(x0 + 4, 36, x1 - 4, 36, stroke=INK, sw=2.5)
    r.circle(520, 62, 16, shade(SKY, 1.1), sw=2.5)
    r.line(520, 62, 530, 72, stroke=INK, sw=2.5)
    for bx in (356, 390, 424):
        r.rect(bx - 12, 56, bx + 12, 68, shade(SAGE, 1.1), sw=2)
    r.rect(410, -245, 510, -226, shade(WHITE, 0.88), sw=2, rx=6)
    # Drum opening with its rim, as big as the door picture: shut, the door covers all of it. Laundry goes
    # into the drum.
    r.circle(460, -80, 70, shade(WHITE, 0.94), stroke=shade(WHITE, 0.8), sw=4)
    r.circle(460, -80, 46, shade(METAL, 1.2), sw=3)
    r.circle(460, -80, 38, shade(NAVY_LIGHT, 0.7), sw=3)
    r.circle(460, -80, 28, shade(NAVY_LIGHT, 0.55), stroke=None)
    for ang in range(0, 360, 45):
        a = math.radians(ang)
        r.circle(460 + 20 * math.cos(a), -80 + 20 * math.sin(a), 2.5, shade(NAVY_LIGHT, 0.8), stroke=None)
    r.cover("DoorWashingMachine_A", 414, -126, 506, -34)
    r.opening("DoorWashingMachine_A", 426, -110, 486, -50)
    r.anchor("A34", 460, -80)
    r.anchor("E11", 460, -80)
    r.anchor("E1", 431, -55)
    r.anchor("E2", 481, -55)
    r.anchor("E3", 456, -80)
    r.anchor("E4", 431, -105)
    r.anchor("E5", 481, -105)
    r.surface("washer top", 320, 80, 600, 115)
    # Shelf with a shallow fruit dish above the washer.
    shelf(r, 340, 590, 214, WOOD)
    r.path("M350 214 Q352 238 380 244 L550 244 Q578 238 580 214 Z", fill=TERRACOTTA, sw=3)
    r.line(360, 226, 570, 226, stroke=shade(TERRACOTTA, 1.25), sw=3)
    r.anchor("E6", 412, 270)
    r.anchor("E7", 522, 270)
    # Heated towel rail by the washer.
    for x in (660, 800):
        r.rect(x - 8, -20, x + 8, 170, METAL, stroke=METAL_DARK, sw=2.5, rx=6)
    for y in (150, 20):
        r.rect(660, y - 7, 800, y + 7, METAL, stroke=METAL_DARK, sw=2.5, rx=7)
    r.anchor("E14", 730, 100)


def dirt_and_mess(r):
    r.anchor("A1", -796, 355)      # cobwebs in the corners and under the ceiling
    r.anchor("A2", 250, 396)
    r.anchor("A3", 796, 335)
    r.anchor("A4", -300, 392)
    r.anchor("A5", -40, 268)       # splash on the mirror
    r.anchor("A6", 95, -292)       # puddle stain on the floor
    r.anchor("A7", -560, -150)     # stain on the bath panel
    r.anchor("A8", -390, -290)
    r.anchor("A9", -570, -372)
    # Left on the bath rim.
    r.surface("bath rim", -812, -60, -288, -20)
    r.anchor("A26", -720, -14)
    r.anchor("A31", -600, -10)
    r.anchor("A21", -480, -16)
    r.anchor("A36", -362, -12)
    # Laundry piled on the washer top.
    r.anchor("A11", 402, 124)
    r.anchor("A12", 522, 128)
    # Strewn over the floor at every depth, and in the gaps between the bath, the vanity and the washer.
    r.anchor("A37", 715, -205)
    floor = ["A13", "A16", "A29", "A23", "A17", "A25", "A14", "A15", "A20", "A22", "A30", "A18", "A35", "A24",
             "A28", "A19", "A32", "A27"]
    # Clear of the tool slots in the bottom-left corner.
    regions = [(-790, -365, -380, -290), (-380, -395, 630, -290), (-285, -255, -245, -205), (255, -255, 290, -205)]
    avoid = [(95, -292), (-390, -290), (-570, -372), (760, -330), (715, -205)]
    for name, (x, y) in scatter(floor, regions, avoid, 92, seed=2).items():
        r.anchor(name, x, y)
    r.surface("floor", -820, -470, 820, -275)
    r.surface("floor between bath and vanity", -300, -275, -230, -160)
    r.surface("floor between vanity and washer", 230, -275, 320, -160)
    r.surface("floor by the towel rail", 600, -275, 820, -160)


def main():
    r = Room(2)
    room_shell(r)
    bath_mat(r)
    bath(r)
    vanity(r)
    washer(r)
    dirt_and_mess(r)
    r.bin = [760, -330]
    finish(r, {"wipe": None, "tap": None, "drag": "ShampooPurple"})


if __name__ == "__main__":
    main()

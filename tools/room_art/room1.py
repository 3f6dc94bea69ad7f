"""Room 1: a child's bedroom. Window on the left, so light falls to the right across the rug."""

import math
import sys

sys.dont_write_bytecode = True

from kit import (CREAM, HONEY_DARK, HONEY_LIGHT, INK, METAL, METAL_DARK, ROSE, ROSE_LIGHT, SAGE_LIGHT, SKY,
                 TERRACOTTA, WHITE, WOOD, WOOD_DARK, Room)
from furniture_a import (cornice, curtain, curtain_rod, dado, finish, floor_planks, floor_shade, knob, light_beam,
                         nail, picture_ghost, rug, shade, shadow, shelf, skirting, wall, wall_glow, window)

FLOOR = -150


def room_shell(r):
    wall(r, FLOOR, shade(ROSE_LIGHT, 1.45), stripe=shade(ROSE_LIGHT, 1.6), stripe_every=90, stripe_w=36)
    wall_glow(r, "glow", -560, 250, 420)
    # A few painted stars: it is a child's room.
    for x, y, s in ((190, 330, 16), (330, 390, 11), (560, 350, 14), (-260, 380, 10), (60, 400, 9)):
        pts = []
        for i in range(10):
            a = math.pi / 2 + i * math.pi / 5
            rr = s if i % 2 == 0 else s * 0.45
            pts.append((x + rr * math.cos(a), y + rr * math.sin(a)))
        r.poly(pts, HONEY_LIGHT, stroke=None, opacity=0.8)
    dado(r, FLOOR, -20, SAGE_LIGHT)
    cornice(r, 445)
    floor_planks(r, FLOOR, WOOD, rows=46)
    floor_shade(r, "floorshade", FLOOR)
    skirting(r, FLOOR - 2)
    light_beam(r, "beam", [(-430, FLOOR), (-170, FLOOR), (260, -600), (-260, -600)], strength=0.35)


def window_wall(r):
    window(r, -690, 130, -450, 390, gid="sky1")
    curtain_rod(r, -740, -400, 420)
    curtain(r, -735, -728, 420, 95, 70, ROSE, +1)
    curtain(r, -405, -412, 420, 95, 70, ROSE, -1)


def dresser(r):
    x0, x1 = -760, -420
    shadow(r, -590, -305, 205, 20)
    for lx in (x0 + 14, x1 - 34):
        r.rect(lx, -308, lx + 20, -285, WOOD_DARK, sw=2.5)
    r.rect(x0, -290, x1, -40, WOOD, sw=3, rx=4)
    # Shade on the side away from the window.
    r.rect(x1 - 22, -288, x1 - 2, -42, shade(WOOD, 0.86), stroke=None)
    r.rect(x0 - 18, -42, x1 + 18, -22, shade(WOOD, 1.12), sw=3, rx=5)
    cells = [(-752, -648), (-642, -538), (-532, -428)]
    for i, (a, b) in enumerate(cells):
        # The top middle drawer is drawn shut: the open drawer item covers it, and once the drawer is
        # tidied away the dresser reads closed.
        r.rect(a, -140, b, -55, HONEY_LIGHT, sw=3, rx=4)
        knob(r, (a + b) / 2, -97, 8, HONEY_DARK)
    for y0, y1 in ((-215, -148), (-283, -222)):
        r.rect(-752, y0, -428, y1, HONEY_LIGHT, sw=3, rx=4)
        for kx in (-680, -500):
            knob(r, kx, (y0 + y1) / 2, 8, HONEY_DARK)
    r.anchor("A11", -590, -98)
    # Clothes go into the open drawer: a tidy pile inside its opening, at the back the jumper and the onesie.
    r.opening("Drawer", -624, -116, -556, -60)
    r.anchor("E1", -616, -68)
    r.anchor("E4", -564, -68)
    r.anchor("E3", -590, -88)
    r.anchor("E10", -616, -108)
    r.anchor("E11", -564, -108)
    r.surface("dresser top", -775, -32, -405, 0)
    # The dresser top: monitor, photo and candle each get a clear spot.
    r.anchor("E14", -705, 14)
    r.anchor("E15", -590, 16)
    r.anchor("E8", -475, 12)


def bed(r):
    shadow(r, 410, -242, 320, 20)
    # Posts and legs.
    r.rect(130, -242, 176, -10, WHITE, sw=3, rx=6)
    r.rect(146, -10, 160, 6, shade(WHITE, 0.9), sw=2.5)  # bare peg: its ball knob is missing
    r.rect(636, -242, 694, 118, WHITE, sw=3, rx=8)
    r.rect(650, 10, 680, 100, shade(SKY, 1.1), sw=2.5, rx=10)
    r.circle(665, 150, 30, HONEY_LIGHT, sw=3)
    r.circle(656, 160, 9, WHITE, stroke=None, opacity=0.7)
    # Frame rail, mattress and a flat duvet.
    r.rect(168, -192, 644, -132, WHITE, sw=3, rx=6)
    r.rect(180, -186, 632, -176, shade(WHITE, 0.9), stroke=None)
    r.rect(176, -136, 636, -72, shade(CREAM, 1.2), sw=3, rx=14)
    r.path("M176 -80 L520 -80 Q540 -80 540 -100 L540 -168 L190 -168 Q176 -168 176 -150 Z", fill=SKY, sw=3)
    for x in range(210, 520, 60):
        for y in (-104, -140):
            r.circle(x + (15 if y == -140 else 0), y, 5, WHITE, stroke=None, opacity=0.8)
    r.line(176, -84, 540, -84, stroke=shade(SKY, 0.85), sw=3)
    r.anchor("E5", 153, 30)        # the ball knob screws back onto the foot post
    r.anchor("A23", 380, -70)      # rumpled blanket on the bed
    r.anchor("E7", 380, -70)
    r.anchor("E2", 578, -30)       # pillow at the bed head
    r.anchor("A34", 240, -45)      # pillow dropped at the foot end
    r.surface("bed", 176, -110, 636, -60)
    r.surface("bed-head post", 630, 70, 700, 135)


def nightstand(r):
    shadow(r, 760, -244, 70, 12)
    for lx in (712, 792):
        r.rect(lx, -246, lx + 14, -225, WOOD_DARK, sw=2.5)
    r.rect(706, -228, 814, -98, WOOD, sw=3, rx=4)
    r.rect(716, -178, 804, -110, HONEY_LIGHT, sw=3, rx=3)
    knob(r, 760, -144, 8, HONEY_DARK)
    r.rect(698, -100, 822, -84, shade(WOOD, 1.12), sw=3, rx=4)
    # Lamp base and stem; the shade itself is the item.
    r.path("M738 -84 Q726 -62 742 -44 L778 -44 Q794 -62 782 -84 Z", fill=TERRACOTTA, sw=3)
    r.rect(756, -44, 764, 0, METAL, stroke=METAL_DARK, sw=2)
    r.anchor("A25", 760, 4)
    r.anchor("E9", 760, 4)


def wall_things(r):
    # Three crooked pictures, each with its nail and the clean patch where it hung straight.
    for name, x, y in (("A14", -300, 180), ("A15", -130, 252), ("A16", 40, 180)):
        picture_ghost(r, x, y, 104, 104)
        nail(r, x, y + 64)
        r.anchor(name, x, y)
    shelf(r, 240, 560, 140, WOOD)
    r.anchor("E12", 322, 186)      # rocket lies on the shelf over the bed
    r.anchor("E6", 478, 200)       # potted palm beside it
    r.surface("shelf", 240, 136, 560, 165)


def dirt_and_mess(r):
    r.anchor("A1", -796, 355)      # cobweb, top-left corner
    r.anchor("A3", 796, 335)       # cobweb, top-right corner
    r.anchor("A2", -378, 382)      # cobweb where the curtain rod meets the wall
    r.anchor("A5", -210, 40)       # stain on the wallpaper
    r.anchor("A4", -215, -292)     # stain on the rug
    r.anchor("A6", 515, -322)      # stain on the floorboards
    r.anchor("A7", -540, -368)
    r.anchor("A9", 300, -378)
    r.anchor("A8", 20, -386)
    # Things lying about on the floor, back row to front row. Where they may rest: in front of everything,
    # and further back only where no furniture stands.
    r.surface("floor", -820, -470, 820, -305)
    r.surface("floor between dresser and bed", -410, -305, 125, -160)
    r.surface("floor before the bed", 125, -305, 820, -250)
    r.anchor("A10", -320, -212)
    r.anchor("A17", -190, -200)
    r.anchor("A18", -50, -212)
    r.anchor("A30", 65, -222)
    r.anchor("A35", -360, -300)
    r.anchor("A29", -80, -300)
    r.anchor("A31", 60, -316)
    r.anchor("A21", 225, -300)
    r.anchor("A12", 370, -302)
    r.anchor("A36", 640, -272)
    r.anchor("A27", -690, -362)
    r.anchor("A28", 455, -262)
    r.anchor("A20", -400, -384)
    r.anchor("A33", -255, -378)
    r.anchor("A24", -115, -380)
    r.anchor("A26", 160, -380)
    r.anchor("A32", 440, -386)
    r.anchor("A13", 585, -384)
    r.anchor("A19", 664, 128)      # shorts slung over the bed-head post


def main():
    r = Room(1)
    room_shell(r)
    window_wall(r)
    wall_things(r)
    rug(r, -60, -296, 340, 82, shade(ROSE_LIGHT, 1.1), ROSE, "rugglow")
    dresser(r)
    bed(r)
    nightstand(r)
    dirt_and_mess(r)
    r.bin = [760, -330]
    finish(r, {"wipe": "Cobweb*2", "tap": "Blanket_A", "drag": "Candle"})


if __name__ == "__main__":
    main()

"""Room 6: the playroom. Sunny yellow walls, a cubby shelf for the plush toys and books, a spot on
the play mat for the toy chest, a tea-party table and a play tent. Light comes from the window on
the right.

    python3 tools/room_art/room6.py
"""

import sys

sys.dont_write_bytecode = True

from kit import (CREAM, CREAM_DARK, HONEY, HONEY_DARK, HONEY_LIGHT, INK, METAL, NAVY, NAVY_LIGHT, ROSE,
                 ROSE_DARK, ROSE_LIGHT, SAGE, SAGE_DARK, SAGE_LIGHT, SKY, TERRACOTTA, TERRACOTTA_DARK, WHITE,
                 WOOD, WOOD_DARK, Room, EDGE, across)
import furniture_b as fb

FLOOR = -200
WIN = (330, 40, 590, 330)
VANISH = (200, 1100)


def shell(r):
    fb.wall(r, "#F6DFA8", "#F1D08E")
    # Polka dots, offset row by row.
    for j, y in enumerate(range(-120, 520, 70)):
        for x in across(-1000 + (j % 2) * 45, 90):
            r.circle(x, y, 7, WHITE, stroke=None, opacity=0.45)
    fb.window_glow(r, *WIN)
    fb.wainscot(r, FLOOR, -60, SAGE_LIGHT, panel=None, rail=WHITE)
    for x in across(-1000, 36):
        r.line(x, FLOOR + 4, x, -74, stroke=SAGE_DARK, sw=2, opacity=0.35)
    fb.cornice(r, 470)
    fb.floor_planks(r, FLOOR, "#DDAE72", WOOD, vanish=VANISH, step=120)
    fb.skirting(r, FLOOR)
    fb.sun_patch(r, WIN[0], WIN[2], FLOOR, lean=-300)


def play_mat(r):
    # Soft foam squares, laid along the floorboards' lines of sight.
    colours = [ROSE_LIGHT, SAGE_LIGHT, HONEY_LIGHT, "#C9DDE6"]
    vx, vy = VANISH

    def x_at(xb, y):
        t = (y + 420) / (vy + 420)
        return xb + (vx - xb) * t

    edges = [-225, -290, -355, -420]
    cols = list(range(-600, 141, 124))
    for j in range(3):
        ya, yb = edges[j], edges[j + 1]
        for i in range(len(cols) - 1):
            pts = [(x_at(cols[i], ya), ya), (x_at(cols[i + 1], ya), ya), (x_at(cols[i + 1], yb), yb),
                   (x_at(cols[i], yb), yb)]
            r.poly(pts, colours[(i + j) % 4], stroke=INK, sw=2.5)
            cx = sum(p[0] for p in pts) / 4
            r.ellipse(cx, (ya + yb) / 2, 16, 9, WHITE, stroke=None, opacity=0.35)


def cubbies(r):
    x0, x1, base, top = -880, -520, -230, 190
    fb.shadow(r, (x0 + x1) / 2 - 20, -232, x1 - x0 + 40, 14)
    r.rect(x0, base, x1, top, WHITE, stroke=INK, sw=3, rx=8)
    r.rect(x0 - 8, top - 4, x1 + 8, top + 16, HONEY, stroke=INK, sw=3, rx=6)
    cw = (x1 - x0 - 24) / 3
    rows = [(-5, 170), (-210, -25)]
    backs = [ROSE_LIGHT, "#C9DDE6", SAGE_LIGHT]
    for j, (ya, yb) in enumerate(rows):
        for i in range(3):
            xa = x0 + 12 + i * (cw + 0) + (4 if i else 0)
            r.rect(xa, ya, xa + cw - 8, yb, backs[(i + j) % 3], stroke=INK, sw=2.5, rx=4)
            r.rect(xa, ya, xa + cw - 8, ya + 10, SHADOW_BAND, stroke=None, opacity=0.12)
    # Bottom row: two cubbies for the books, one with a fabric basket of blocks.
    r.rect(-636, -210, -540, -130, TERRACOTTA, stroke=INK, sw=2.5, rx=10)
    r.path("M-626,-150 Q-588,-132 -550,-150", stroke=TERRACOTTA_DARK, sw=3)
    for cx, c in ((-614, SKY), (-588, HONEY), (-562, SAGE)):
        r.rect(cx - 11, -130, cx + 11, -108, c, stroke=INK, sw=2)
    r.anchor("E7", -818, 70)
    r.anchor("E8", -700, 70)
    r.anchor("E9", -580, 72)
    r.anchor("E20", -814, -160)
    r.anchor("E21", -700, -160)
    # On top: the lava lamp and the two Lego pieces.
    r.anchor("E2", -810, 238)
    r.anchor("E5", -705, 230)
    r.anchor("E6", -605, 230)


SHADOW_BAND = fb.SHADOW


def toys_letters(r):
    """Felt letters T O Y S on a string; the O is the item that hangs crooked."""
    r.path("M-420,215 Q-250,160 -60,215", stroke=INK, sw=3)
    for x in (-420, -60):
        fb.nail(r, x, 215)
    for x, y, ch, c in ((-370, 194, "T", TERRACOTTA), (-160, 184, "Y", SAGE_DARK), (-85, 200, "S", NAVY_LIGHT)):
        r.poly([(x - 34, y), (x + 34, y), (x + 34, y - 70), (x, y - 92), (x - 34, y - 70)], HONEY_LIGHT,
               stroke=INK, sw=2.5)
        r.raw(f'<text x="{r.sx(x):.0f}" y="{r.sy(y - 56):.0f}" font-family="Comfortaa, DejaVu Sans" '
              f'font-weight="bold" font-size="50" text-anchor="middle" fill="{c}">{ch}</text>')
    r.anchor("A18", -262, 128)


def chest_spot(r):
    # The toy chest is an item; it stands on the mat against the wainscot.
    cx, cy = -250, -195
    fb.shadow(r, cx, cy - 48, 110, 12, opacity=0.15)
    r.anchor("A46", cx, cy)
    # The whole chest is the item: the picture draws nothing behind it for the shut lid to hide.
    r.cover("ToyChestLid_A", cx, cy, cx, cy)
    r.anchor("E19", cx, cy)
    inside = {"E10": (0, 18), "E13": (-36, 18), "E14": (36, 18), "E15": (-18, 48), "E16": (18, 48),
              "E17": (-18, -12), "E18": (18, -12)}
    for name, (dx, dy) in inside.items():
        r.anchor(name, cx + dx, cy + dy)


def tea_table(r):
    cx, top = 180, -110
    fb.shadow(r, cx - 20, -262, 300, 16)
    for sx in (40, 320):
        fb.shadow(r, sx - 10, -262, 90, 10)
        r.rect(sx - 38, -190, sx + 38, -172, ROSE, stroke=INK, sw=3, rx=8)
        fb.legs(r, [sx - 26, sx + 26], -190, -262, fill=WOOD, w=10)
        r.surface(f"stool at {sx}", sx - 38, -195, sx + 38, -165)
    r.ellipse(cx, top, 140, 18, WHITE, stroke=INK, sw=3)
    r.path(f"M{cx - 140},{top} L{cx - 134},{top - 30} Q{cx - 110},{top - 20} {cx - 90},{top - 34} "
           f"Q{cx - 60},{top - 22} {cx - 30},{top - 34} Q{cx},{top - 22} {cx + 30},{top - 34} "
           f"Q{cx + 60},{top - 22} {cx + 90},{top - 34} Q{cx + 110},{top - 20} {cx + 134},{top - 30} "
           f"L{cx + 140},{top} Z", fill=ROSE_LIGHT, sw=2.5)
    fb.legs(r, [cx - 100, cx + 100], top - 30, -262, fill=WOOD, w=14)
    r.ellipse(cx, top + 2, 118, 12, HONEY_LIGHT, stroke=None, opacity=0.5)
    r.anchor("E1", cx, top + 50)
    r.anchor("E11", cx - 95, top + 38)
    r.anchor("E12", cx + 95, top + 38)


def window(r):
    fb.window(r, *WIN, cols=2, rows=2)
    r.path(f"M{WIN[0] - 30},352 Q{(WIN[0] + WIN[2]) / 2},300 {WIN[2] + 30},352", stroke=INK, sw=2.5)
    for i in range(9):
        x = WIN[0] - 20 + i * (WIN[2] - WIN[0] + 40) / 8
        y = 352 - 40 * (1 - ((i - 4) / 4) ** 2)
        r.poly([(x - 14, y), (x + 14, y), (x, y - 28)], [TERRACOTTA, HONEY, SAGE, NAVY_LIGHT][i % 4],
               stroke=INK, sw=2)
    # The sill is where the flower pots live.
    r.anchor("E3", WIN[0] + 55, WIN[1] + 20)
    r.anchor("E4", WIN[2] - 55, WIN[1] + 20)


def tent(r):
    x0, x1, base, apex = 620, 900, -255, 230
    fb.shadow(r, (x0 + x1) / 2 - 30, base, x1 - x0 + 40, 16)
    mid = (x0 + x1) / 2
    r.poly([(x0, base), (x1, base), (mid, apex)], CREAM, stroke=INK, sw=3)
    for k in range(1, 4):
        t = k / 4
        r.poly([(x0 + (mid - x0) * t, base + (apex - base) * t), (x0 + (mid - x0) * (t + 0.1),
               base + (apex - base) * (t + 0.1)), (x1 - (x1 - mid) * (t + 0.1), base + (apex - base) * (t + 0.1)),
                (x1 - (x1 - mid) * t, base + (apex - base) * t)], ROSE, stroke=None, opacity=0.8)
    r.poly([(mid - 90, base), (mid + 90, base), (mid, 40)], "#6E4A3A", stroke=INK, sw=3)
    r.path(f"M{mid},40 Q{mid - 60},-40 {mid - 110},{base}", fill=HONEY_LIGHT, sw=3)
    r.path(f"M{mid},40 L{mid - 110},{base} L{mid - 70},{base}", fill=HONEY_LIGHT, stroke=None)
    r.line(mid, apex, mid - 16, apex + 40, stroke=WOOD_DARK, sw=6)
    r.line(mid, apex, mid + 16, apex + 40, stroke=WOOD_DARK, sw=6)
    r.poly([(mid + 14, apex + 34), (mid + 14, apex + 70), (mid + 56, apex + 52)], TERRACOTTA, stroke=INK, sw=2)


def hangings(r):
    # Poster on two pins, a cork board for the note, a nail for the painting, the mushroom lamp.
    fb.nail(r, -430, 345)
    r.anchor("A16", -430, 300)
    r.rect(-40, 230, 210, 380, "#D2A06A", stroke=INK, sw=3, rx=6)
    r.rect(-28, 242, 198, 368, "#C68E55", stroke=None, rx=4)
    for x, y, c, rot in ((10, 330, WHITE, -6), (150, 270, "#F4E3A1", 8), (170, 340, ROSE_LIGHT, -4)):
        r.raw(f'<rect x="{r.sx(x) - 22:.0f}" y="{r.sy(y) - 20:.0f}" width="44" height="40" fill="{c}" '
              f'stroke="{INK}" stroke-width="2" transform="rotate({rot} {r.sx(x):.0f} {r.sy(y):.0f})"/>')
        r.circle(x, y + 14, 4, TERRACOTTA, stroke=INK, sw=1.5)
    r.circle(85, 350, 5, NAVY, stroke=INK, sw=1.5)
    r.anchor("A19", 85, 300)
    fb.nail(r, -700, 395)
    r.anchor("A20", -700, 348)
    r.line(-250, 640, -250, 385, stroke=INK, sw=3)
    r.anchor("A17", -250, 350)


def strays(r):
    # Corner cobwebs hang low enough that no window shape's timer or buttons cover them.
    for name, xy in {"A1": (-805, 355), "A2": (-520, 405), "A3": (805, 335), "A4": (300, 405)}.items():
        r.anchor(name, *xy)
    # The floor in front of the furniture, as three staggered rows.
    rows = {"a": (-245, -513, 115, 10), "b": (-315, -800, 115, 13), "c": (-385, -745, 115, 13)}
    grid = fb.floor_grid(rows)
    grid["a9"] = (565, -235)
    grid["a3"] = (-135, -245)
    grid.pop("a2")  # the toy chest stands there
    # The front row's left end keeps above the tool slots.
    for spot, x in (("c0", -730), ("c1", -640), ("c2", -500), ("c3", -400)):
        grid[spot] = (x, -372)
    grid["b0"] = (-820, -300)
    grid["b1"] = (-665, -310)
    places = {
        "A5": "b4", "A6": "c10", "A7": "b7", "A8": "a9", "A9": "b0",
        "A10": "c0", "A11": "a7", "A12": "c12", "A13": "b6", "A14": "b12", "A15": "c2",
        "A21": "a8", "A22": "c5", "A23": "a1", "A24": "b1", "A25": "c7", "A26": "b10", "A27": "c3",
        "A28": "a0", "A29": "b9", "A30": "c11", "A32": "c6", "A33": "b11", "A34": "b2", "A35": "a5",
        "A37": "a6", "A39": "c4", "A40": "b3", "A41": "a3", "A42": "c9", "A43": "b5", "A44": "c1",
        "A45": "a4", "A47": "b8", "A48": "c8",
    }
    fb.place(r, grid, places)
    # Tea cups left on the stools, the puppy in the tent.
    r.anchor("A36", 40, -150)
    r.anchor("A38", 320, -150)
    r.anchor("A31", 748, -165)
    r.surface("tent floor", 650, -260, 850, -190)
    r.surface("floor", -820, -470, 820, -262)


def main():
    r = Room(6)
    shell(r)
    play_mat(r)
    window(r)
    cubbies(r)
    toys_letters(r)
    hangings(r)
    tent(r)
    tea_table(r)
    chest_spot(r)
    strays(r)
    r.bin = [770, -330]
    fb.finish(r, {"wipe": "Cobweb*2", "tap": None, "drag": "LavaLamp"})


if __name__ == "__main__":
    main()

"""Furniture and finishing for rooms 5-8 (study, playroom, hallway, dressing room).

Helpers draw through a kit Room in layout units (y up). The light in these rooms comes from the
window, so shadows fall away from it: each helper takes the side the light comes from.
"""

import json
import math
import random
import subprocess
import sys
from pathlib import Path

sys.dont_write_bytecode = True

from kit import (items_json, room_records, CREAM, CREAM_DARK, EDGE, HONEY_DARK, INK, METAL, METAL_DARK, NAVY, ROSE, SAGE, SAGE_DARK,
                 SAGE_LIGHT, SKY, TERRACOTTA, WHITE, WOOD, WOOD_DARK, HONEY, HONEY_LIGHT, Room, across,
                 render_png)

REPO = Path(__file__).resolve().parents[2]
PREVIEW_DIR = Path("/tmp/quillmere_rooms")

# Far enough past the canvas that every shift still bleeds to the edge.
LEFT, RIGHT, TOP, BOTTOM = -EDGE, EDGE, 700, -700

SHADOW = "#4A3020"


# ---------------------------------------------------------------- room shell

def wall(r, top, bottom, stripe=None, stripe_every=60, stripe_width=14, stripe_opacity=0.35):
    fill = r.gradient(f"wall{r.number}", [(0, top, 1), (1, bottom, 1)])
    r.rect(LEFT, BOTTOM, RIGHT, TOP, fill, stroke=None)
    if stripe:
        for x in across(-1000, stripe_every):
            r.rect(x, BOTTOM, x + stripe_width, TOP, stripe, stroke=None, opacity=stripe_opacity)


def cornice(r, y, fill=WHITE):
    """A moulding where the wall meets the ceiling, up in the interface band."""
    r.rect(LEFT, y, RIGHT, TOP, CREAM, stroke=None)
    r.rect(LEFT, y, RIGHT, y + 22, fill, stroke=INK, sw=3)
    r.line(LEFT, y + 30, RIGHT, y + 30, stroke=INK, sw=2, opacity=0.35)


def wainscot(r, y_floor, y_top, fill, panel=None, panel_width=180, rail=WHITE):
    r.rect(LEFT, y_floor, RIGHT, y_top, fill, stroke=None)
    if panel:
        for x in across(-970, panel_width):
            r.rect(x, y_floor + 40, x + panel_width - 40, y_top - 26, panel, stroke=INK, sw=2, rx=6,
                   opacity=0.7)
    r.rect(LEFT, y_top - 14, RIGHT, y_top + 6, rail, stroke=INK, sw=3)


def floor_planks(r, y_floor, fill, seam, vanish=(0, 900), step=110):
    """Boards that run away from the viewer towards a point high on the wall."""
    r.rect(LEFT, BOTTOM, RIGHT, y_floor, fill, stroke=None)
    vx, vy = vanish
    x = -2400
    while x <= 2400:
        # The board edge passes through (x, BOTTOM) and heads for the vanishing point.
        t = (y_floor - BOTTOM) / (vy - BOTTOM)
        xt = x + (vx - x) * t
        r.line(x, BOTTOM, xt, y_floor, stroke=seam, sw=3, opacity=0.45)
        x += step
    rng = random.Random(r.number)
    for row_y in range(int(y_floor) - 60, BOTTOM, -80):
        for _ in range(6):
            x0 = rng.uniform(-950, 950)
            r.line(x0, row_y, x0 + rng.uniform(-8, 8), row_y - 40, stroke=seam, sw=2, opacity=0.25)
    # The same board ends where the picture reaches past its 16:9 frame, from a draw of their own.
    rng = random.Random(100 + r.number)
    for row_y in range(int(y_floor) - 60, BOTTOM, -80):
        for side in (-1, 1):
            for _ in range(2):
                x0 = side * rng.uniform(960, EDGE)
                r.line(x0, row_y, x0 + rng.uniform(-8, 8), row_y - 40, stroke=seam, sw=2, opacity=0.25)


def floor_tiles(r, y_floor, light, dark, vanish=(0, 900), step=150, rows=(-250, -340, -460, -620)):
    r.rect(LEFT, BOTTOM, RIGHT, y_floor, light, stroke=None)
    vx, vy = vanish

    def x_at(x_bottom, y):
        t = (y - BOTTOM) / (vy - BOTTOM)
        return x_bottom + (vx - x_bottom) * t

    edges = [y_floor] + [y for y in rows if y < y_floor] + [BOTTOM]
    xs = list(range(-3000, 3001, step))
    for j in range(len(edges) - 1):
        ya, yb = edges[j], edges[j + 1]
        for i in range(len(xs) - 1):
            if (i + j) % 2:
                continue
            pts = [(x_at(xs[i], ya), ya), (x_at(xs[i + 1], ya), ya), (x_at(xs[i + 1], yb), yb),
                   (x_at(xs[i], yb), yb)]
            r.poly(pts, dark, stroke=None)
    for y in edges[1:-1]:
        r.line(LEFT, y, RIGHT, y, stroke=INK, sw=1.5, opacity=0.25)


def floor_parquet(r, y_floor, light, dark, seam, vanish=(0, 900), step=130, rows=(-250, -320, -410, -530)):
    """Basket-weave parquet: each square laid with three strips, turning square by square."""
    r.rect(LEFT, BOTTOM, RIGHT, y_floor, light, stroke=None)
    vx, vy = vanish

    def x_at(x_bottom, y):
        t = (y - BOTTOM) / (vy - BOTTOM)
        return x_bottom + (vx - x_bottom) * t

    edges = [y_floor] + [y for y in rows if y < y_floor] + [BOTTOM]
    xs = list(range(-3000, 3001, step))
    for j in range(len(edges) - 1):
        ya, yb = edges[j], edges[j + 1]
        for i in range(len(xs) - 1):
            xa, xb = xs[i], xs[i + 1]
            pts = [(x_at(xa, ya), ya), (x_at(xb, ya), ya), (x_at(xb, yb), yb), (x_at(xa, yb), yb)]
            if max(p[0] for p in pts) < LEFT or min(p[0] for p in pts) > RIGHT:
                continue
            r.poly(pts, dark if (i + j) % 2 else light, stroke=seam, sw=2)
            for f in (1 / 3, 2 / 3):
                if (i + j) % 2:
                    y = ya + (yb - ya) * f
                    r.line(x_at(xa, y), y, x_at(xb, y), y, stroke=seam, sw=1.5, opacity=0.6)
                else:
                    x = xa + (xb - xa) * f
                    r.line(x_at(x, ya), ya, x_at(x, yb), yb, stroke=seam, sw=1.5, opacity=0.6)


def skirting(r, y_floor, fill=WHITE, h=26):
    r.rect(LEFT, y_floor, RIGHT, y_floor + h, fill, stroke=INK, sw=3)
    r.rect(LEFT, y_floor - 10, RIGHT, y_floor, SHADOW, stroke=None, opacity=0.12)


# ---------------------------------------------------------------- light and shade

def window(r, x0, y0, x1, y1, frame=WHITE, cols=2, rows=2, sill=True, outside="hills"):
    """A window onto a sunny afternoon, with the sill a little wider than the frame."""
    sky = r.gradient(f"sky{r.number}_{int(x0)}", [(0, "#A9D3E6", 1), (1, "#E3F1EC", 1)])
    r.rect(x0 - 18, y0 - 18, x1 + 18, y1 + 18, frame, stroke=INK, sw=3, rx=6)
    r.rect(x0, y0, x1, y1, sky, stroke=INK, sw=3)
    w, h = x1 - x0, y1 - y0
    if outside == "hills":
        r.path(f"M{x0},{y0 + h * 0.32} Q{x0 + w * 0.3},{y0 + h * 0.5} {x0 + w * 0.55},{y0 + h * 0.36} "
               f"Q{x0 + w * 0.8},{y0 + h * 0.24} {x1},{y0 + h * 0.4} L{x1},{y0} L{x0},{y0} Z",
               fill=SAGE_LIGHT, stroke=None)
        r.path(f"M{x0},{y0 + h * 0.18} Q{x0 + w * 0.45},{y0 + h * 0.32} {x1},{y0 + h * 0.14} "
               f"L{x1},{y0} L{x0},{y0} Z", fill=SAGE, stroke=None)
    elif outside == "street":
        for i, (bx, bw, bh) in enumerate([(0.02, 0.3, 0.55), (0.36, 0.26, 0.42), (0.66, 0.32, 0.6)]):
            r.rect(x0 + w * bx, y0, x0 + w * (bx + bw), y0 + h * bh, [ROSE, CREAM_DARK, SAGE_LIGHT][i],
                   stroke=None, opacity=0.9)
    cx, cy = x0 + w * 0.72, y0 + h * 0.78
    r.ellipse(cx, cy, w * 0.16, h * 0.05, WHITE, stroke=None, opacity=0.9)
    r.ellipse(cx + w * 0.09, cy + h * 0.025, w * 0.1, h * 0.045, WHITE, stroke=None, opacity=0.9)
    # Glints on the glass.
    r.line(x0 + w * 0.1, y0 + h * 0.75, x0 + w * 0.22, y0 + h * 0.9, stroke=WHITE, sw=8, opacity=0.5)
    r.line(x0 + w * 0.1, y0 + h * 0.62, x0 + w * 0.16, y0 + h * 0.7, stroke=WHITE, sw=6, opacity=0.5)
    for i in range(1, cols):
        x = x0 + w * i / cols
        r.rect(x - 7, y0, x + 7, y1, frame, stroke=INK, sw=2.5)
    for j in range(1, rows):
        y = y0 + h * j / rows
        r.rect(x0, y - 7, x1, y + 7, frame, stroke=INK, sw=2.5)
    if sill:
        r.rect(x0 - 40, y0 - 18, x1 + 40, y0 - 40, frame, stroke=INK, sw=3, rx=4)
        r.rect(x0 - 30, y0 - 40, x1 + 30, y0 - 50, SHADOW, stroke=None, opacity=0.15)


def window_glow(r, x0, y0, x1, y1):
    """Sunlight: a warm glow on the wall round the window."""
    glow = r.radial(f"glow{r.number}", [(0, WHITE, 0.55), (1, WHITE, 0)])
    cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
    r.ellipse(cx, cy, (x1 - x0) * 1.1, (y1 - y0) * 0.9, glow, stroke=None)


def sun_patch(r, x0, x1, y_floor, lean):
    """The pale patch the window throws across the floor, leaning away from it."""
    beam = r.gradient(f"beam{r.number}", [(0, WHITE, 0.26), (1, WHITE, 0.03)])
    r.poly([(x0, y_floor - 4), (x1, y_floor - 4), (x1 + lean * 1.4, -640), (x0 + lean * 0.9, -640)],
           beam, stroke=None)


def shadow(r, cx, y, w, h=18, opacity=0.18):
    r.ellipse(cx, y, w / 2, h, SHADOW, stroke=None, opacity=opacity)


def cast(r, pts, dx, opacity=0.13):
    """A flat shadow behind furniture, thrown sideways away from the window."""
    r.poly([(x + dx, y - 12) for x, y in pts], SHADOW, stroke=None, opacity=opacity)


# ---------------------------------------------------------------- furniture bits

def shelf(r, x0, x1, y, fill=WOOD, thick=16, brackets=True):
    """A wall shelf whose top surface is at y."""
    r.rect(x0 + 6, y - thick - 10, x1 + 6, y - thick, SHADOW, stroke=None, opacity=0.12)
    r.rect(x0, y - thick, x1, y, fill, stroke=INK, sw=3, rx=3)
    if brackets:
        for bx in (x0 + 40, x1 - 40):
            r.poly([(bx - 6, y - thick), (bx + 6, y - thick), (bx + 6, y - thick - 46), (bx - 6, y - thick - 34)],
                   WOOD_DARK, stroke=INK, sw=2.5)


def book_row(r, x0, x1, y, palette, seed, lean_last=False, heights=(70, 105)):
    """Decorative spines standing on a surface at y, filling x0..x1."""
    rng = random.Random(seed)
    x = x0
    while x < x1 - 14:
        w = rng.uniform(18, 30)
        if x + w > x1:
            break
        h = rng.uniform(*heights)
        c = rng.choice(palette)
        r.rect(x, y, x + w, y + h, c, stroke=INK, sw=2.5, rx=3)
        r.line(x + 4, y + h - 16, x + w - 4, y + h - 16, stroke=WHITE, sw=3, opacity=0.6)
        r.line(x + 4, y + 14, x + w - 4, y + 14, stroke=WHITE, sw=3, opacity=0.6)
        x += w + 2
    if lean_last and x < x1 - 30:
        h = heights[1] - 10
        r.poly([(x, y), (x + 26, y), (x + 26 + h * 0.35, y + h * 0.94), (x + h * 0.35, y + h)], palette[0],
               stroke=INK, sw=2.5)


def nail(r, x, y, string_to=None):
    """Where a picture hangs: a nail (the picture itself is an item)."""
    r.circle(x, y, 6, METAL, stroke=INK, sw=2)
    r.circle(x - 1.5, y + 1.5, 2, WHITE, stroke=None)


def hook(r, x, y, fill=HONEY_DARK):
    """A coat hook on a small round plate, its tip at (x, y)."""
    r.circle(x, y + 34, 12, fill, stroke=INK, sw=2.5)
    r.path(f"M{x},{y + 30} L{x},{y + 6} Q{x},{y - 8} {x + 14},{y - 4} L{x + 18},{y + 6}", stroke=INK, sw=9)
    r.path(f"M{x},{y + 30} L{x},{y + 6} Q{x},{y - 8} {x + 14},{y - 4} L{x + 18},{y + 6}", stroke=METAL, sw=5)


def ceiling_chain(r, x, y_end, y_top=640):
    """A chain down from the ceiling for a hanging light; y_end is where the light takes over."""
    r.rect(x - 40, y_top - 30, x + 40, y_top, WHITE, stroke=INK, sw=3, rx=8)
    y = y_top - 30
    while y > y_end + 8:
        r.ellipse(x, y - 9, 5, 10, "none", stroke=METAL_DARK, sw=3)
        y -= 16


def rug(r, cx, cy, rx, ry, fill, border, stripe=None):
    r.ellipse(cx + 10, cy - 8, rx, ry, SHADOW, stroke=None, opacity=0.12)
    r.ellipse(cx, cy, rx, ry, border, stroke=INK, sw=3)
    r.ellipse(cx, cy, rx - 26, ry - 14, fill, stroke=None)
    if stripe:
        r.ellipse(cx, cy, rx - 60, ry - 30, "none", stroke=stripe, sw=6, opacity=0.8)
        r.ellipse(cx, cy, rx * 0.35, ry * 0.35, stripe, stroke=None, opacity=0.6)


def legs(r, xs, y_top, y_bottom, fill=WOOD_DARK, w=14):
    for x in xs:
        r.poly([(x - w / 2, y_top), (x + w / 2, y_top), (x + w / 2 - 3, y_bottom), (x - w / 2 + 3, y_bottom)],
               fill, stroke=INK, sw=2.5)


def knob(r, x, y, fill=HONEY_LIGHT, rad=9):
    r.circle(x, y, rad, fill, stroke=INK, sw=2.5)
    r.circle(x - rad * 0.3, y + rad * 0.3, rad * 0.3, WHITE, stroke=None, opacity=0.7)


def plant_stand(r, cx, y_top, h, w=120, fill=WOOD):
    r.rect(cx - w / 2, y_top - 16, cx + w / 2, y_top, fill, stroke=INK, sw=3, rx=4)
    legs(r, [cx - w / 2 + 18, cx + w / 2 - 18], y_top - 16, y_top - h, w=12)
    r.line(cx - w / 2 + 20, y_top - h * 0.6, cx + w / 2 - 20, y_top - h * 0.6, stroke=WOOD_DARK, sw=6)


# ---------------------------------------------------------------- where the mess lies

def floor_grid(rows):
    """Staggered rows of floor places: {"a": (y, first x, step, count), ...} -> {"a0": (x, y), ...}."""
    grid = {}
    for row, (y, x0, step, count) in rows.items():
        for i in range(count):
            grid[f"{row}{i}"] = (x0 + i * step, y)
    return grid


def place(r, grid, places):
    """Put each named anchor on its grid place, nudged a little so the mess does not look planted."""
    assert len(set(places.values())) == len(places), "two strays share a place"
    for name, spot in places.items():
        x, y = grid[spot]
        k = int(name[1:])
        r.anchor(name, x + (k * 37 % 17) - 8, y + (k * 53 % 9) - 4)


# ---------------------------------------------------------------- output

def catalogue(n):
    return room_records(n)


def used_anchors(records):
    names = set()
    for rec in records:
        names.update(rec.get("start", []))
        if rec.get("end"):
            names.add(rec["end"])
        names.update(rec.get("altEnd", []))
    return names


def _key(name):
    return (name[0] != "A", int(name[1:]))


def check(r, records, tutorial):
    used = used_anchors(records)
    missing = sorted(used - set(r.anchors), key=_key)
    assert not missing, f"room {r.number}: anchors not placed: {missing}"
    extra = sorted(set(r.anchors) - used, key=_key)
    assert not extra, f"room {r.number}: anchors nobody uses: {extra}"
    for name, (x, y) in r.anchors.items():
        assert abs(x) <= 820 and -400 <= y <= 420, f"room {r.number}: {name} in the interface band"
    bx, by = r.bin
    assert abs(bx) <= 820 and -400 <= by <= 420
    keys = {rec["key"]: rec for rec in records}
    for kind, action in (("wipe", "clean"), ("tap", "changeSprite"), ("drag", "move")):
        k = tutorial[kind]
        if k is None:
            continue
        rec = keys[k]
        assert rec["action"] == action and len(rec["start"]) == 1, (kind, k)
        if kind == "wipe":
            assert rec["tool"] == "duster", k


def crowding(r, records, limit=70):
    """Pairs of anchors that two different things could hold at once, closer than an item."""
    owner = {"bin": {"bin"}}
    for rec in records:
        # Everything put into one holder shares that holder: they are meant to bunch up.
        who = rec.get("holder") or rec["key"]
        for a in rec.get("start", []):
            owner.setdefault(a, set()).add(rec["key"])
        for a in [rec.get("end")] + rec.get("altEnd", []):
            if a:
                owner.setdefault(a, set()).add(who)
    anchors = dict(r.anchors, bin=r.bin)
    names = sorted(r.anchors, key=_key) + ["bin"]
    close = []
    for i, a in enumerate(names):
        for b in names[i + 1:]:
            if owner.get(a, set()) & owner.get(b, set()):
                continue
            (ax, ay), (bx, by) = anchors[a], anchors[b]
            d = math.hypot(ax - bx, ay - by)
            if d < limit:
                close.append((round(d), a, b, sorted(owner.get(a, [])), sorted(owner.get(b, []))))
    return close


def preview(r, records, svg_text):
    """Item-sized rings over the picture: red where things lie about, green where they belong."""
    over = []
    for rec in records:
        sx, sy = rec["scale"]
        size = 2.56 * max(sx, sy) * 0.87
        base = rec["key"]
        for a in rec.get("start", []):
            x, y = r.anchors[a]
            over.append(_ring(r, x, y, size, "#E0302A", f"{a} {base}"))
        ends = [rec.get("end")] + rec.get("altEnd", [])
        for a in [e for e in ends if e]:
            x, y = r.anchors[a]
            s = size * rec.get("endScale", 1)
            over.append(_ring(r, x, y, s, "#1F9A3A", f"{a} {base}"))
    bx, by = r.bin
    over.append(_ring(r, bx, by, 100, "#333", "BIN"))
    for tx, ty in ([-840, -475], [-700, -475], [-560, -475]):
        over.append(_ring(r, tx, ty, 100, "#333", "tool"))
    # The game lifts the picture by its shift; the interface bands stay put on the canvas.
    bands = (f'<rect x="0" y="0" width="1920" height="120" fill="#000" opacity="0.15"/>'
             f'<rect x="0" y="940" width="1920" height="140" fill="#000" opacity="0.15"/>')
    rest = svg_text.split("\n", 1)[1]
    head = '<svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080">'
    text = (head + f'\n<g transform="translate(0,{-r.shift})">\n' + rest.replace("</svg>", "")
            + "".join(over) + "</g>" + bands + "</svg>\n")
    PREVIEW_DIR.mkdir(parents=True, exist_ok=True)
    src = PREVIEW_DIR / f"room{r.number}_preview.svg"
    src.write_text(text, encoding="utf-8")
    out = PREVIEW_DIR / f"room{r.number}_preview.png"
    subprocess.run(["rsvg-convert", "-w", "1920", "-h", "1080", "-o", str(out), str(src)], check=True)
    return out


def _ring(r, x, y, size, colour, label):
    cx, cy = r.sx(x), r.sy(y)
    return (f'<circle cx="{cx:.0f}" cy="{cy:.0f}" r="{size / 2:.0f}" fill="{colour}" fill-opacity="0.12" '
            f'stroke="{colour}" stroke-width="2"/><circle cx="{cx:.0f}" cy="{cy:.0f}" r="4" fill="{colour}"/>'
            f'<text x="{cx:.0f}" y="{cy - 6:.0f}" font-family="DejaVu Sans" font-size="13" '
            f'text-anchor="middle" fill="{colour}" stroke="#fff" stroke-width="3" paint-order="stroke">'
            f'{label}</text>')


def finish(r, tutorial):
    records = catalogue(r.number)
    check(r, records, tutorial)
    n = r.number
    svg_text = r.svg()
    src = REPO / "assets" / "art" / "rooms" / "src" / f"Room{n}.svg"
    png = REPO / "assets" / "art" / "rooms" / f"Room{n}.png"
    src.parent.mkdir(parents=True, exist_ok=True)
    src.write_text(svg_text, encoding="utf-8")
    render_png(src, png)
    layout = {
        "room": n,
        "background": f"art/rooms/Room{n}.png",
        "pictureShiftY": r.shift,
        "pictureSize": Room.picture_size(),
        "anchors": {k: r.anchors[k] for k in sorted(r.anchors, key=_key)},
        "bin": r.bin,
        "toolSlots": [[-840, -475], [-700, -475], [-560, -475]],
        "topLeftBorder": [-900, 410],
        "tutorial": tutorial,
        "items": records,
    }
    out = REPO / "assets" / "rooms" / f"room{n}.json"
    out.parent.mkdir(parents=True, exist_ok=True)
    lines = ['{', f'  "room": {n},', f'  "background": "{layout["background"]}",',
             f'  "pictureShiftY": {r.shift},', f'  "pictureSize": {json.dumps(layout["pictureSize"])},',
             '  "anchors": {']
    items = list(layout["anchors"].items())
    for i, (k, (x, y)) in enumerate(items):
        lines.append(f'    "{k}": [{x}, {y}]' + ("," if i < len(items) - 1 else ""))
    lines += ['  },', f'  "bin": {json.dumps(r.bin)},', f'  "toolSlots": {json.dumps(layout["toolSlots"])},',
              f'  "topLeftBorder": {json.dumps(layout["topLeftBorder"])},'] + r.boxes_json() + [
              f'  "tutorial": {json.dumps(tutorial)},'] + items_json(records) + ['}']
    for section in ("surfaces", "openings", "covers"):
        if getattr(r, section):
            layout[section] = getattr(r, section)
    out.write_text("\n".join(lines) + "\n", encoding="utf-8")
    assert json.loads(out.read_text(encoding="utf-8")) == layout
    close = crowding(r, records)
    for d, a, b, oa, ob in close:
        print(f"  close ({d}): {a} {oa} ~ {b} {ob}")
    prev = preview(r, records, svg_text)
    print(f"room {n}: {len(r.anchors)} anchors, {png.stat().st_size // 1024} KB png, preview {prev}")

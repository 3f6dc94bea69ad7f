"""Shared pieces for rooms 1-4: walls, floors, windows, shelves, and the writer that turns a Room
into its SVG, PNG and layout json (plus a labelled preview in /tmp for checking by eye)."""

import json
import os
import subprocess
import sys

from kit import (items_json, room_records, EDGE, HONEY_LIGHT, INK, METAL, METAL_DARK, SKY, WHITE, WOOD, WOOD_DARK, SAGE, Room, across,
                 render_png)

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
TOOL_SLOTS = [[-840, -475], [-700, -475], [-560, -475]]
TOP_LEFT_BORDER = [-900, 410]

# Generous bounds so full-bleed shapes cover the picture whatever its shift.
LEFT, RIGHT, TOP, BOTTOM = -EDGE, EDGE, 700, -700


def shade(hex_colour, k):
    """Darken (k < 1) or lighten (k > 1) a colour; light falls from the window, shade goes the other way."""
    h = hex_colour.lstrip("#")
    rgb = [int(h[i:i + 2], 16) for i in (0, 2, 4)]
    if k <= 1:
        rgb = [round(c * k) for c in rgb]
    else:
        rgb = [round(c + (255 - c) * (k - 1)) for c in rgb]
    return "#" + "".join(f"{min(255, max(0, c)):02X}" for c in rgb)


def wall(r, y_floor, fill, stripe=None, stripe_every=80, stripe_w=30):
    r.rect(LEFT, y_floor, RIGHT, TOP, fill, stroke=None)
    if stripe:
        for x in across(-1000, stripe_every):
            r.rect(x, y_floor, x + stripe_w, TOP, stripe, stroke=None)


def wall_glow(r, gid, x, y, radius, colour=WHITE, strength=0.55):
    """A soft bright patch on the wall where the window light lands."""
    g = r.radial(gid, [(0, colour, strength), (1, colour, 0)])
    r.ellipse(x, y, radius, radius * 0.8, g, stroke=None)


def dado(r, y_floor, y_rail, fill, rail=WHITE):
    r.rect(LEFT, y_floor, RIGHT, y_rail, fill, stroke=None)
    r.rect(LEFT, y_rail - 6, RIGHT, y_rail + 8, rail, stroke=INK, sw=2)


def cornice(r, y, fill=WHITE):
    r.rect(LEFT, y, RIGHT, TOP, shade(fill, 0.97), stroke=None)
    r.rect(LEFT, y - 4, RIGHT, y + 14, fill, stroke=INK, sw=2)


def skirting(r, y_floor, fill=WHITE, h=26):
    r.rect(LEFT, y_floor, RIGHT, y_floor + h, fill, stroke=INK, sw=2.5)


def floor_planks(r, y_floor, fill=WOOD, gap=None, rows=48, seed=3):
    gap = gap or shade(fill, 0.82)
    r.rect(LEFT, BOTTOM, RIGHT, y_floor, fill, stroke=None)
    y = y_floor
    k = 0
    h = rows
    while y > BOTTOM:
        y2 = y - h
        r.line(LEFT, y2, RIGHT, y2, stroke=gap, sw=3)
        off = ((k * 7 + seed) % 5) * 90
        for x in across(-1000 + off, 420):
            r.line(x, y, x, y2, stroke=gap, sw=3)
        y = y2
        h = round(h * 1.12)
        k += 1


def floor_tiles(r, y_floor, fill, grout, size=90):
    r.rect(LEFT, BOTTOM, RIGHT, y_floor, fill, stroke=None)
    y = y_floor
    h = size * 0.55
    while y > BOTTOM:
        r.line(LEFT, y - h, RIGHT, y - h, stroke=grout, sw=3)
        y -= h
        h *= 1.15
    # Lines that fan out from a vanishing point above the room give the floor its depth.
    vx, vy = 0, 900
    for i in range(-30, 31):
        xb = i * size * 1.6
        t = (y_floor - vy) / (BOTTOM - vy)
        xt = vx + (xb - vx) * t
        r.line(xt, y_floor, xb, BOTTOM, stroke=grout, sw=3)


def floor_shade(r, gid, y_floor, strength=0.18):
    """Floor darkens away from the viewer so items in front read clearly."""
    g = r.gradient(gid, [(0, INK, strength), (1, INK, 0)])
    r.rect(LEFT, y_floor - 120, RIGHT, y_floor, g, stroke=None)


def window(r, x0, y0, x1, y1, frame=WHITE, sky=SKY, mullions=(1, 1), sill=True, gid="sky"):
    g = r.gradient(gid, [(0, shade(sky, 1.25), 1), (1, sky, 1)])
    pad = 16
    r.rect(x0 - pad, y0 - pad, x1 + pad, y1 + pad, frame, sw=3, rx=6)
    r.rect(x0, y0, x1, y1, g, sw=3)
    # A far hill and a cloud: daylight outside.
    r.path(f"M{x0} {y0 + (y1 - y0) * 0.25} Q{(x0 + x1) / 2} {y0 + (y1 - y0) * 0.45} {x1} {y0 + (y1 - y0) * 0.3}"
           f" L{x1} {y0} L{x0} {y0} Z", fill=SAGE, stroke=None, opacity=0.75)
    cx, cy = x0 + (x1 - x0) * 0.68, y0 + (y1 - y0) * 0.74
    for dx, dy, rr in ((-26, 0, 20), (0, 10, 26), (28, 2, 19)):
        r.circle(cx + dx, cy + dy, rr, WHITE, stroke=None, opacity=0.9)
    nx, ny = mullions
    for i in range(1, nx + 1):
        x = x0 + (x1 - x0) * i / (nx + 1)
        r.rect(x - 6, y0, x + 6, y1, frame, sw=2)
    for j in range(1, ny + 1):
        y = y0 + (y1 - y0) * j / (ny + 1)
        r.rect(x0, y - 6, x1, y + 6, frame, sw=2)
    # Glass shine.
    r.poly([(x0 + 20, y1 - 10), (x0 + 55, y1 - 10), (x0 + 10, y1 - 70), (x0 + 10, y1 - 30)], WHITE,
           stroke=None, opacity=0.5)
    if sill:
        r.rect(x0 - 34, y0 - pad - 18, x1 + 34, y0 - pad + 4, frame, sw=3, rx=4)


def curtain(r, x_top, x_bottom, y_top, y_bottom, width, fill, side):
    """A drawn-back curtain: side -1 hangs on the left of the window, +1 on the right."""
    dark = shade(fill, 0.85)
    xo = x_top
    xi = x_top + side * width
    xb = x_bottom + side * width * 0.45
    r.path(f"M{xo} {y_top} L{xi} {y_top} Q{xi - side * 10} {(y_top + y_bottom) / 2 + 60} {xb} {y_bottom}"
           f" L{x_bottom} {y_bottom} Z", fill=fill, sw=3)
    for t in (0.3, 0.62):
        xa = xo + side * width * t
        r.path(f"M{xa} {y_top - 4} Q{xa + side * 4} {(y_top + y_bottom) / 2} {x_bottom + side * width * 0.45 * t}"
               f" {y_bottom + 4}", stroke=dark, sw=3)


def curtain_rod(r, x0, x1, y, fill=WOOD_DARK):
    r.rect(x0, y - 7, x1, y + 7, fill, sw=2.5, rx=7)
    r.circle(x0, y, 13, fill, sw=2.5)
    r.circle(x1, y, 13, fill, sw=2.5)


def light_beam(r, gid, pts, strength=0.22, colour=HONEY_LIGHT):
    """Sunlight through the window lying across the floor."""
    xs = [p[0] for p in pts]
    g = r.gradient(gid, [(0, colour, strength), (1, colour, 0)], x1=0 if xs[0] < xs[-1] else 1, y1=0,
                   x2=1 if xs[0] < xs[-1] else 0, y2=0)
    r.poly(pts, g, stroke=None)


def shadow(r, x, y, rx, ry=None, opacity=0.16):
    r.ellipse(x, y, rx, ry if ry else rx * 0.18, INK, stroke=None, opacity=opacity)


def shelf(r, x0, x1, y, fill=WOOD, t=18, brackets=True):
    """A wall shelf whose top surface is at y."""
    r.rect(x0, y - t, x1, y, fill, sw=3, rx=3)
    r.rect(x0 + 4, y - t, x1 - 4, y - t + 5, shade(fill, 0.8), stroke=None)
    if brackets:
        for bx in (x0 + 34, x1 - 34):
            r.poly([(bx - 7, y - t), (bx + 7, y - t), (bx + 7, y - t - 44), (bx - 7, y - t - 30)],
                   shade(fill, 0.85), sw=2.5)


def nail(r, x, y):
    """The little nail a crooked picture hangs from."""
    r.circle(x, y, 6, METAL, stroke=METAL_DARK, sw=2)
    r.circle(x - 1.5, y + 1.5, 2, WHITE, stroke=None)


def picture_ghost(r, x, y, w, h):
    """A faint clean patch on the wallpaper: where a picture has always hung."""
    r.rect(x - w / 2, y - h / 2, x + w / 2, y + h / 2, WHITE, stroke=None, rx=6, opacity=0.22)


def rug(r, x, y, rx, ry, fill, border, gid):
    r.ellipse(x, y - 6, rx + 6, ry + 3, INK, stroke=None, opacity=0.12)
    r.ellipse(x, y, rx, ry, fill, stroke=INK, sw=3)
    r.ellipse(x, y, rx - 26, ry - 14, "none", stroke=border, sw=6)
    g = r.radial(gid, [(0, WHITE, 0.25), (1, WHITE, 0)])
    r.ellipse(x - rx * 0.25, y + ry * 0.1, rx * 0.7, ry * 0.7, g, stroke=None)


def knob(r, x, y, rr=9, fill=METAL):
    r.circle(x, y, rr, fill, stroke=INK, sw=2.5)
    r.circle(x - rr * 0.3, y + rr * 0.3, rr * 0.3, WHITE, stroke=None, opacity=0.7)


def used_anchors(records):
    names = set()
    for rec in records:
        names.update(rec.get("start", []))
        if rec.get("end"):
            names.add(rec["end"])
        names.update(rec.get("altEnd", []))
    return names


def _check(room, records, tutorial):
    need = used_anchors(records)
    missing = sorted(need - set(room.anchors))
    assert not missing, f"room {room.number}: anchors not placed: {missing}"
    extra = sorted(set(room.anchors) - need)
    assert not extra, f"room {room.number}: anchors nobody uses: {extra}"
    for name, (x, y) in room.anchors.items():
        assert abs(x) <= 820 and -400 <= y <= 420, f"room {room.number}: {name} {x},{y} is in the interface band"
    bx, by = room.bin
    assert abs(bx) <= 820 and -400 <= by <= 420, "bin in the interface band"
    by_key = {rec["key"]: rec for rec in records}
    rules = {"wipe": lambda c: c["action"] == "clean" and c.get("tool") == "duster",
             "tap": lambda c: c["action"] == "changeSprite",
             "drag": lambda c: c["action"] == "move"}
    for kind, key in tutorial.items():
        if key is None:
            continue
        rec = by_key[key]
        assert rules[kind](rec) and len(rec["start"]) == 1, f"tutorial {kind}: {key} does not fit"
    # changeSprite pictures swap in place.
    for rec in records:
        if rec["action"] == "changeSprite":
            (sx, sy), (ex, ey) = room.anchors[rec["start"][0]], room.anchors[rec["end"]]
            assert abs(sx - ex) <= 6 and abs(sy - ey) <= 6, f"{rec['key']}: tidy picture not in place"


def _close_pairs(room, records):
    """Anchors nearer than an item's width; fine inside a container or for a swap in place, worth a look otherwise."""
    group = {}
    for rec in records:
        if rec.get("holder"):
            group[rec["end"]] = rec["holder"]
    holder_start = {rec["key"]: rec["start"][0] for rec in records if rec["action"] in ("eraseSprite", "changeSprite")}
    for rec in records:
        if rec["action"] == "changeSprite":
            group[rec["start"][0]] = group[rec["end"]] = rec["key"]
    for key, a in holder_start.items():
        group.setdefault(a, key)
    names = sorted(room.anchors)
    out = []
    for i, a in enumerate(names):
        for b in names[i + 1:]:
            if group.get(a) and group.get(a) == group.get(b):
                continue
            (ax, ay), (bx, by) = room.anchors[a], room.anchors[b]
            d = ((ax - bx) ** 2 + (ay - by) ** 2) ** 0.5
            if d < 70:
                out.append(f"{a}-{b} {d:.0f}")
    return out


def _preview(room, records, path):
    """The room as the player sees it, with every anchor labelled: red = untidy start, green = tidy end."""
    marks = []
    labels = {}
    for rec in records:
        for a in rec.get("start", []):
            labels.setdefault(a, []).append(rec["key"])
        for a in ([rec["end"]] if rec.get("end") else []) + rec.get("altEnd", []):
            labels.setdefault(a, []).append(rec["key"] + ("" if a == rec.get("end") else " (alt)"))
    # Item footprints (about 85% of 2.56 x scale): filled at the first start, outlined at the end.
    for rec in records:
        w, h = (0.87 * 2.56 * v for v in rec["scale"])
        for a, style in ((rec["start"][0], 'fill="#D0201A" fill-opacity="0.18"'),
                         (rec.get("end"), 'fill="none" stroke="#1A9A2A" stroke-width="2" stroke-dasharray="6 4"')):
            if not a:
                continue
            x, y = room.anchors[a]
            scale = rec.get("endScale", 1) if a == rec.get("end") else 1
            marks.append(f'<rect x="{x + 960 - w * scale / 2:.0f}" y="{540 - y - h * scale / 2:.0f}" width="{w * scale:.0f}"'
                         f' height="{h * scale:.0f}" rx="10" {style}/>')
    for name, (x, y) in room.anchors.items():
        sx, sy = x + 960, 540 - y
        colour = "#D0201A" if name.startswith("A") else "#1A9A2A"
        text = f"{name} {', '.join(labels.get(name, []))}"
        marks.append(f'<circle cx="{sx}" cy="{sy}" r="7" fill="{colour}" stroke="white" stroke-width="2"/>')
        marks.append(f'<text x="{sx + 10}" y="{sy - 8}" font-family="DejaVu Sans" font-size="15" fill="{colour}"'
                     f' stroke="white" stroke-width="3" paint-order="stroke">{text}</text>')
    bx, by = room.bin
    marks.append(f'<rect x="{bx + 960 - 45}" y="{540 - by - 45}" width="90" height="90" fill="none" stroke="blue"'
                 f' stroke-width="3"/><text x="{bx + 960 - 40}" y="{540 - by}" font-size="18" fill="blue">BIN</text>')
    for tx, ty in TOOL_SLOTS:
        marks.append(f'<circle cx="{tx + 960}" cy="{540 - ty}" r="40" fill="none" stroke="blue" stroke-width="3"/>')
    marks.append('<line x1="0" y1="120" x2="1920" y2="120" stroke="blue" stroke-dasharray="8 8"/>')
    marks.append('<line x1="0" y1="940" x2="1920" y2="940" stroke="blue" stroke-dasharray="8 8"/>')
    body = room.svg().split("\n", 1)[1].rsplit("</svg>", 1)[0]
    svg = ('<svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080">'
           f'<defs><clipPath id="pic"><rect width="1920" height="1080"/></clipPath></defs>'
           f'<rect width="1920" height="1080" fill="#444"/><g transform="translate(0,{-room.shift})">'
           f'<g clip-path="url(#pic)">{body}</g></g>'
           + "".join(marks) + "</svg>")
    src = path[:-4] + ".svg"
    with open(src, "w") as f:
        f.write(svg)
    subprocess.run(["rsvg-convert", "-w", "1920", "-h", "1080", "-o", path, src], check=True)


def finish(room, tutorial):
    """Write Room<n>.svg, Room<n>.png and room<n>.json, after checking the layout against the catalogue."""
    n = room.number
    records = room_records(n)
    assert room.bin, "no bin"
    _check(room, records, tutorial)

    svg_path = os.path.join(ROOT, "assets", "art", "rooms", "src", f"Room{n}.svg")
    png_path = os.path.join(ROOT, "assets", "art", "rooms", f"Room{n}.png")
    json_path = os.path.join(ROOT, "assets", "rooms", f"room{n}.json")
    for p in (svg_path, png_path, json_path):
        os.makedirs(os.path.dirname(p), exist_ok=True)
    with open(svg_path, "w") as f:
        f.write(room.svg())
    render_png(svg_path, png_path)

    anchors = {k: room.anchors[k] for k in sorted(room.anchors, key=lambda a: (a[0], int(a[1:])))}
    layout = {"room": n, "background": f"art/rooms/Room{n}.png", "pictureShiftY": room.shift,
              "pictureSize": Room.picture_size(), "anchors": anchors, "bin": room.bin, "toolSlots": TOOL_SLOTS, "topLeftBorder": TOP_LEFT_BORDER}
    for section in ("surfaces", "openings", "covers"):
        if getattr(room, section):
            layout[section] = getattr(room, section)
    layout["tutorial"] = tutorial
    layout["items"] = records
    with open(json_path, "w") as f:
        f.write(_dump(layout))

    if "--preview" in sys.argv:
        out = f"/tmp/room{n}_preview.png"
        _preview(room, records, out)
        print("preview:", out)
        print("close:", ", ".join(_close_pairs(room, records)) or "none")
    print(f"room {n}: {len(room.anchors)} anchors, png {os.path.getsize(png_path) // 1024} KB")


def _dump(layout):
    """Json with one anchor per line: easy to read and to diff."""
    lines = ["{"]
    items = list(layout.items())
    for i, (k, v) in enumerate(items):
        comma = "," if i < len(items) - 1 else ""
        if k == "items":
            lines += items_json(v)
            lines[-1] += comma
        elif k in ("anchors", "surfaces", "openings", "covers"):
            lines.append(f'  "{k}": {{')
            names = list(v)
            for j, a in enumerate(names):
                lines.append(f'    {json.dumps(a)}: {json.dumps(v[a])}' + ("," if j < len(names) - 1 else ""))
            lines.append("  }" + comma)
        else:
            lines.append(f'  "{k}": {json.dumps(v)}{comma}')
    lines.append("}")
    return "\n".join(lines) + "\n"

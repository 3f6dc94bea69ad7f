"""Drawing kit for the room backgrounds.

Everything is authored in the layout frame of assets/rooms/roomN.json (canvas units, origin at the
screen centre, y up), so a shelf and the anchor of the book that belongs on it share one number.
The kit turns that into SVG user space (the 16:9 frame is 0 0 1920 1080, y down), where the picture
is drawn shifted by the room's pictureShiftY.

The picture reaches past that frame (WIDE_HALF): a 21:9 window, a picture shifted up or down, or a
16:10 one that shows the picture a little smaller, sees the room carried on (wall, floor, the rest of
a cupboard cut by the frame) instead of bare paper, and the game draws it as one picture.
"""

import json
import os
import math
import re

# Warm palette shared by every room.
CREAM = "#F6EBD9"
CREAM_DARK = "#EAD8BC"
HONEY = "#E2A84B"
HONEY_LIGHT = "#EEC27A"
HONEY_DARK = "#B9822E"
WOOD = "#C98B4E"
WOOD_DARK = "#9C6536"
TERRACOTTA = "#C8664A"
TERRACOTTA_DARK = "#A24E36"
SAGE = "#9CB38F"
SAGE_LIGHT = "#B9CDAE"
SAGE_DARK = "#7A9470"
ROSE = "#D9A0A0"
ROSE_LIGHT = "#EBC3BD"
ROSE_DARK = "#BE8080"
NAVY = "#3E5172"
NAVY_LIGHT = "#6A7FA3"
NAVY_DARK = "#2C3B55"
INK = "#5A4032"
WHITE = "#FFF9F0"
SKY = "#BFDCE8"
METAL = "#B8B2A8"
METAL_DARK = "#8E877D"

SHIFTS = {1: -50, 2: -20, 3: -30, 4: 58, 5: 0, 6: -30, 7: -40, 8: 58}

# Half the picture's size in layout units: past the widest window the game allows (21:9, seen at the
# 16:10 fit if the window was widened in the room) and past the largest shift and the 16:10 fit.
WIDE_HALF = (1290, 615)
# Full-bleed shapes (walls, floors, rails) reach this far from the centre.
EDGE = 1400


# Pixels per layout unit of the room pictures: the 16:9 frame comes out at 2560x1440.
PIXELS_PER_UNIT = 4 / 3


def render_png(svg_path, png_path):
    """The room picture from its SVG, at PIXELS_PER_UNIT."""
    import subprocess
    w, h = Room.picture_size()
    subprocess.run(["rsvg-convert", "-w", str(round(w * PIXELS_PER_UNIT)), "-h", str(round(h * PIXELS_PER_UNIT)),
                    "-o", str(png_path), str(svg_path)], check=True)


def across(origin, step, edge=EDGE):
    """The places of a repeating pattern that has one at origin, from beyond -edge to edge: the pattern
    keeps its phase inside the frame however far the picture reaches."""
    x = origin - math.ceil((origin + edge) / step) * step
    while x < edge:
        yield x
        x += step

def scatter(names, regions, avoid, spacing, seed):
    """Floor places for the named things, strewn as a room is left: anywhere in the regions (boxes x0, y0,
    x1, y1 of the things' centres), at every depth, each at least `spacing` from the others and from the
    `avoid` points (dirt, the bin). A fixed seed, so the room is the same each time it is drawn."""
    import random
    weights = [(x1 - x0) * (y1 - y0) for x0, y0, x1, y1 in regions]
    # Strewn one by one; a throw that leaves no room for the last few starts again, from the next seed.
    for attempt in range(500):
        rng = random.Random(seed * 1000 + attempt)
        taken = [tuple(p) for p in avoid]
        places = {}
        for name in names:
            for _ in range(400):
                x0, y0, x1, y1 = rng.choices(regions, weights)[0]
                p = (round(rng.uniform(x0, x1)), round(rng.uniform(y0, y1)))
                if all(math.dist(p, q) >= spacing for q in taken):
                    break
            else:
                break
            taken.append(p)
            places[name] = p
        if len(places) == len(names):
            return places
    raise AssertionError(f"no room on the floor for {len(names)} things {spacing} apart")


_NUM = re.compile(r"-?\d+(?:\.\d+)?")


def _f(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")


class Room:
    """One room picture: SVG elements collected in layout coordinates."""

    def __init__(self, number):
        self.number = number
        self.shift = SHIFTS[number]
        self.defs = []
        self.parts = []
        self.anchors = {}
        self.containers = {}
        self.bin = None
        # Written into the layout for the content tests: where a thing may rest (the bottom of its picture),
        # where what goes into a container is put, and what a door or lid must hide once shut.
        self.surfaces = {}
        self.openings = {}
        self.covers = {}

    # Coordinates.
    def sx(self, x):
        return x + 960

    def sy(self, y):
        return 540 - y + self.shift

    def xy(self, x, y):
        return f"{_f(self.sx(x))},{_f(self.sy(y))}"

    # Style helpers.
    @staticmethod
    def _style(fill, stroke, sw, opacity, extra):
        s = f' fill="{fill}"'
        if stroke:
            s += f' stroke="{stroke}" stroke-width="{_f(sw)}" stroke-linejoin="round" stroke-linecap="round"'
        if opacity != 1:
            s += f' opacity="{_f(opacity) if opacity >= 0.1 else opacity}"'
        return s + (" " + extra if extra else "")

    # Primitives (layout coordinates).
    def rect(self, x0, y0, x1, y1, fill, stroke=INK, sw=3, rx=0, opacity=1, extra=""):
        xa, xb = sorted((x0, x1))
        ya, yb = sorted((y0, y1))
        self.parts.append(
            f'<rect x="{_f(self.sx(xa))}" y="{_f(self.sy(yb))}" width="{_f(xb - xa)}" height="{_f(yb - ya)}"'
            + (f' rx="{_f(rx)}"' if rx else "") + self._style(fill, stroke, sw, opacity, extra) + "/>")

    def poly(self, pts, fill, stroke=INK, sw=3, opacity=1, extra=""):
        p = " ".join(self.xy(x, y) for x, y in pts)
        self.parts.append(f'<polygon points="{p}"' + self._style(fill, stroke, sw, opacity, extra) + "/>")

    def line(self, x0, y0, x1, y1, stroke=INK, sw=3, opacity=1):
        self.parts.append(
            f'<line x1="{_f(self.sx(x0))}" y1="{_f(self.sy(y0))}" x2="{_f(self.sx(x1))}" y2="{_f(self.sy(y1))}"'
            f' stroke="{stroke}" stroke-width="{_f(sw)}" stroke-linecap="round"'
            + (f' opacity="{opacity}"' if opacity != 1 else "") + "/>")

    def circle(self, x, y, r, fill, stroke=INK, sw=3, opacity=1, extra=""):
        self.parts.append(
            f'<circle cx="{_f(self.sx(x))}" cy="{_f(self.sy(y))}" r="{_f(r)}"'
            + self._style(fill, stroke, sw, opacity, extra) + "/>")

    def ellipse(self, x, y, rx, ry, fill, stroke=INK, sw=3, opacity=1, extra=""):
        self.parts.append(
            f'<ellipse cx="{_f(self.sx(x))}" cy="{_f(self.sy(y))}" rx="{_f(rx)}" ry="{_f(ry)}"'
            + self._style(fill, stroke, sw, opacity, extra) + "/>")

    def path(self, d, fill="none", stroke=INK, sw=3, opacity=1, extra=""):
        """A path in layout coordinates: M L Q C A Z with absolute points."""
        out = []
        for cmd, args in re.findall(r"([MLQCAZ])([^MLQCAZ]*)", d):
            nums = [float(v) for v in _NUM.findall(args)]
            if cmd == "A":
                rx, ry, rot, large, sweep, x, y = nums
                out.append(f"A{_f(rx)} {_f(ry)} {_f(-rot)} {int(large)} {1 - int(sweep)} {self.xy(x, y)}")
            elif cmd == "Z":
                out.append("Z")
            else:
                pts = [self.xy(nums[i], nums[i + 1]) for i in range(0, len(nums), 2)]
                out.append(cmd + " ".join(pts))
        self.parts.append(f'<path d="{" ".join(out)}"' + self._style(fill, stroke, sw, opacity, extra) + "/>")

    def raw(self, svg):
        self.parts.append(svg)

    def gradient(self, gid, stops, x1=0, y1=0, x2=0, y2=1):
        s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a != 1 else "") + "/>"
                    for o, c, a in stops)
        self.defs.append(f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{s}</linearGradient>')
        return f"url(#{gid})"

    def radial(self, gid, stops, cx=0.5, cy=0.5, r=0.5):
        s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a != 1 else "") + "/>"
                    for o, c, a in stops)
        self.defs.append(f'<radialGradient id="{gid}" cx="{cx}" cy="{cy}" r="{r}">{s}</radialGradient>')
        return f"url(#{gid})"

    # Anchors.
    def anchor(self, name, x, y):
        assert name not in self.anchors, name
        self.anchors[name] = [round(x), round(y)]

    def surface(self, name, x0, y0, x1, y1):
        """A band a thing's bottom may rest in: a floor, a table top, a shelf, a bed, a post to hang on."""
        assert name not in self.surfaces, name
        self.surfaces[name] = [round(x0), round(y0), round(x1), round(y1)]

    def opening(self, holder, x0, y0, x1, y1):
        """Where what the catalogue puts into this container must sit: inside its drawn opening."""
        self.openings[holder] = [round(x0), round(y0), round(x1), round(y1)]

    def cover(self, key, x0, y0, x1, y1):
        """The part of the room picture a door or lid must hide once it is shut."""
        self.covers[key] = [round(x0), round(y0), round(x1), round(y1)]

    def boxes_json(self):
        """The layout file's lines for the three kinds of box, one box a line."""
        import json
        lines = []
        for section in ("surfaces", "openings", "covers"):
            boxes = getattr(self, section)
            if not boxes:
                continue
            lines.append(f'  "{section}": {{')
            names = list(boxes)
            for i, name in enumerate(names):
                lines.append(f'    {json.dumps(name)}: {json.dumps(boxes[name])}' + ("," if i < len(names) - 1 else ""))
            lines.append("  },")
        return lines

    def container(self, name, x, y):
        self.containers[name] = [round(x), round(y)]

    @staticmethod
    def picture_size():
        return [2 * WIDE_HALF[0], 2 * WIDE_HALF[1]]

    def svg(self):
        body = "\n".join(self.parts)
        w, h = self.picture_size()
        box = f"{_f(960 - WIDE_HALF[0])} {_f(540 - WIDE_HALF[1])} {w} {h}"
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{box}">\n'
                f'<defs>{"".join(self.defs)}</defs>\n{body}\n</svg>\n')


# ---------------------------------------------------------------- the room file's records

ROOM_FILES = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets", "rooms")


def room_records(n):
    """The room's records, from its room file (the one source the game reads too)."""
    with open(os.path.join(ROOM_FILES, f"room{n}.json"), encoding="utf-8") as f:
        return json.load(f)["items"]


def items_json(records):
    """The room file's "items" section, one record a line (the layout writers keep it as they found it)."""
    lines = ['  "items": [']
    for i, r in enumerate(records):
        lines.append("    " + json.dumps(r) + ("," if i < len(records) - 1 else ""))
    lines.append("  ]")
    return lines

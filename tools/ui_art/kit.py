"""Shared pieces of the interface art: palette, SVG helpers, the Fluent emoji inliner, glyph
advances read from the font, and the rsvg-convert call."""

import math
import os
import re
import struct
import subprocess
import tempfile

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
FLUENT_COPY = os.path.join(ROOT, "assets", "art", "ui", "fluent")
FONT_DIR = os.path.join(ROOT, "assets", "fonts")

# The rooms' warm palette, so menus and rooms feel like one house.
CREAM = "#F6EBD9"
CREAM_LIGHT = "#FFF9F0"
CREAM_DARK = "#EAD8BC"
CREAM_DEEP = "#DDC6A2"
HONEY = "#E2A84B"
HONEY_LIGHT = "#F2C97E"
HONEY_DARK = "#B9822E"
TERRACOTTA = "#C8664A"
TERRACOTTA_LIGHT = "#DE8A6C"
TERRACOTTA_DARK = "#A24E36"
WOOD = "#C98B4E"
WOOD_DARK = "#9C6536"
SAGE = "#9CB38F"
SAGE_LIGHT = "#B9CDAE"
SAGE_DARK = "#7A9470"
ROSE = "#D9A0A0"
ROSE_LIGHT = "#EBC3BD"
SKY = "#BFDCE8"
INK = "#5A4032"
INK_DEEP = "#3F2C22"
GOLD = "#FFC93C"
GOLD_LIGHT = "#FFE38A"
GOLD_DARK = "#E0952A"


def svg_doc(width, height, body, defs=""):
    return (
        f'<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
        f'width="{width}" height="{height}" viewBox="0 0 {width} {height}">\n'
        f"<defs>\n{defs}\n</defs>\n{body}\n</svg>\n"
    )


def linear(id_, stops, x1=0, y1=0, x2=0, y2=1, units="objectBoundingBox"):
    """A gradient from (offset, colour[, opacity]) stops; vertical by default."""
    parts = []
    for stop in stops:
        offset, colour = stop[0], stop[1]
        opacity = stop[2] if len(stop) > 2 else 1
        parts.append(f'<stop offset="{offset}" stop-color="{colour}" stop-opacity="{opacity}"/>')
    return (f'<linearGradient id="{id_}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" '
            f'gradientUnits="{units}">{"".join(parts)}</linearGradient>')


def radial(id_, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units="objectBoundingBox"):
    parts = []
    for stop in stops:
        offset, colour = stop[0], stop[1]
        opacity = stop[2] if len(stop) > 2 else 1
        parts.append(f'<stop offset="{offset}" stop-color="{colour}" stop-opacity="{opacity}"/>')
    focus = ""
    if fx is not None:
        focus = f' fx="{fx}" fy="{fy}"'
    return (f'<radialGradient id="{id_}" cx="{cx}" cy="{cy}" r="{r}"{focus} '
            f'gradientUnits="{units}">{"".join(parts)}</radialGradient>')


def blur_filter(id_, sd, margin=0.5):
    m = margin
    return (f'<filter id="{id_}" x="{-m}" y="{-m}" width="{1 + 2 * m}" height="{1 + 2 * m}">'
            f'<feGaussianBlur stdDeviation="{sd}"/></filter>')


def shadow_filter(id_, dy, sd, colour=INK, opacity=0.35, margin=0.4):
    """A soft drop shadow behind the shape itself (this librsvg has no feDropShadow)."""
    m = margin
    return (
        f'<filter id="{id_}" x="{-m}" y="{-m}" width="{1 + 2 * m}" height="{1 + 2 * m}">'
        f'<feGaussianBlur in="SourceAlpha" stdDeviation="{sd}" result="b"/>'
        f'<feOffset in="b" dy="{dy}" result="o"/>'
        f'<feFlood flood-color="{colour}" flood-opacity="{opacity}"/>'
        f'<feComposite in2="o" operator="in" result="s"/>'
        f'<feMerge><feMergeNode in="s"/><feMergeNode in="SourceGraphic"/></feMerge></filter>'
    )


def rrect(x, y, w, h, r, extra=""):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{r}" ry="{r}" {extra}/>'


def star_points(cx, cy, outer, inner, points=5, rotation=-90.0):
    pts = []
    for i in range(points * 2):
        radius = outer if i % 2 == 0 else inner
        a = math.radians(rotation + i * 180.0 / points)
        pts.append(f"{cx + radius * math.cos(a):.2f},{cy + radius * math.sin(a):.2f}")
    return " ".join(pts)


def sparkle_path(cx, cy, r, waist=0.22):
    """A four-point twinkle with curved sides."""
    w = r * waist
    return (f"M {cx} {cy - r} Q {cx + w} {cy - w} {cx + r} {cy} Q {cx + w} {cy + w} {cx} {cy + r} "
            f"Q {cx - w} {cy + w} {cx - r} {cy} Q {cx - w} {cy - w} {cx} {cy - r} Z")


# ---------------------------------------------------------------- Fluent emoji

_used_emoji = set()
_instance = [0]
_ID = re.compile(r'id="([^"]+)"')


def fluent_source(name):
    path = os.path.join(FLUENT_COPY, name + ".svg")
    with open(path, encoding="utf-8") as f:
        return f.read()


def emoji(name, cx, cy, size, rotate=0.0, flip=False, opacity=1.0, extra=""):
    """An emoji drawn centred on (cx, cy), `size` pixels across. Each copy gets its own ids, so
    the gradients of two copies never collide."""
    _used_emoji.add(name)
    _instance[0] += 1
    prefix = f"e{_instance[0]}-"
    src = fluent_source(name)
    root = re.search(r"<svg[^>]*>", src).group(0)
    # The root's own fill (Fluent sets fill="none") must survive the unwrapping.
    root_fill = re.search(r'\sfill="([^"]+)"', root)
    inner = src[src.index(root) + len(root):]
    inner = re.sub(r"</svg>\s*$", "", inner)
    for old in set(_ID.findall(inner)):
        inner = inner.replace(f'id="{old}"', f'id="{prefix}{old}"')
        inner = inner.replace(f"url(#{old})", f"url(#{prefix}{old})")
        inner = inner.replace(f'href="#{old}"', f'href="#{prefix}{old}"')
    sx = -1 if flip else 1
    s = size / 32.0
    op = f' opacity="{opacity}"' if opacity != 1.0 else ""
    fill = f' fill="{root_fill.group(1)}"' if root_fill else ""
    return (f'<g transform="translate({cx:.2f},{cy:.2f}) rotate({rotate}) scale({sx * s:.4f},{s:.4f}) '
            f'translate(-16,-16)"{op}{fill} {extra}>{inner}</g>')


def used_emoji():
    return sorted(_used_emoji)


# ---------------------------------------------------------------- font metrics

class Font:
    """Advance widths from a TrueType file, enough to lay out bouncy lettering by hand."""

    def __init__(self, path):
        with open(path, "rb") as f:
            data = f.read()
        num_tables = struct.unpack(">H", data[4:6])[0]
        tables = {}
        for i in range(num_tables):
            rec = data[12 + 16 * i: 28 + 16 * i]
            tag = rec[:4].decode("latin-1")
            offset, length = struct.unpack(">II", rec[8:16])
            tables[tag] = (offset, length)
        head = tables["head"][0]
        self.units = struct.unpack(">H", data[head + 18: head + 20])[0]
        hhea = tables["hhea"][0]
        n_metrics = struct.unpack(">H", data[hhea + 34: hhea + 36])[0]
        hmtx = tables["hmtx"][0]
        self.advances = [struct.unpack(">H", data[hmtx + 4 * i: hmtx + 4 * i + 2])[0] for i in range(n_metrics)]
        self.cmap = self._read_cmap(data, tables["cmap"][0])

    @staticmethod
    def _read_cmap(data, base):
        n = struct.unpack(">H", data[base + 2: base + 4])[0]
        for i in range(n):
            platform, encoding, offset = struct.unpack(">HHI", data[base + 4 + 8 * i: base + 12 + 8 * i])
            sub = base + offset
            if platform == 3 and encoding == 1 and struct.unpack(">H", data[sub: sub + 2])[0] == 4:
                seg2 = struct.unpack(">H", data[sub + 6: sub + 8])[0]
                ends = sub + 14
                starts = ends + seg2 + 2
                deltas = starts + seg2
                ranges = deltas + seg2
                table = {}
                for s in range(seg2 // 2):
                    end = struct.unpack(">H", data[ends + 2 * s: ends + 2 * s + 2])[0]
                    start = struct.unpack(">H", data[starts + 2 * s: starts + 2 * s + 2])[0]
                    delta = struct.unpack(">h", data[deltas + 2 * s: deltas + 2 * s + 2])[0]
                    roff = struct.unpack(">H", data[ranges + 2 * s: ranges + 2 * s + 2])[0]
                    for c in range(start, min(end, 0x24F) + 1):
                        if roff == 0:
                            g = (c + delta) & 0xFFFF
                        else:
                            at = ranges + 2 * s + roff + 2 * (c - start)
                            g = struct.unpack(">H", data[at: at + 2])[0]
                            if g:
                                g = (g + delta) & 0xFFFF
                        table[c] = g
                return table
        raise ValueError("no Unicode BMP cmap")

    def advance(self, ch, size):
        g = self.cmap.get(ord(ch), 0)
        a = self.advances[min(g, len(self.advances) - 1)]
        return a * size / self.units

    def width(self, text, size, spacing=0.0):
        return sum(self.advance(c, size) for c in text) + spacing * (len(text) - 1)


BOLD = None


def bold_font():
    global BOLD
    if BOLD is None:
        BOLD = Font(os.path.join(FONT_DIR, "Comfortaa-Bold.ttf"))
    return BOLD


# ---------------------------------------------------------------- rendering

def _fontconfig_file():
    """A fontconfig set-up that sees the game's own Comfortaa, so the lettering never depends on
    what fonts the machine happens to have."""
    conf = os.path.join(tempfile.gettempdir(), "quillmere-ui-fonts.conf")
    with open(conf, "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0"?><!DOCTYPE fontconfig SYSTEM "fonts.dtd"><fontconfig>'
                f'<dir>{FONT_DIR}</dir>'
                '<include ignore_missing="yes">/etc/fonts/fonts.conf</include>'
                f'<cachedir>{tempfile.gettempdir()}/quillmere-fontcache</cachedir></fontconfig>')
    return conf


def render(svg_path, png_path, width, height):
    env = dict(os.environ)
    env["FONTCONFIG_FILE"] = _fontconfig_file()
    subprocess.run(["rsvg-convert", "-w", str(width), "-h", str(height), "-o", png_path, svg_path],
                   check=True, env=env)

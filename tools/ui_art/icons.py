"""The 160x160 icons: chunky white glyphs with a soft dark outline and a small drop shadow.

A glyph is a list of layers; a layer is a list of parts. Each layer is outlined as a whole, then
filled, so a later layer (the slash of a switched-off icon, the clip of the clipboard) sits on
top of the earlier ones with an outline of its own.

Part kinds:
  fill   shape filled and stroked with its own colour (the stroke rounds its corners)
  line   stroke only, round caps and joins
  dfill  detail cut into the glyph, filled in the outline colour
  dline  detail line in the outline colour
"""

import math

from kit import (GOLD, GOLD_DARK, GOLD_LIGHT, INK_DEEP, blur_filter, linear, rrect, sparkle_path,
                 star_points, svg_doc)

SIZE = 160
OUTLINE = 7
OUTLINE_COLOUR = INK_DEEP
SLASH = "#E2574C"
WHITE = "url(#white)"


def part(kind, markup, width=0, colour=WHITE):
    return (kind, markup, width, colour)


def _styled(kind, markup, width, colour, outline):
    if outline:
        if kind in ("dfill", "dline"):
            return ""
        w = width + 2 * OUTLINE
        c = OUTLINE_COLOUR
        fill = "none" if kind == "line" else c
        return markup.replace("/>", f' fill="{fill}" stroke="{c}" stroke-width="{w}" '
                                    f'stroke-linejoin="round" stroke-linecap="round"/>', 1)
    if kind == "fill":
        return markup.replace("/>", f' fill="{colour}" stroke="{colour}" stroke-width="{width}" '
                                    f'stroke-linejoin="round"/>', 1)
    if kind == "line":
        return markup.replace("/>", f' fill="none" stroke="{colour}" stroke-width="{width}" '
                                    f'stroke-linejoin="round" stroke-linecap="round"/>', 1)
    if kind == "dfill":
        return markup.replace("/>", f' fill="{OUTLINE_COLOUR}" stroke="{OUTLINE_COLOUR}" '
                                    f'stroke-width="{width}" stroke-linejoin="round"/>', 1)
    return markup.replace("/>", f' fill="none" stroke="{OUTLINE_COLOUR}" stroke-width="{width}" '
                                f'stroke-linejoin="round" stroke-linecap="round"/>', 1)


def icon_svg(layers, extra_defs=""):
    defs = [
        linear("white", [(0, "#FFFFFF"), (0.55, "#FFFDF8"), (1, "#F1E4CF")], y1=24, y2=140,
               units="userSpaceOnUse"),
        blur_filter("soft", 0.7),
        blur_filter("shadow", 3.5),
        extra_defs,
    ]
    body = []
    for i, layer in enumerate(layers):
        outline = "".join(_styled(k, m, w, c, True) for k, m, w, c in layer)
        if i == 0:
            body.append(f'<g transform="translate(0,5)" opacity="0.30" filter="url(#shadow)">{outline}</g>')
        body.append(f'<g opacity="0.92" filter="url(#soft)">{outline}</g>')
        body.append("".join(_styled(k, m, w, c, False) for k, m, w, c in layer))
    return svg_doc(SIZE, SIZE, "\n".join(body), "\n".join(defs))


def arc_path(cx, cy, r, a0, a1):
    """Arc from angle a0 to a1 in degrees (screen angles, clockwise positive)."""
    x0 = cx + r * math.cos(math.radians(a0))
    y0 = cy + r * math.sin(math.radians(a0))
    x1 = cx + r * math.cos(math.radians(a1))
    y1 = cy + r * math.sin(math.radians(a1))
    large = 1 if abs(a1 - a0) > 180 else 0
    sweep = 1 if a1 > a0 else 0
    return f"M {x0:.2f} {y0:.2f} A {r} {r} 0 {large} {sweep} {x1:.2f} {y1:.2f}"


def slash_layer():
    return [part("line", '<path d="M 36 132 L 126 32"/>', 14, SLASH)]


def speaker():
    return [
        part("fill", rrect(28, 62, 26, 38, 5), 8),
        part("fill", '<polygon points="48,64 80,40 80,122 48,98"/>', 10),
    ]


def music_notes():
    return [
        part("fill", '<ellipse cx="56" cy="112" rx="18" ry="13" transform="rotate(-22 56 112)"/>', 4),
        part("fill", '<ellipse cx="114" cy="100" rx="18" ry="13" transform="rotate(-22 114 100)"/>', 4),
        part("fill", '<polygon points="66,50 74,50 74,110 66,110"/>', 4),
        part("fill", '<polygon points="124,36 132,36 132,98 124,98"/>', 4),
        part("fill", '<polygon points="66,48 132,32 132,52 66,68"/>', 6),
    ]


def arrowhead(x, y, dx, dy, length=24, half=20):
    nx, ny = -dy, dx
    tip = (x + dx * length, y + dy * length)
    back = (x - dx * 6, y - dy * 6)
    a = (back[0] + nx * half, back[1] + ny * half)
    b = (back[0] - nx * half, back[1] - ny * half)
    return (f'<polygon points="{tip[0]:.2f},{tip[1]:.2f} {a[0]:.2f},{a[1]:.2f} '
            f'{b[0]:.2f},{b[1]:.2f}"/>')


def replay():
    cx, cy, r = 80, 84, 38
    a0, a1 = 15, 268
    end = math.radians(a1)
    # Direction of travel at the end of a clockwise arc.
    dx, dy = -math.sin(end), math.cos(end)
    x, y = cx + r * math.cos(end), cy + r * math.sin(end)
    return [[
        part("line", f'<path d="{arc_path(cx, cy, r, a0, a1)}"/>', 17),
        part("fill", arrowhead(x, y, dx, dy), 8),
    ]]


def star(fill_id, highlight):
    pts = star_points(80, 86, 62, 30)
    layer = [part("fill", f'<polygon points="{pts}"/>', 14, f"url(#{fill_id})")]
    if highlight:
        layer.append(part("fill", '<ellipse cx="62" cy="62" rx="12" ry="7" transform="rotate(-35 62 62)" '
                                  'opacity="0.75"/>', 0, "#FFFFFF"))
    return [layer]


STAR_DEFS = linear("gold", [(0, GOLD_LIGHT), (0.45, GOLD), (1, GOLD_DARK)], y1=24, y2=140, units="userSpaceOnUse")
EMPTY_DEFS = linear("empty", [(0, "#C9B596"), (1, "#E3D4BA")], y1=24, y2=140, units="userSpaceOnUse")
COIN_DEFS = (linear("coin", [(0, GOLD_LIGHT), (0.5, GOLD), (1, "#F2A93B")], y1=24, y2=136, units="userSpaceOnUse")
             + linear("coinlip", [(0, GOLD_DARK), (1, "#C47A1E")], y1=80, y2=142, units="userSpaceOnUse"))


def coin():
    return [[
        part("fill", '<circle cx="80" cy="86" r="55"/>', 4, "url(#coinlip)"),
        part("fill", '<circle cx="80" cy="78" r="55"/>', 4, "url(#coin)"),
        part("line", '<circle cx="80" cy="78" r="41"/>', 5, "#F5B443"),
        part("fill", f'<path d="{sparkle_path(80, 78, 27, 0.26)}"/>', 3, "#FFF2C4"),
        part("line", f'<path d="{arc_path(80, 78, 48, 200, 250)}"/>', 6, "#FFF6D8"),
    ]]


def clock():
    return [[
        part("fill", rrect(68, 20, 24, 16, 6), 4),
        part("fill", '<circle cx="80" cy="86" r="50"/>', 4),
        part("dline", '<path d="M 80 86 L 80 58"/>', 10),
        part("dline", '<path d="M 80 86 L 102 98"/>', 10),
        part("dfill", '<circle cx="80" cy="86" r="6"/>', 0),
        part("dfill", '<circle cx="80" cy="48" r="4"/>', 0),
        part("dfill", '<circle cx="118" cy="86" r="4"/>', 0),
        part("dfill", '<circle cx="80" cy="124" r="4"/>', 0),
        part("dfill", '<circle cx="42" cy="86" r="4"/>', 0),
    ]]


def bulb():
    rays = []
    for a in (-150, -115, -65, -30):
        r0, r1 = 44, 56
        ar = math.radians(a)
        x0, y0 = 80 + r0 * math.cos(ar), 72 + r0 * math.sin(ar)
        x1, y1 = 80 + r1 * math.cos(ar), 72 + r1 * math.sin(ar)
        rays.append(part("line", f'<path d="M {x0:.1f} {y0:.1f} L {x1:.1f} {y1:.1f}"/>', 9))
    return [rays + [
        part("fill", '<circle cx="80" cy="72" r="32"/>', 4),
        part("fill", '<polygon points="64,94 96,94 92,112 68,112"/>', 8),
        part("fill", rrect(64, 114, 32, 9, 4.5), 2),
        part("fill", rrect(69, 127, 22, 9, 4.5), 2),
        part("dline", '<path d="M 70 80 L 75 90 L 80 82 L 85 90 L 90 80"/>', 5),
    ]]


def controller():
    body = ("M 44 58 H 116 C 134 58 142 76 144 96 C 146 118 134 130 122 124 L 108 108 H 52 "
            "L 38 124 C 26 130 14 118 16 96 C 18 76 26 58 44 58 Z")
    return [[
        part("fill", f'<path d="{body}"/>', 6),
        part("dfill", rrect(45, 74, 10, 30, 3), 0),
        part("dfill", rrect(35, 84, 30, 10, 3), 0),
        part("dfill", '<circle cx="108" cy="80" r="7"/>', 0),
        part("dfill", '<circle cx="122" cy="94" r="7"/>', 0),
    ]]


def film():
    holes = []
    for i in range(6):
        x = 37 + i * 16
        holes.append(part("dfill", rrect(x, 47, 8, 8, 2), 0))
        holes.append(part("dfill", rrect(x, 105, 8, 8, 2), 0))
    return [[part("fill", rrect(26, 38, 108, 84, 16), 4)] + holes + [
        part("dfill", '<polygon points="70,66 70,94 94,80"/>', 6),
    ]]


def gear():
    cx, cy, teeth = 80, 80, 8
    points = []
    for i in range(teeth):
        base = 360 / teeth * i
        for a, r in ((base - 14, 48), (base - 9, 62), (base + 9, 62), (base + 14, 48)):
            ar = math.radians(a)
            points.append(f"{cx + r * math.cos(ar):.2f},{cy + r * math.sin(ar):.2f}")
    return [[
        part("fill", f'<polygon points="{" ".join(points)}"/>', 8),
        part("dfill", f'<circle cx="{cx}" cy="{cy}" r="17"/>', 0),
    ]]


def teacup():
    cup = "M 34 72 H 118 C 118 104 102 124 76 124 C 50 124 34 104 34 72 Z"
    return [[
        part("line", '<path d="M 116 80 C 140 80 140 108 112 106"/>', 12),
        part("fill", f'<path d="{cup}"/>', 6),
        part("fill", rrect(22, 124, 108, 14, 7), 2),
        part("line", '<path d="M 62 56 C 54 46 70 40 62 28"/>', 9),
        part("line", '<path d="M 88 56 C 80 46 96 40 88 28"/>', 9),
    ]]


def corners():
    lines = []
    for x, y, dx, dy in ((40, 40, 1, 1), (120, 40, -1, 1), (40, 120, 1, -1), (120, 120, -1, -1)):
        lines.append(part("line", f'<polyline points="{x},{y + dy * 26} {x},{y} {x + dx * 26},{y}"/>', 16))
    return [lines]


ICONS = {
    "IconPlay": lambda: ([[part("fill", '<polygon points="56,42 56,118 120,80"/>', 20)]], ""),
    "IconPause": lambda: ([[part("fill", rrect(46, 40, 24, 80, 8), 6),
                            part("fill", rrect(90, 40, 24, 80, 8), 6)]], ""),
    "IconHome": lambda: ([[part("fill", '<path d="M 80 32 L 132 78 L 116 78 L 116 126 L 44 126 L 44 78 L 28 78 Z"/>', 10),
                           part("dfill", rrect(68, 94, 24, 32, 6), 0)]], ""),
    "IconReplay": lambda: (replay(), ""),
    "IconNext": lambda: ([[part("fill", '<polygon points="42,44 42,116 94,80"/>', 16),
                           part("fill", rrect(104, 42, 18, 76, 7), 4)]], ""),
    "IconClose": lambda: ([[part("line", '<path d="M 50 50 L 110 110"/>', 26),
                            part("line", '<path d="M 110 50 L 50 110"/>', 26)]], ""),
    "IconBack": lambda: ([[part("line", '<path d="M 118 120 L 118 98 C 118 76 102 64 80 64 L 60 64"/>', 20),
                           part("fill", '<polygon points="30,64 64,38 64,90"/>', 10)]], ""),
    "IconSoundOn": lambda: ([speaker() + [
        part("line", f'<path d="{arc_path(82, 81, 20, -45, 45)}"/>', 11),
        part("line", f'<path d="{arc_path(82, 81, 40, -50, 50)}"/>', 11),
    ]], ""),
    "IconSoundOff": lambda: ([speaker() + [
        part("line", '<path d="M 98 66 L 126 96"/>', 11),
        part("line", '<path d="M 126 66 L 98 96"/>', 11),
    ]], ""),
    "IconMusicOn": lambda: ([music_notes()], ""),
    "IconMusicOff": lambda: ([music_notes(), slash_layer()], ""),
    "IconHint": lambda: (bulb(), ""),
    "IconLock": lambda: ([[part("line", '<path d="M 54 78 L 54 58 A 26 26 0 0 1 106 58 L 106 78"/>', 16),
                           part("fill", rrect(36, 72, 88, 64, 16), 4),
                           part("dfill", '<circle cx="80" cy="97" r="9"/>', 0),
                           part("dfill", rrect(76, 100, 8, 20, 4), 0)]], ""),
    "IconUnlock": lambda: ([[part("line", '<path d="M 54 78 L 54 46 A 26 26 0 0 1 106 46 L 106 52"/>', 16),
                             part("fill", rrect(36, 72, 88, 64, 16), 4),
                             part("dfill", '<circle cx="80" cy="97" r="9"/>', 0),
                             part("dfill", rrect(76, 100, 8, 20, 4), 0)]], ""),
    "IconStar": lambda: (star("gold", True), STAR_DEFS),
    "IconStarEmpty": lambda: (star("empty", False), EMPTY_DEFS),
    "IconCoin": lambda: (coin(), COIN_DEFS),
    "IconClock": lambda: (clock(), ""),
    "IconCalm": lambda: (teacup(), ""),
    "IconTasks": lambda: ([[part("fill", rrect(36, 32, 88, 106, 14), 4),
                            part("dline", '<polyline points="58,90 74,106 104,70"/>', 12)],
                           [part("fill", rrect(58, 20, 44, 24, 10), 4)]], ""),
    "IconArrowLeft": lambda: ([[part("line", '<polyline points="98,36 54,80 98,124"/>', 28)]], ""),
    "IconArrowRight": lambda: ([[part("line", '<polyline points="62,36 106,80 62,124"/>', 28)]], ""),
    "IconMore": lambda: ([[part("fill", '<circle cx="38" cy="80" r="14"/>', 4),
                           part("fill", '<circle cx="80" cy="80" r="14"/>', 4),
                           part("fill", '<circle cx="122" cy="80" r="14"/>', 4)]], ""),
    "IconVideo": lambda: (film(), ""),
    "IconHelp": lambda: ([[part("line", '<path d="M 54 58 C 54 40 66 30 80 30 C 96 30 106 42 106 56 '
                                        'C 106 72 82 76 82 96"/>', 22),
                           part("fill", '<circle cx="82" cy="124" r="12"/>', 2)]], ""),
    "IconGames": lambda: (controller(), ""),
    "IconSettings": lambda: (gear(), ""),
    "IconFullscreen": lambda: (corners(), ""),
    "IconCheck": lambda: ([[part("line", '<polyline points="38,84 66,112 122,50"/>', 28)]], ""),
}


def build():
    out = {}
    for name, make in ICONS.items():
        layers, defs = make()
        out[name] = (icon_svg(layers, defs), SIZE, SIZE, None)
    return out

"""Buttons, panels, bars, cards, day tiles and particles.

Nine-slice borders are chosen so that everything that must not stretch (rounded corners, the
gloss ends, ribbon tails, the lip under a button) lies inside them, and the middle row and column
are plain gradients that stretch without showing it.
"""

from kit import (CREAM, CREAM_DARK, CREAM_DEEP, CREAM_LIGHT, HONEY, HONEY_DARK, HONEY_LIGHT, INK,
                 SAGE, SAGE_DARK, SAGE_LIGHT, TERRACOTTA, TERRACOTTA_DARK, TERRACOTTA_LIGHT, WOOD,
                 WOOD_DARK, GOLD, GOLD_DARK, GOLD_LIGHT, blur_filter, emoji, linear, radial, rrect, sparkle_path, svg_doc)

BUTTON_COLOURS = {
    # face top, face bottom, lip, edge
    "ButtonGreen": ("#A6DE8C", "#72C05E", "#4C9342", "#3F7B37"),
    "ButtonOrange": ("#FFCB7A", "#F4A043", "#C8702A", "#A85C22"),
    "ButtonBlue": ("#A2D6F5", "#6DB4E6", "#3A74AE", "#2F6194"),
}


def button(top, bottom, lip, edge):
    w, h, r = 480, 160, 58
    defs = "\n".join([
        linear("face", [(0, top), (1, bottom)]),
        linear("gloss", [(0, "#FFFFFF", 0.55), (1, "#FFFFFF", 0.08)]),
        linear("shade", [(0, bottom, 0), (1, lip, 0.35)]),
        blur_filter("blur", 5),
    ])
    body = "\n".join([
        rrect(12, 24, w - 24, 126, r, f'fill="{INK}" opacity="0.28" filter="url(#blur)"'),
        rrect(6, 4, w - 12, 144, r, f'fill="{edge}"'),
        rrect(9, 15, w - 18, 130, r - 3, f'fill="{lip}"'),
        rrect(9, 7, w - 18, 124, r - 3, 'fill="url(#face)"'),
        rrect(9, 90, w - 18, 41, 20, 'fill="url(#shade)"'),
        rrect(30, 13, w - 60, 46, 23, 'fill="url(#gloss)"'),
    ])
    return svg_doc(w, h, body, defs), w, h, [64, 64, 64, 72]


def round_button():
    s = 200
    top, bottom, lip, edge = BUTTON_COLOURS["ButtonOrange"]
    defs = "\n".join([
        linear("face", [(0, top), (1, bottom)]),
        linear("gloss", [(0, "#FFFFFF", 0.6), (1, "#FFFFFF", 0.05)]),
        blur_filter("blur", 5),
    ])
    body = "\n".join([
        f'<circle cx="100" cy="106" r="82" fill="{INK}" opacity="0.28" filter="url(#blur)"/>',
        f'<circle cx="100" cy="96" r="88" fill="{edge}"/>',
        f'<circle cx="100" cy="101" r="82" fill="{lip}"/>',
        '<circle cx="100" cy="90" r="82" fill="url(#face)"/>',
        '<ellipse cx="100" cy="46" rx="56" ry="27" fill="url(#gloss)"/>',
    ])
    return svg_doc(s, s, body, defs), s, s, None


def panel():
    s = 512
    defs = "\n".join([
        linear("trim", [(0, HONEY_LIGHT), (0.5, HONEY), (1, HONEY_DARK)]),
        linear("body", [(0, CREAM_LIGHT), (1, CREAM)]),
        linear("inset", [(0, CREAM_DEEP, 0.9), (1, CREAM_DEEP, 0)]),
        blur_filter("blur", 8),
    ])
    body = "\n".join([
        rrect(18, 30, s - 36, 470, 64, f'fill="{INK}" opacity="0.30" filter="url(#blur)"'),
        rrect(6, 6, s - 12, 490, 64, f'fill="{TERRACOTTA_DARK}"'),
        rrect(10, 10, s - 20, 482, 60, 'fill="url(#trim)"'),
        rrect(64, 14, s - 128, 8, 4, f'fill="{HONEY_LIGHT}" opacity="0.9"'),
        rrect(28, 28, s - 56, 446, 44, f'fill="{HONEY_DARK}"'),
        rrect(31, 31, s - 62, 440, 41, 'fill="url(#body)"'),
        rrect(31, 31, s - 62, 18, 9, 'fill="url(#inset)"'),
    ])
    return svg_doc(s, s, body, defs), s, s, [80, 80, 80, 96]


def panel_header():
    w, h = 640, 160
    defs = "\n".join([
        linear("band", [(0, TERRACOTTA_LIGHT), (0.55, TERRACOTTA), (1, TERRACOTTA_DARK)]),
        linear("tail", [(0, "#B85A40"), (1, "#8E4230")]),
        blur_filter("blur", 5),
    ])

    def tail(mirror):
        pts = [(112, 42), (10, 42), (42, 92), (10, 142), (112, 142)]
        fold = [(80, 116), (112, 116), (112, 142)]
        if mirror:
            pts = [(w - x, y) for x, y in pts]
            fold = [(w - x, y) for x, y in fold]
        p = " ".join(f"{x},{y}" for x, y in pts)
        f = " ".join(f"{x},{y}" for x, y in fold)
        return (f'<polygon points="{p}" fill="url(#tail)" stroke="#7E3826" stroke-width="3" '
                f'stroke-linejoin="round"/><polygon points="{f}" fill="#6E3022"/>')

    body = "\n".join([
        f'<g opacity="0.22" filter="url(#blur)" transform="translate(0,6)" fill="{INK}">'
        f'<polygon points="14,46 626,46 596,92 626,140 14,140 44,92"/></g>',
        tail(False),
        tail(True),
        rrect(70, 10, w - 140, 108, 18, 'fill="#7E3826"'),
        rrect(73, 13, w - 146, 102, 15, 'fill="url(#band)"'),
        f'<rect x="84" y="22" width="{w - 168}" height="3" rx="1.5" fill="#F3B59A" opacity="0.8"/>',
        f'<rect x="84" y="103" width="{w - 168}" height="3" rx="1.5" fill="#7E3826" opacity="0.45"/>',
    ])
    return svg_doc(w, h, body, defs), w, h, [128, 40, 128, 68]


def progress_back():
    w, h = 800, 64
    defs = "\n".join([
        linear("track", [(0, "#C9AE87"), (0.35, "#DCC7A6"), (1, "#E6D5BA")]),
    ])
    body = "\n".join([
        rrect(0, 0, w, h, 32, 'fill="#A88A64"'),
        rrect(3, 3, w - 6, h - 6, 29, 'fill="url(#track)"'),
        rrect(20, h - 12, w - 40, 4, 2, f'fill="{CREAM_LIGHT}" opacity="0.55"'),
    ])
    return svg_doc(w, h, body, defs), w, h, [32, 0, 32, 0]


def progress_fill():
    w, h = 800, 64
    defs = "\n".join([
        linear("fill", [(0, "#B6E89A"), (0.5, "#7CC863"), (1, "#58A447")]),
        linear("gloss", [(0, "#FFFFFF", 0.65), (1, "#FFFFFF", 0.1)]),
    ])
    body = "\n".join([
        rrect(6, 6, w - 12, h - 12, 26, 'fill="#4C9342"'),
        rrect(8, 8, w - 16, h - 17, 24, 'fill="url(#fill)"'),
        rrect(22, 13, w - 44, 14, 7, 'fill="url(#gloss)"'),
    ])
    return svg_doc(w, h, body, defs), w, h, [32, 0, 32, 0]


def card():
    w, h = 600, 760
    defs = "\n".join([
        linear("trim", [(0, HONEY_LIGHT), (0.5, HONEY), (1, HONEY_DARK)]),
        linear("body", [(0, CREAM_LIGHT), (1, CREAM)]),
        linear("inset", [(0, "#000000", 0.16), (1, "#000000", 0)]),
        blur_filter("blur", 8),
    ])
    body = "\n".join([
        rrect(18, 30, w - 36, h - 40, 56, f'fill="{INK}" opacity="0.30" filter="url(#blur)"'),
        rrect(6, 6, w - 12, h - 24, 56, f'fill="{TERRACOTTA_DARK}"'),
        rrect(10, 10, w - 20, h - 32, 52, 'fill="url(#trim)"'),
        rrect(60, 14, w - 120, 8, 4, f'fill="{HONEY_LIGHT}" opacity="0.9"'),
        rrect(26, 26, w - 52, h - 64, 40, f'fill="{HONEY_DARK}"'),
        rrect(29, 29, w - 58, h - 70, 37, 'fill="url(#body)"'),
        rrect(48, 48, w - 96, 524, 30, f'fill="{CREAM_DEEP}"'),
        rrect(52, 52, w - 104, 516, 26, f'fill="{CREAM_DARK}"'),
        rrect(52, 52, w - 104, 22, 11, 'fill="url(#inset)"'),
    ])
    return svg_doc(w, h, body, defs), w, h, [80, 80, 80, 220]


def coin_disc(cx, cy, r):
    """A chunky gold coin: darker edge below, an embossed twinkle on the face."""
    edge = "#9A6218"
    return "".join([
        f'<circle cx="{cx}" cy="{cy + r * 0.16:.1f}" r="{r + 3}" fill="{edge}"/>',
        f'<circle cx="{cx}" cy="{cy + r * 0.16:.1f}" r="{r}" fill="url(#coinlip)"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{r + 3}" fill="{edge}"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#coin)"/>',
        f'<circle cx="{cx}" cy="{cy}" r="{r * 0.74:.1f}" fill="none" stroke="#F2A93B" stroke-width="{r * 0.09:.1f}"/>',
        f'<path d="{sparkle_path(cx, cy, r * 0.5, 0.26)}" fill="#FFF2C4"/>',
        f'<path d="M {cx - r * 0.62:.1f} {cy - r * 0.42:.1f} A {r * 0.75:.1f} {r * 0.75:.1f} 0 0 1 '
        f'{cx - r * 0.2:.1f} {cy - r * 0.72:.1f}" fill="none" stroke="#FFF6D8" stroke-width="{r * 0.1:.1f}" '
        'stroke-linecap="round"/>',
    ])


COIN_GRADIENTS = (linear("coin", [(0, GOLD_LIGHT), (0.5, GOLD), (1, "#F2A93B")])
                  + linear("coinlip", [(0, GOLD_DARK), (1, "#C47A1E")]))


def day_marker(done):
    w, h = 240, 280
    band_top, band_bottom = (SAGE_LIGHT, SAGE_DARK) if done else (TERRACOTTA_LIGHT, TERRACOTTA)
    defs = "\n".join([
        linear("trim", [(0, HONEY_LIGHT), (1, HONEY_DARK)]),
        linear("body", [(0, CREAM_LIGHT), (1, CREAM)]),
        linear("band", [(0, band_top), (1, band_bottom)]),
        linear("check", [(0, "#A6DE8C"), (1, "#5FAE4E")]),
        COIN_GRADIENTS,
        blur_filter("blur", 6),
        '<clipPath id="inner">' + rrect(22, 22, w - 44, h - 56, 22) + "</clipPath>",
    ])
    coins_opacity = 0.45 if done else 1.0
    parts = [
        rrect(14, 22, w - 28, h - 30, 34, f'fill="{INK}" opacity="0.28" filter="url(#blur)"'),
        rrect(6, 6, w - 12, h - 20, 34, f'fill="{TERRACOTTA_DARK}"'),
        rrect(10, 10, w - 20, h - 28, 30, 'fill="url(#trim)"'),
        rrect(20, 20, w - 40, h - 52, 24, f'fill="{HONEY_DARK}"'),
        rrect(22, 22, w - 44, h - 56, 22, 'fill="url(#body)"'),
        f'<g clip-path="url(#inner)"><rect x="22" y="22" width="{w - 44}" height="60" fill="url(#band)"/>'
        f'<rect x="22" y="80" width="{w - 44}" height="3" fill="{INK}" opacity="0.18"/></g>',
        f'<ellipse cx="120" cy="222" rx="66" ry="12" fill="{INK}" opacity="0.12"/>',
        f'<g opacity="{coins_opacity}">',
        coin_disc(90, 184, 34),
        coin_disc(150, 184, 34),
        coin_disc(120, 158, 38),
        "</g>",
    ]
    if done:
        parts += [
            f'<circle cx="178" cy="214" r="36" fill="{INK}" opacity="0.25" filter="url(#blur)"/>',
            '<circle cx="176" cy="208" r="34" fill="#3F7B37"/>',
            '<circle cx="176" cy="206" r="30" fill="url(#check)"/>',
            '<polyline points="160,206 172,218 193,194" fill="none" stroke="#FFFFFF" stroke-width="9" '
            'stroke-linecap="round" stroke-linejoin="round"/>',
        ]
    return svg_doc(w, h, "\n".join(parts), defs), w, h, None


def badge():
    s = 96
    defs = "\n".join([
        linear("red", [(0, "#F08A6A"), (1, "#C8483A")]),
        linear("gloss", [(0, "#FFFFFF", 0.6), (1, "#FFFFFF", 0)]),
        blur_filter("blur", 3),
    ])
    body = "\n".join([
        f'<circle cx="48" cy="50" r="39" fill="{INK}" opacity="0.3" filter="url(#blur)"/>',
        '<circle cx="48" cy="46" r="41" fill="#8E3A2C"/>',
        '<circle cx="48" cy="46" r="38" fill="#FFFFFF"/>',
        '<circle cx="48" cy="46" r="32" fill="url(#red)"/>',
        '<ellipse cx="48" cy="30" rx="21" ry="11" fill="url(#gloss)"/>',
    ])
    return svg_doc(s, s, body, defs), s, s, None


def tool_slot():
    s = 180
    defs = "\n".join([
        linear("rim", [(0, "#DDA56A"), (1, WOOD_DARK)]),
        radial("dish", [(0, "#F3E4CB"), (0.75, "#E7D2B0"), (1, "#CFB48A")], cy=0.56, r=0.55),
        linear("inner", [(0, "#000000", 0.22), (0.35, "#000000", 0)]),
        blur_filter("blur", 5),
    ])
    body = "\n".join([
        f'<circle cx="90" cy="94" r="76" fill="{INK}" opacity="0.3" filter="url(#blur)"/>',
        f'<circle cx="90" cy="90" r="82" fill="{WOOD_DARK}"/>',
        '<circle cx="90" cy="89" r="79" fill="url(#rim)"/>',
        f'<path d="M 30 62 A 70 70 0 0 1 150 62" fill="none" stroke="{HONEY_LIGHT}" stroke-width="5" '
        'stroke-linecap="round" opacity="0.7"/>',
        f'<circle cx="90" cy="92" r="62" fill="{WOOD}"/>',
        '<circle cx="90" cy="93" r="59" fill="url(#dish)"/>',
        '<circle cx="90" cy="93" r="59" fill="url(#inner)"/>',
    ])
    return svg_doc(s, s, body, defs), s, s, None


def white():
    return svg_doc(8, 8, '<rect width="8" height="8" fill="#FFFFFF"/>'), 8, 8, None


def glow():
    s = 256
    defs = radial("g", [(0, "#FFFFFF", 1), (0.18, "#FFFBE6", 0.9), (0.45, "#FFE89A", 0.45),
                        (0.75, "#FFD760", 0.12), (1, "#FFD45A", 0)])
    return svg_doc(s, s, f'<circle cx="128" cy="128" r="128" fill="url(#g)"/>', defs), s, s, None


def focus_ring():
    """The keyboard's focus: a thick white band inside a dark one, so it reads on light and dark alike."""
    s = 128
    body = "\n".join([
        rrect(16, 16, 96, 96, 26).replace("/>", ' fill="none" stroke="#2A1D16" stroke-width="30"/>'),
        rrect(16, 16, 96, 96, 26).replace("/>", ' fill="none" stroke="#FFFFFF" stroke-width="14"/>'),
    ])
    return svg_doc(s, s, body, ""), s, s, [44, 44, 44, 44]


def glow_ring():
    """The strong glow's edge: deep blue and white with a dark rim, clear against every room and to
    every kind of colour vision (blue against the rooms' warm wood, cream and pink)."""
    s = 256
    body = "\n".join([
        '<circle cx="128" cy="128" r="112" fill="none" stroke="#14213D" stroke-width="22"/>',
        '<circle cx="128" cy="128" r="112" fill="none" stroke="#1F6FE5" stroke-width="14"/>',
        '<circle cx="128" cy="128" r="112" fill="none" stroke="#FFFFFF" stroke-width="4"/>',
    ])
    return svg_doc(s, s, body, ""), s, s, None


def sparkle():
    s = 64
    defs = "\n".join([blur_filter("halo", 3), radial("core", [(0, "#FFFFFF", 1), (1, "#FFFFFF", 0)])])
    body = "\n".join([
        '<circle cx="32" cy="32" r="14" fill="url(#core)" opacity="0.8"/>',
        f'<path d="{sparkle_path(32, 32, 26, 0.2)}" fill="#FFFFFF" opacity="0.7" filter="url(#halo)"/>',
        f'<path d="{sparkle_path(32, 32, 28, 0.17)}" fill="#FFFFFF"/>',
    ])
    return svg_doc(s, s, body, defs), s, s, None


def dot():
    s = 64
    defs = radial("d", [(0, "#FFFFFF", 1), (0.4, "#FFFFFF", 0.85), (0.7, "#FFFFFF", 0.3), (1, "#FFFFFF", 0)])
    return svg_doc(s, s, '<circle cx="32" cy="32" r="32" fill="url(#d)"/>', defs), s, s, None


# Where the fingertip of the pointing hand lands, in pixels of the 256x256 picture (the very top
# of the nail comes out at about (70, 40)).
HAND_TIP = (62, 40)


def hand():
    import math
    s = 256
    size = 212
    rot = -18.0
    # The fingertip of the emoji, in its own 32-unit box.
    tip_x, tip_y = 11.3, 1.6
    k = size / 32.0
    ox, oy = (tip_x - 16) * k, (tip_y - 16) * k
    a = math.radians(rot)
    rx = ox * math.cos(a) - oy * math.sin(a)
    ry = ox * math.sin(a) + oy * math.cos(a)
    cx, cy = HAND_TIP[0] - rx, HAND_TIP[1] - ry
    defs = ('<filter id="shadow" x="-0.2" y="-0.2" width="1.4" height="1.4">'
            '<feColorMatrix type="matrix" values="0 0 0 0 0.24 0 0 0 0 0.16 0 0 0 0 0.12 0 0 0 0.4 0"/>'
            '<feGaussianBlur stdDeviation="5"/></filter>')
    body = "\n".join([
        f'<g filter="url(#shadow)" transform="translate(6,10)">'
        f'{emoji("backhand-index-pointing-up-default", cx, cy, size, rot)}</g>',
        emoji("backhand-index-pointing-up-default", cx, cy, size, rot),
    ])
    return svg_doc(s, s, body, defs), s, s, None


def build():
    out = {}
    for name, colours in BUTTON_COLOURS.items():
        out[name] = button(*colours)
    out["ButtonRound"] = round_button()
    out["Panel"] = panel()
    out["PanelHeader"] = panel_header()
    out["ProgressBack"] = progress_back()
    out["ProgressFill"] = progress_fill()
    out["Card"] = card()
    out["DayMarker"] = day_marker(False)
    out["DayMarkerDone"] = day_marker(True)
    out["Badge"] = badge()
    out["ToolSlot"] = tool_slot()
    out["White"] = white()
    out["Glow"] = glow()
    out["Sparkle"] = sparkle()
    out["Dot"] = dot()
    out["Hand"] = hand()
    out["FocusRing"] = focus_ring()
    out["GlowRing"] = glow_ring()
    return out

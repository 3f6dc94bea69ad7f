"""The big pictures: the logo, the title and map backgrounds and the pretend advert."""

import math
import random

from kit import (CREAM, CREAM_DARK, CREAM_LIGHT, HONEY, HONEY_DARK, HONEY_LIGHT, INK, ROSE,
                 ROSE_LIGHT, SAGE, SAGE_DARK, SAGE_LIGHT, SKY, TERRACOTTA, TERRACOTTA_DARK,
                 TERRACOTTA_LIGHT, WOOD, WOOD_DARK, blur_filter, bold_font, emoji, linear, radial,
                 rrect, sparkle_path, svg_doc)

FONT = "font-family=\"Comfortaa\" font-weight=\"bold\""


# ---------------------------------------------------------------- logo

LETTER_COLOURS = [
    ("#F29A7A", TERRACOTTA),
    ("#FFD36E", HONEY),
    ("#B5D99C", "#86B86E"),
    ("#FFB3A6", "#E07F6E"),
    ("#9FD3EE", "#5FA8D6"),
    ("#FFD36E", HONEY),
    ("#B5D99C", "#86B86E"),
    ("#F29A7A", TERRACOTTA),
    ("#C9B3F0", "#9A80D8"),
]


def bouncy_word(word, x0, baseline, size, spacing, layer):
    """Each letter on its own little tilt and hop, so the word looks hand-set and cheerful."""
    font = bold_font()
    out = []
    x = x0
    tilts = [-9, 6, -5, 7, -6, 5, -7, 6, -8]
    hops = [0, -16, 8, -12, 6, -10, 10, -8, 4]
    for i, ch in enumerate(word):
        adv = font.advance(ch, size)
        cx = x + adv / 2
        y = baseline + hops[i % len(hops)]
        t = f'transform="rotate({tilts[i % len(tilts)]} {cx:.1f} {y - size * 0.35:.1f})"'
        out.append(layer(i, ch, cx, y, t))
        x += adv + spacing
    return "\n".join(out)


def logo():
    w, h = 1200, 400
    size = 190
    spacing = 14
    word = "Quillmere"
    total = bold_font().width(word, size, spacing)
    x0 = (w - total) / 2 - 10
    baseline = 300

    defs = [blur_filter("shadow", 9)]
    for i, (light, dark) in enumerate(LETTER_COLOURS):
        defs.append(linear(f"l{i}", [(0, "#FFFFFF"), (0.22, light), (1, dark)]))

    def text(ch, cx, y, t, style):
        return f'<text x="{cx:.1f}" y="{y:.1f}" text-anchor="middle" {FONT} font-size="{size}" {t} {style}>{ch}</text>'

    # Comfortaa is slender, so each letter is fattened by a stroke of its own fill first.
    shadow = bouncy_word(word, x0, baseline, size, spacing, lambda i, ch, cx, y, t: text(
        ch, cx, y + 14, t, f'fill="{INK}" stroke="{INK}" stroke-width="56" stroke-linejoin="round"'))
    outer = bouncy_word(word, x0, baseline, size, spacing, lambda i, ch, cx, y, t: text(
        ch, cx, y, t, 'fill="#5A3426" stroke="#5A3426" stroke-width="54" stroke-linejoin="round"'))
    rim = bouncy_word(word, x0, baseline, size, spacing, lambda i, ch, cx, y, t: text(
        ch, cx, y, t, f'fill="{CREAM_LIGHT}" stroke="{CREAM_LIGHT}" stroke-width="34" stroke-linejoin="round"'))
    face = bouncy_word(word, x0, baseline, size, spacing, lambda i, ch, cx, y, t: text(
        ch, cx, y, t, f'fill="url(#l{i % len(LETTER_COLOURS)})" stroke="url(#l{i % len(LETTER_COLOURS)})" '
        'stroke-width="14" stroke-linejoin="round"'))

    duster = feather_duster()
    body = [
        f'<g opacity="0.35" filter="url(#shadow)">{shadow}</g>',
        outer,
        rim,
        face,
        f'<g opacity="0.3" filter="url(#shadow)" transform="translate(0,12)">{duster}</g>',
        duster,
        emoji("sparkles", 86, 86, 120, rotate=-10),
        twinkle(1150, 352, 22),
        twinkle(1178, 300, 12),
        twinkle(230, 372, 14),
    ]
    return svg_doc(w, h, "\n".join(body), "\n".join(defs)), w, h, None


def twinkle(cx, cy, r, colour="#FFFFFF", outline="#5A3426"):
    return (f'<path d="{sparkle_path(cx, cy, r + 5, 0.3)}" fill="{outline}" opacity="0.85"/>'
            f'<path d="{sparkle_path(cx, cy, r, 0.24)}" fill="{colour}"/>')


def feather_duster():
    """A feather duster laid across the top of the word: wooden handle, a band, a fan of plumes."""
    hx, hy = 900, 128
    tilt = -64
    outline = 'stroke="#5A3426" stroke-width="6"'
    handle = "".join([
        f'<g transform="rotate({tilt} {hx} {hy})">',
        rrect(hx - 13, hy, 26, 170, 13, f'fill="{WOOD_DARK}" {outline}'),
        rrect(hx - 6, hy + 12, 8, 146, 4, f'fill="{WOOD}"'),
        f'<circle cx="{hx}" cy="{hy + 176}" r="11" fill="{TERRACOTTA}" {outline}/>',
        rrect(hx - 19, hy - 8, 38, 28, 10, f'fill="{TERRACOTTA}" {outline}'),
        "</g>",
    ])
    colours = [(ROSE_LIGHT, ROSE), (HONEY_LIGHT, HONEY), ("#FFFFFF", CREAM_DARK), (TERRACOTTA_LIGHT, TERRACOTTA),
               (ROSE_LIGHT, ROSE), (HONEY_LIGHT, HONEY), (CREAM_LIGHT, CREAM_DARK)]
    fan = [(-72, 92), (-48, 108), (-24, 118), (0, 124), (24, 118), (48, 108), (72, 92)]
    plumes = []
    for k, (angle, length) in enumerate(fan):
        light, dark = colours[k]
        plumes.append(plume(hx, hy - 4, angle + tilt, length, light, dark))
    return "\n".join(plumes[::2] + plumes[1::2]) + handle


def plume(x, y, angle, length, light, dark):
    """One fluffy feather growing from (x, y) at `angle` degrees from straight up: narrow at the
    quill, round and full at the tip, with a few tufts along its edge."""
    wd = length * 0.3
    d = (f"M 0 0 C {-wd * 0.5} {-length * 0.3}, {-wd * 1.25} {-length * 0.6}, {-wd * 0.9} {-length * 0.88} "
         f"Q {-wd * 0.4} {-length * 1.06}, 0 {-length} Q {wd * 0.4} {-length * 1.06}, {wd * 0.9} {-length * 0.88} "
         f"C {wd * 1.25} {-length * 0.6}, {wd * 0.5} {-length * 0.3}, 0 0 Z")
    tufts = "".join(
        f'<path d="M {side * wd * 0.95:.1f} {-length * f:.1f} q {side * wd * 0.25:.1f} {-length * 0.02:.1f} '
        f'{side * wd * 0.3:.1f} {-length * 0.08:.1f}" fill="none" stroke="#5A3426" stroke-width="6" '
        'stroke-linecap="round"/>'
        for f, side in ((0.55, -1), (0.7, 1), (0.4, 1)))
    return (f'<g transform="translate({x:.1f},{y:.1f}) rotate({angle})">'
            f"{tufts}"
            f'<path d="{d}" fill="{light}" stroke="#5A3426" stroke-width="7" stroke-linejoin="round"/>'
            f'<path d="M {-wd * 0.5:.1f} {-length * 0.8:.1f} Q {-wd * 0.7:.1f} {-length * 0.6:.1f} '
            f'{-wd * 0.55:.1f} {-length * 0.45:.1f}" fill="none" stroke="#FFFFFF" stroke-width="7" '
            'stroke-linecap="round" opacity="0.7"/>'
            f'<path d="M 0 -8 Q {wd * 0.12:.1f} {-length * 0.5:.1f} 0 {-length * 0.82:.1f}" fill="none" '
            f'stroke="{dark}" stroke-width="5" stroke-linecap="round"/></g>')


# ---------------------------------------------------------------- title background

def couch(x, y, w, h):
    """A plump sage sofa with honey and rose cushions; (x, y) is its top-left."""
    back_h = h * 0.55
    seat_y = y + back_h * 0.78
    arm_w = w * 0.13
    parts = [
        f'<ellipse cx="{x + w / 2}" cy="{y + h + 6}" rx="{w * 0.52}" ry="26" fill="{INK}" opacity="0.18"/>',
        rrect(x + arm_w * 0.6, y, w - arm_w * 1.2, back_h + 40, 60, 'fill="url(#couchBack)"'),
        rrect(x + arm_w * 0.6 + 50, y + 10, w - arm_w * 1.2 - 100, 18, 9, f'fill="{SAGE_LIGHT}" opacity="0.7"'),
        rrect(x + arm_w * 0.8, seat_y, w - arm_w * 1.6, h * 0.28, 34, 'fill="url(#couchSeat)"'),
        rrect(x + arm_w * 0.8, seat_y + h * 0.22, w - arm_w * 1.6, h * 0.32, 26, f'fill="{SAGE_DARK}"'),
        rrect(x, seat_y - h * 0.12, arm_w * 1.25, h * 0.62, 48, 'fill="url(#couchArm)"'),
        rrect(x + w - arm_w * 1.25, seat_y - h * 0.12, arm_w * 1.25, h * 0.62, 48, 'fill="url(#couchArm)"'),
        rrect(x + arm_w * 0.2, y + h * 0.96, 26, 30, 8, f'fill="{WOOD_DARK}"'),
        rrect(x + w - arm_w * 0.2 - 26, y + h * 0.96, 26, 30, 8, f'fill="{WOOD_DARK}"'),
        # seat seam
        f'<line x1="{x + w / 2}" y1="{seat_y + 8}" x2="{x + w / 2}" y2="{seat_y + h * 0.26}" stroke="{SAGE_DARK}" '
        'stroke-width="5" stroke-linecap="round" opacity="0.7"/>',
        # cushions
        f'<g transform="rotate(-8 {x + w * 0.3} {seat_y - 50})">'
        + rrect(x + w * 0.2, seat_y - 120, 170, 150, 50, f'fill="{HONEY}"')
        + rrect(x + w * 0.2 + 14, seat_y - 110, 142, 40, 20, f'fill="{HONEY_LIGHT}" opacity="0.7"')
        + "</g>",
        f'<g transform="rotate(7 {x + w * 0.7} {seat_y - 50})">'
        + rrect(x + w * 0.62, seat_y - 118, 160, 146, 50, f'fill="{ROSE}"')
        + rrect(x + w * 0.62 + 14, seat_y - 108, 132, 38, 19, f'fill="{ROSE_LIGHT}" opacity="0.8"')
        + "</g>",
    ]
    return "\n".join(parts)


def floor_lamp(x, floor_y, height):
    top = floor_y - height
    return "\n".join([
        f'<ellipse cx="{x}" cy="{floor_y + 4}" rx="70" ry="14" fill="{INK}" opacity="0.18"/>',
        rrect(x - 44, floor_y - 16, 88, 20, 10, f'fill="{WOOD_DARK}"'),
        rrect(x - 6, top + 120, 12, height - 130, 6, f'fill="{WOOD_DARK}"'),
        f'<path d="M {x - 70} {top + 130} L {x - 44} {top} L {x + 44} {top} L {x + 70} {top + 130} Z" '
        f'fill="url(#shade)" stroke="{HONEY_DARK}" stroke-width="5" stroke-linejoin="round"/>',
        rrect(x - 72, top + 122, 144, 14, 7, f'fill="{HONEY_DARK}"'),
    ])


def window(x, y, w, h):
    """A sash window onto a sunny garden, with rosy curtains on a wooden rod."""
    inner = []
    inner.append(rrect(x, y, w, h, 24, f'fill="{CREAM_LIGHT}" stroke="{CREAM_DARK}" stroke-width="6"'))
    px, py, pw, ph = x + 26, y + 26, w - 52, h - 52
    inner.append(f'<clipPath id="pane"><rect x="{px}" y="{py}" width="{pw}" height="{ph}" rx="10"/></clipPath>')
    view = [
        f'<rect x="{px}" y="{py}" width="{pw}" height="{ph}" fill="url(#sky)"/>',
        f'<ellipse cx="{px + pw * 0.3}" cy="{py + ph * 0.9}" rx="{pw * 0.7}" ry="{ph * 0.25}" fill="{SAGE_LIGHT}"/>',
        f'<ellipse cx="{px + pw * 0.9}" cy="{py + ph * 0.95}" rx="{pw * 0.6}" ry="{ph * 0.22}" fill="{SAGE}"/>',
        cloud(px + pw * 0.3, py + ph * 0.22, 0.9),
        cloud(px + pw * 0.78, py + ph * 0.38, 0.6),
        emoji("deciduous-tree", px + pw * 0.78, py + ph * 0.7, 190),
        emoji("evergreen-tree", px + pw * 0.16, py + ph * 0.76, 140),
    ]
    inner.append(f'<g clip-path="url(#pane)">{"".join(view)}</g>')
    inner.append(f'<rect x="{x + w / 2 - 7}" y="{py}" width="14" height="{ph}" fill="{CREAM_LIGHT}"/>')
    inner.append(f'<rect x="{px}" y="{y + h * 0.48}" width="{pw}" height="14" fill="{CREAM_LIGHT}"/>')
    # sill
    inner.append(rrect(x - 30, y + h - 8, w + 60, 34, 12, f'fill="{CREAM_LIGHT}" stroke="{CREAM_DARK}" stroke-width="5"'))
    inner.append(f'<rect x="{x - 20}" y="{y + h + 24}" width="{w + 40}" height="10" fill="{INK}" opacity="0.12"/>')
    # curtains
    rod_y = y - 40
    inner.append(rrect(x - 90, rod_y - 8, w + 180, 18, 9, f'fill="{WOOD_DARK}"'))
    inner.append(f'<circle cx="{x - 92}" cy="{rod_y + 1}" r="16" fill="{WOOD}"/>')
    inner.append(f'<circle cx="{x + w + 92}" cy="{rod_y + 1}" r="16" fill="{WOOD}"/>')
    for side in (-1, 1):
        cx = x - 40 if side < 0 else x + w + 40
        inner.append(curtain(cx, rod_y + 6, y + h + 60, side))
    return "\n".join(inner)


def curtain(cx, top, bottom, side):
    """A curtain gathered at a tie-back about two thirds down."""
    tie = top + (bottom - top) * 0.62
    out = 95
    inn = 55 * -side
    d = (f"M {cx - 70} {top} L {cx + 70} {top} "
         f"C {cx + 70 + inn} {tie - 120}, {cx + 30 + inn} {tie - 20}, {cx + 18 + inn * 0.4} {tie} "
         f"C {cx + 50} {tie + 60}, {cx + 80} {bottom - 40}, {cx + out * 0.9} {bottom} "
         f"L {cx - out * 0.9} {bottom} "
         f"C {cx - 80} {bottom - 40}, {cx - 50} {tie + 60}, {cx - 18 + inn * 0.4} {tie} "
         f"C {cx - 30 + inn} {tie - 20}, {cx - 70 + inn} {tie - 120}, {cx - 70} {top} Z")
    folds = "".join(
        f'<path d="M {cx + dx} {top + 10} Q {cx + dx * 0.3 + inn * 0.35} {tie - 40} {cx + dx * 0.2 + inn * 0.4} {tie}" '
        f'fill="none" stroke="{TERRACOTTA_DARK}" stroke-width="5" opacity="0.35" stroke-linecap="round"/>'
        for dx in (-35, 0, 35))
    return (f'<path d="{d}" fill="url(#curtain)" stroke="{TERRACOTTA_DARK}" stroke-width="4" stroke-linejoin="round"/>'
            + folds
            + rrect(cx - 40 + inn * 0.4, tie - 12, 80, 24, 12, f'fill="{HONEY}" stroke="{HONEY_DARK}" stroke-width="4"'))


def cloud(cx, cy, s):
    parts = [(0, 0, 70), (-60, 18, 48), (62, 16, 52), (-20, 28, 50), (30, 30, 46)]
    return "".join(f'<circle cx="{cx + dx * s:.1f}" cy="{cy + dy * s:.1f}" r="{r * s:.1f}" fill="#FFFFFF" opacity="0.92"/>'
                   for dx, dy, r in parts)


def rug(cx, cy, rx, ry):
    rings = [(1.0, TERRACOTTA), (0.9, CREAM_LIGHT), (0.8, HONEY), (0.68, CREAM_LIGHT), (0.56, ROSE),
             (0.44, CREAM_LIGHT), (0.3, HONEY_LIGHT)]
    out = [f'<ellipse cx="{cx}" cy="{cy + 10}" rx="{rx}" ry="{ry}" fill="{INK}" opacity="0.12"/>']
    for k, colour in rings:
        out.append(f'<ellipse cx="{cx}" cy="{cy}" rx="{rx * k:.1f}" ry="{ry * k:.1f}" fill="{colour}"/>')
    return "\n".join(out)


def title_background():
    w, h = 1920, 1080
    floor_y = 800
    defs = "\n".join([
        linear("wall", [(0, "#F9E6CC"), (1, "#F2D4B2")]),
        '<pattern id="stripes" width="96" height="96" patternUnits="userSpaceOnUse">'
        '<rect width="48" height="96" fill="#FFFFFF" opacity="0.16"/>'
        f'<circle cx="72" cy="24" r="5" fill="{ROSE}" opacity="0.35"/>'
        f'<circle cx="72" cy="72" r="5" fill="{SAGE}" opacity="0.35"/></pattern>',
        linear("floor", [(0, "#D9A066"), (1, "#C2844D")]),
        linear("sky", [(0, "#A9D4EA"), (1, "#E6F3F4")]),
        linear("couchBack", [(0, "#A9C39A"), (1, "#7F9C74")]),
        linear("couchSeat", [(0, "#B9CDAE"), (1, "#93AE86")]),
        linear("couchArm", [(0, "#A3BE95"), (1, "#7A9470")]),
        linear("shade", [(0, "#FFF4D6"), (1, "#F5D08A")]),
        linear("curtain", [(0, "#E8A08A"), (1, "#D07C62")], x1=0, y1=0, x2=1, y2=0),
        radial("sun", [(0, "#FFF6D8", 0.75), (1, "#FFF6D8", 0)]),
        radial("lampGlow", [(0, "#FFE9B0", 0.7), (1, "#FFE9B0", 0)]),
        radial("vignette", [(0.55, INK, 0), (1, INK, 0.28)], r=0.75),
        blur_filter("soft", 2),
    ])
    planks = []
    for i, yy in enumerate(range(floor_y + 40, h, 62)):
        planks.append(f'<line x1="0" y1="{yy}" x2="{w}" y2="{yy}" stroke="{WOOD_DARK}" stroke-width="3" opacity="0.35"/>')
        offset = 140 if i % 2 else 0
        for xx in range(offset, w, 280):
            planks.append(f'<line x1="{xx}" y1="{yy}" x2="{xx}" y2="{yy + 62}" stroke="{WOOD_DARK}" '
                          'stroke-width="3" opacity="0.3"/>')
    body = [
        f'<rect width="{w}" height="{floor_y}" fill="url(#wall)"/>',
        f'<rect width="{w}" height="{floor_y}" fill="url(#stripes)"/>',
        f'<rect y="{floor_y - 150}" width="{w}" height="150" fill="{CREAM}" opacity="0.55"/>',
        f'<rect y="{floor_y - 156}" width="{w}" height="10" fill="{WOOD}" opacity="0.8"/>',
        f'<rect y="{floor_y}" width="{w}" height="{h - floor_y}" fill="url(#floor)"/>',
        "\n".join(planks),
        f'<rect y="{floor_y - 26}" width="{w}" height="34" fill="{CREAM_LIGHT}"/>',
        f'<rect y="{floor_y + 8}" width="{w}" height="10" fill="{INK}" opacity="0.15"/>',
        # Sunlight from the window across the floor.
        f'<ellipse cx="470" cy="450" rx="620" ry="520" fill="url(#sun)"/>',
        window(170, 190, 420, 470),
        emoji("potted-plant", 270, 610, 140),
        emoji("candle", 500, 630, 90),
        # wall decor on the right
        # The logo covers the wall between the window and the picture, so nothing stands there for its
        # duster to cross.
        emoji("framed-picture", 1490, 300, 250),
        rug(1010, 960, 560, 96),
        couch(1200, 520, 560, 300),
        emoji("teddy-bear", 1620, 560, 150, rotate=6),
        f'<ellipse cx="1830" cy="520" rx="260" ry="260" fill="url(#lampGlow)"/>',
        floor_lamp(1830, 870, 560),
        # Clear of the Play button, which sits over the middle of the floor.
        emoji("basket", 1420, 850, 150),
        emoji("potted-plant", 90, 780, 260),
        emoji("cat", 820, 900, 180, flip=True),
        f'<rect width="{w}" height="{h}" fill="url(#vignette)"/>',
    ]
    return svg_doc(w, h, "\n".join(body), defs), w, h, None


# ---------------------------------------------------------------- map background

def hill(points, colour, opacity=1.0):
    d = f"M {points[0][0]} {points[0][1]} "
    for i in range(1, len(points)):
        x0, y0 = points[i - 1]
        x1, y1 = points[i]
        mx = (x0 + x1) / 2
        d += f"C {mx} {y0}, {mx} {y1}, {x1} {y1} "
    d += "L 1920 1080 L 0 1080 Z"
    return f'<path d="{d}" fill="{colour}" opacity="{opacity}"/>'


def cubic_length(p0, p1, p2, p3, steps=200):
    def at(t):
        u = 1 - t
        return (u ** 3 * p0[0] + 3 * u * u * t * p1[0] + 3 * u * t * t * p2[0] + t ** 3 * p3[0],
                u ** 3 * p0[1] + 3 * u * u * t * p1[1] + 3 * u * t * t * p2[1] + t ** 3 * p3[1])
    total = 0.0
    prev = at(0.0)
    for i in range(1, steps + 1):
        cur = at(i / steps)
        total += math.hypot(cur[0] - prev[0], cur[1] - prev[1])
        prev = cur
    return total


def map_background():
    w, h = 1920, 1080
    rng = random.Random(7)
    defs = "\n".join([
        linear("sky", [(0, "#BFE0EE"), (0.6, "#E9F2EC"), (1, "#F6EBD9")]),
        linear("near", [(0, "#A9C79A"), (1, "#8FB07F")]),
        radial("sun", [(0, "#FFF6D8", 0.9), (0.4, "#FFF2C4", 0.4), (1, "#FFF2C4", 0)]),
        linear("veil", [(0, "#FFFFFF", 0.0), (1, "#FFF9F0", 0.25)]),
    ])
    body = [
        f'<rect width="{w}" height="{h}" fill="url(#sky)"/>',
        '<circle cx="1540" cy="200" r="300" fill="url(#sun)"/>',
        '<circle cx="1540" cy="200" r="70" fill="#FFF3C8"/>',
        cloud(300, 170, 1.3), cloud(860, 110, 0.9), cloud(1250, 260, 1.0), cloud(1780, 380, 0.7),
        hill([(0, 520), (300, 450), (700, 520), (1100, 430), (1500, 500), (1920, 440)], "#D4E4C6"),
        hill([(0, 620), (420, 560), (900, 640), (1350, 560), (1920, 630)], SAGE_LIGHT),
        emoji("house-with-garden", 1340, 540, 110),
        emoji("house-with-garden", 470, 540, 90, flip=True),
        hill([(0, 760), (500, 690), (1000, 770), (1500, 690), (1920, 750)], "url(#near)"),
    ]
    # A winding path through the meadow, narrowing as it goes off towards the houses.
    segments = [((960, 1080), (820, 980), (1180, 900), (1000, 830)),
                ((1000, 830), (860, 775), (1050, 735), (960, 690))]
    path = "M 960 1080 C 820 980, 1180 900, 1000 830 C 860 775, 1050 735, 960 690"
    length = sum(cubic_length(*seg) for seg in segments)
    for width, share in ((30, 1.0), (48, 0.7), (64, 0.4)):
        body.append(f'<path d="{path}" fill="none" stroke="{CREAM_LIGHT}" stroke-width="{width}" '
                    f'stroke-linecap="round" stroke-dasharray="{length * share:.1f} {length * 2:.1f}" opacity="0.9"/>')
    trees = [(140, 700, 170, "deciduous-tree"), (330, 660, 130, "evergreen-tree"), (640, 720, 150, "deciduous-tree"),
             (1320, 700, 160, "deciduous-tree"), (1560, 660, 120, "evergreen-tree"), (1780, 700, 180, "deciduous-tree"),
             (820, 600, 90, "evergreen-tree"), (1150, 590, 80, "deciduous-tree")]
    for x, y, s, name in trees:
        body.append(f'<ellipse cx="{x}" cy="{y + s * 0.45}" rx="{s * 0.35}" ry="{s * 0.08}" fill="{INK}" opacity="0.12"/>')
        body.append(emoji(name, x, y, s))
    flowers = []
    colours = ["#FFFFFF", ROSE_LIGHT, HONEY_LIGHT, "#F6D2E0"]
    for _ in range(140):
        x = rng.uniform(0, w)
        y = rng.uniform(790, h)
        r = rng.uniform(4, 8) * (0.6 + (y - 780) / 600)
        flowers.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{r:.1f}" fill="{rng.choice(colours)}" opacity="0.8"/>')
    body.append("".join(flowers))
    body.append(emoji("sunflower", 90, 960, 170, rotate=-6))
    body.append(emoji("tulip", 1830, 980, 140, rotate=8))
    body.append(emoji("butterfly", 1660, 860, 80, rotate=14))
    body.append(f'<rect width="{w}" height="{h}" fill="url(#veil)"/>')
    return svg_doc(w, h, "\n".join(body), defs), w, h, None


# ---------------------------------------------------------------- the pretend advert

def ad_card():
    w, h = 1280, 720
    defs = "\n".join([
        linear("sky", [(0, "#9FD3EE"), (1, "#E8F6EE")]),
        linear("grass", [(0, "#9BCF7E"), (1, "#6DAE55")]),
        linear("btn", [(0, "#A6DE8C"), (1, "#5FAE4E")]),
        linear("title", [(0, "#FFFFFF"), (1, "#FFF0C8")]),
        blur_filter("shadow", 6),
    ])
    title = "Quillmere Gardens"
    size = 96
    flowers = [("tulip", 170, 560, 150, -8), ("sunflower", 330, 520, 190, 4), ("blossom", 500, 580, 120, 0),
               ("hibiscus", 780, 575, 130, -4), ("rose", 940, 560, 140, 6), ("sunflower", 1110, 530, 170, -5),
               ("seedling", 640, 610, 90, 0), ("herb", 60, 610, 110, 0), ("tulip", 1230, 600, 120, 10)]
    body = [
        f'<rect width="{w}" height="{h}" fill="url(#sky)"/>',
        cloud(200, 120, 1.0), cloud(1080, 90, 0.8), cloud(700, 190, 0.6),
        hill_box(w, h),
    ]
    for name, x, y, s, r in flowers:
        body.append(emoji(name, x, y, s, rotate=r))
    body += [
        emoji("butterfly", 1130, 380, 110, rotate=12),
        emoji("honeybee", 160, 400, 90, rotate=-10),
        emoji("cherry-blossom", 1200, 260, 56, rotate=15),
        emoji("four-leaf-clover", 880, 440, 56, rotate=-12),
        # The title, big and friendly.
        f'<g opacity="0.3" filter="url(#shadow)"><text x="{w / 2}" y="250" text-anchor="middle" {FONT} '
        f'font-size="{size}" fill="{INK}" stroke="{INK}" stroke-width="26" stroke-linejoin="round">{title}</text></g>',
        f'<text x="{w / 2}" y="240" text-anchor="middle" {FONT} font-size="{size}" fill="#3F7B37" stroke="#3F7B37" '
        f'stroke-width="26" stroke-linejoin="round">{title}</text>',
        f'<text x="{w / 2}" y="240" text-anchor="middle" {FONT} font-size="{size}" fill="url(#title)">{title}</text>',
        f'<text x="{w / 2}" y="310" text-anchor="middle" {FONT} font-size="36" fill="#2F5A2A">'
        "Grow a cosy garden, one flower at a time</text>",
        # A play button that is only part of the picture.
        f'<g transform="translate({w / 2 - 170},380)">'
        + rrect(4, 14, 340, 100, 50, f'fill="{INK}" opacity="0.25" filter="url(#shadow)"')
        + rrect(0, 0, 340, 104, 50, 'fill="#3F7B37"')
        + rrect(4, 10, 332, 90, 45, 'fill="#4C9342"')
        + rrect(4, 4, 332, 86, 43, 'fill="url(#btn)"')
        + rrect(24, 10, 292, 30, 15, 'fill="#FFFFFF" opacity="0.35"')
        + f'<text x="170" y="62" text-anchor="middle" {FONT} font-size="42" fill="#FFFFFF" stroke="#3F7B37" '
          'stroke-width="8" stroke-linejoin="round" paint-order="stroke">PLAY FREE</text></g>',
        # Marked plainly as an advert.
        rrect(28, 28, 92, 50, 12, f'fill="{HONEY}" stroke="#5A3426" stroke-width="4"'),
        f'<text x="74" y="63" text-anchor="middle" {FONT} font-size="28" fill="#5A3426">AD</text>',
        f'<text x="136" y="62" {FONT} font-size="24" fill="#2F5A2A" opacity="0.8">Sponsored</text>',
        f'<text x="{w / 2}" y="{h - 24}" text-anchor="middle" {FONT} font-size="22" fill="#FFFFFF" opacity="0.9">'
        "A pretend advert: no game is sold here</text>",
    ]
    return svg_doc(w, h, "\n".join(body), defs), w, h, None


def hill_box(w, h):
    return (f'<path d="M 0 480 C 300 430, 520 500, 760 470 C 1000 440, 1140 470, {w} 450 L {w} {h} L 0 {h} Z" '
            'fill="url(#grass)"/>'
            f'<path d="M 0 560 C 360 520, 800 590, {w} 540 L {w} {h} L 0 {h} Z" fill="#6DAE55" opacity="0.6"/>')


def build():
    return {
        "Logo": logo(),
        "TitleBackground": title_background(),
        "MapBackground": map_background(),
        "AdCard": ad_card(),
    }

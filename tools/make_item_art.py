#!/usr/bin/env python3
"""Builds Quillmere's item, dirt, tool and bin pictures.

Every picture is composed from layers: Fluent emoji (npm fluentui-emoji 1.3.0, MIT, "modern"
colour style) and our own drawings in tools/item_art/*.svg. The table tools/item_art/table.json
says, for each look, its layers (placed, turned, recoloured), and which look every room uses for
each name. The room files (assets/rooms/roomN.json, their "items") say which names each room needs:

    Items/Room<n>/<base>   base = key before the first "*"
    the "_B" picture of every base that holds "_A", and every alternative picture;
    Tools/Duster, Tools/Brush, Tools/Sponge and Props/Bin.

A picture the game turns by a fixed angle (a drawer shown at 90 degrees, a tidy picture put down
at -90, a crooked frame whose straight angle is 8) is pre-turned the other way, so it looks as
drawn where the player sees it finished. Untidy pictures of items that are carried off and dirt
are left as they are: their tilt is part of the mess.

Each picture is rendered once to find its outline, then framed so the object fills about 88% of
a 256x256 transparent square, and rendered with rsvg-convert -w 256 -h 256.

Outputs (rebuilt from scratch): assets/art/items/Room<n>/<Name>.png, assets/art/items/Tools/,
assets/art/items/Props/, assets/art/items.json (each picture's file, look, source and "drawn", the box of
its visible part in pixels: x, y from the top left, width, height), and assets/art/fluent/ (the emoji used, with the
package licence). Later runs read those copies, so the package is only needed when the set of
emoji changes:

    npm install --prefix /tmp/fluent fluentui-emoji@1.3.0
    python3 tools/make_item_art.py [--fluent /tmp/fluent/node_modules/fluentui-emoji] [--sheets DIR]
"""

import argparse
import json
import os
import re
import shutil
import subprocess
import sys
import tempfile
from concurrent.futures import ThreadPoolExecutor

FLUENT_VERSION = "1.3.0"
ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
SRC = os.path.join(ROOT, "tools", "item_art")
TABLE_SRC = os.path.join(SRC, "table.json")
ROOM_FILES = os.path.join(ROOT, "assets", "rooms")
ASSETS = os.path.join(ROOT, "assets")
OUT = os.path.join(ASSETS, "art", "items")
FLUENT_OUT = os.path.join(ASSETS, "art", "fluent")
TABLE_OUT = os.path.join(ASSETS, "art", "items.json")
SIZE = 256
FILL = 0.88
EXTRA = ["Tools/Duster", "Tools/Brush", "Tools/Sponge", "Props/Bin"]


# ---------------------------------------------------------------- what the rooms need

def base_name(key):
    return key.split("*")[0]


def room_catalogue():
    """Every room's records from its room file (assets/rooms/roomN.json), by room number."""
    rooms = {}
    for name in os.listdir(ROOM_FILES):
        m = re.fullmatch(r"room(\d+)\.json", name)
        if m:
            with open(os.path.join(ROOM_FILES, name), encoding="utf-8") as f:
                rooms[m.group(1)] = json.load(f)["items"]
    return {"rooms": rooms}


def required(catalogue):
    """Per room, the picture names it loads, in catalogue order, with the angle each is shown at."""
    rooms = {}
    for room, records in sorted(catalogue["rooms"].items(), key=lambda kv: int(kv[0])):
        names = {}
        for r in records:
            base = base_name(r["key"])
            start = r.get("startRot") or 0.0
            end = r.get("endRot")
            end = start if end is None else end
            action = r["action"]
            if action == "clean":
                shown = None  # dirt turns freely
            elif action == "moveAndChangeSprite":
                shown = None  # the untidy one lies about at any angle
            elif action == "rotate":
                shown = end  # straight once tapped
            else:
                shown = start if action in ("changeSprite", "eraseSprite") else end
            names.setdefault(base, shown)
            if "_A" in base:
                names.setdefault(base.replace("_A", "_B"), end)
            for alt in r.get("altTemplate") or []:
                names.setdefault(alt, end)
        rooms[room] = names
    return rooms


# ---------------------------------------------------------------- svg composition

_ID = re.compile(r'id="([^"]+)"')


def load_svg(path, prefix, recolor=None):
    """An SVG file's viewBox and inner markup, with its ids made unique to this layer."""
    with open(path, encoding="utf-8") as f:
        text = f.read()
    if recolor:
        for old, new in recolor.items():
            text = re.sub(re.escape(old), new, text, flags=re.IGNORECASE)
    m = re.search(r"<svg\b[^>]*>", text)
    head = m.group(0)
    vb = re.search(r'viewBox="([^"]+)"', head).group(1)
    body = text[m.end():text.rindex("</svg>")]
    # Fluent files set fill="none" on the root; the paths rely on it.
    fill = re.search(r'\sfill="([^"]+)"', head)
    if fill:
        body = f'<g fill="{fill.group(1)}">{body}</g>'
    ids = set(_ID.findall(body))
    for i in sorted(ids, key=len, reverse=True):
        body = body.replace(f'id="{i}"', f'id="{prefix}{i}"')
        body = body.replace(f"url(#{i})", f"url(#{prefix}{i})")
        body = body.replace(f'href="#{i}"', f'href="#{prefix}{i}"')
    return [float(v) for v in vb.replace(",", " ").split()], body


def colour_filter(fid, layer):
    """A filter for a layer's hue turn, saturation, brightness or tint, or None."""
    parts = []
    if "hue" in layer:
        parts.append(f'<feColorMatrix type="hueRotate" values="{layer["hue"]}"/>')
    if "sat" in layer:
        parts.append(f'<feColorMatrix type="saturate" values="{layer["sat"]}"/>')
    if "tint" in layer:
        r, g, b = (int(layer["tint"][i:i + 2], 16) / 255 for i in (1, 3, 5))
        # Grey becomes the tint's shade, lights stay light.
        k = 0.9
        rows = []
        for c in (r, g, b):
            rows.append(f"{0.3 * c * k:.3f} {0.59 * c * k:.3f} {0.11 * c * k:.3f} 0 {0.1 * c + 0.06:.3f}")
        rows.append("0 0 0 1 0")
        parts.append(f'<feColorMatrix type="matrix" values="{" ".join(rows)}"/>')
    if "bright" in layer:
        v = layer["bright"]
        parts.append(f'<feComponentTransfer><feFuncR type="linear" slope="{v}"/>'
                     f'<feFuncG type="linear" slope="{v}"/><feFuncB type="linear" slope="{v}"/>'
                     f"</feComponentTransfer>")
    if not parts:
        return None
    return (f'<filter id="{fid}" x="-20%" y="-20%" width="140%" height="140%" '
            f'color-interpolation-filters="sRGB">{"".join(parts)}</filter>')


def layer_markup(layer, idx, fluent_dir, tag):
    if "fluent" in layer:
        path = os.path.join(fluent_dir, layer["fluent"] + ".svg")
    else:
        path = os.path.join(SRC, layer["svg"])
    prefix = f"{tag}L{idx}_"
    vb, body = load_svg(path, prefix, layer.get("recolor"))
    x, y, w, h = layer.get("box", [0, 0, 100, 100])
    cx, cy = x + w / 2, y + h / 2
    k = min(w / vb[2], h / vb[3])
    ox = x + (w - vb[2] * k) / 2 - vb[0] * k
    oy = y + (h - vb[3] * k) / 2 - vb[1] * k
    inner = f'<g transform="translate({ox:.4f} {oy:.4f}) scale({k:.5f})">{body}</g>'
    tf = []
    if layer.get("rot"):
        tf.append(f'rotate({layer["rot"]} {cx} {cy})')
    sx = -1 if layer.get("flip") else 1
    sy = layer.get("squash", 1)
    skew = layer.get("skew", 0)
    if sx != 1 or sy != 1 or skew:
        tf.append(f"translate({cx} {cy})")
        if skew:
            tf.append(f"skewX({skew})")
        tf.append(f"scale({sx} {sy})")
        tf.append(f"translate({-cx} {-cy})")
    defs = ""
    attrs = ""
    flt = colour_filter(f"{prefix}_tone", layer)
    if flt:
        defs = f"<defs>{flt}</defs>"
        attrs += f' filter="url(#{prefix}_tone)"'
    if tf:
        inner = f'<g transform="{" ".join(tf)}">{inner}</g>'
    if "opacity" in layer:
        attrs += f' opacity="{layer["opacity"]}"'
    return f"{defs}<g{attrs}>{inner}</g>"


def compose(look, fluent_dir, tag, view, prerot=0.0):
    body = "".join(layer_markup(l, i, fluent_dir, tag) for i, l in enumerate(look["layers"]))
    turn = (look.get("rot") or 0) + prerot
    if turn:
        body = f'<g transform="rotate({turn} 50 50)">{body}</g>'
    vx, vy, vs = view
    return (f'<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'width="{SIZE}" height="{SIZE}" viewBox="{vx:.3f} {vy:.3f} {vs:.3f} {vs:.3f}">{body}</svg>\n')


def rsvg(svg_path, png_path, size):
    subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), svg_path, "-o", png_path], check=True)


def drawn_box(png_path):
    """The box of a picture's visible part in pixels: x, y (from the top left), width, height."""
    out = subprocess.run(["convert", png_path, "-alpha", "extract", "-threshold", "4%", "-format", "%@", "info:"],
                         check=True, capture_output=True, text=True).stdout.strip()
    m = re.match(r"(\d+)x(\d+)\+(\d+)\+(\d+)", out)
    if not m:
        raise SystemExit(f"{png_path}: nothing drawn")
    w, h, x, y = (int(v) for v in m.groups())
    return x, y, w, h


def outline(png_path, view, size):
    """The drawn part's box in design units, from a trial render."""
    x, y, w, h = drawn_box(png_path)
    k = view[2] / size
    return view[0] + x * k, view[1] + y * k, w * k, h * k


def render(job):
    look, fluent_dir, tmp, tag, png, prerot = job
    trial_view = (-60.0, -60.0, 220.0)
    svg = os.path.join(tmp, tag + ".svg")
    if look.get("fit", "trim") == "frame":
        view = (0.0, 0.0, 100.0)
    else:
        with open(svg, "w", encoding="utf-8") as f:
            f.write(compose(look, fluent_dir, tag, trial_view, prerot))
        trial = os.path.join(tmp, tag + "_trial.png")
        rsvg(svg, trial, 880)
        x, y, w, h = outline(trial, trial_view, 880)
        side = max(w, h) / look.get("fill", FILL)
        view = (x + w / 2 - side / 2, y + h / 2 - side / 2, side)
    with open(svg, "w", encoding="utf-8") as f:
        f.write(compose(look, fluent_dir, tag, view, prerot))
    os.makedirs(os.path.dirname(png), exist_ok=True)
    rsvg(svg, png, SIZE)
    return list(drawn_box(png))


# ---------------------------------------------------------------- build

def source_of(look):
    if "source" in look:
        return look["source"]
    main = max(look["layers"], key=lambda l: l.get("box", [0, 0, 100, 100])[2] * l.get("box", [0, 0, 100, 100])[3])
    return f'fluent:{main["fluent"]}' if "fluent" in main else f'drawn:{main["svg"]}'


def fluent_names(table):
    names = set()
    for look in table["looks"].values():
        for l in look["layers"]:
            if "fluent" in l:
                names.add(l["fluent"])
    return sorted(names)


def copy_fluent(package, names):
    modern = os.path.join(package, "icons", "modern")
    with open(os.path.join(package, "package.json"), encoding="utf-8") as f:
        version = json.load(f)["version"]
    if version != FLUENT_VERSION:
        raise SystemExit(f"fluentui-emoji {version} found, {FLUENT_VERSION} wanted")
    shutil.rmtree(FLUENT_OUT, ignore_errors=True)
    os.makedirs(FLUENT_OUT)
    for n in names:
        shutil.copy(os.path.join(modern, n + ".svg"), os.path.join(FLUENT_OUT, n + ".svg"))
    shutil.copy(os.path.join(package, "LICENSE"), os.path.join(FLUENT_OUT, "LICENSE"))
    with open(os.path.join(FLUENT_OUT, "README.md"), "w", encoding="utf-8") as f:
        f.write(f"Fluent emoji, colour style, from npm fluentui-emoji {FLUENT_VERSION} (MIT, see LICENSE).\n"
                "Copied here by tools/make_item_art.py: only the ones the item pictures use.\n")


def plan(table, need):
    """Every picture to make: (resource path, look name, pre-turn)."""
    jobs = []
    for room, names in need.items():
        if room not in table["rooms"]:
            raise SystemExit(f"the table has no room {room}")
        chosen = table["rooms"][room]
        for name, shown in names.items():
            look = chosen.get(name, name)
            if look not in table["looks"]:
                raise SystemExit(f"room {room}: no look '{look}' for {name}")
            keep = table["looks"][look].get("upright", True)
            turn = shown if (keep and shown is not None and abs(shown) >= 1.0) else 0.0
            jobs.append((f"Items/Room{room}/{name}", look, turn))
    for path in EXTRA:
        jobs.append((path, path, 0.0))
    return jobs


def check(need, entries):
    missing = []
    for room, names in need.items():
        for name in names:
            key = f"Items/Room{room}/{name}"
            e = entries.get(key)
            if e is None or not os.path.isfile(os.path.join(ASSETS, e["png"])):
                missing.append(key)
    for key in EXTRA:
        if key not in entries or not os.path.isfile(os.path.join(ASSETS, entries[key]["png"])):
            missing.append(key)
    if missing:
        raise SystemExit("missing pictures: " + ", ".join(missing))
    for key in entries:
        if "_A" in key.split("/")[-1]:
            a = os.path.join(ASSETS, entries[key]["png"])
            b = os.path.join(ASSETS, entries[key.replace("_A", "_B")]["png"])
            out = subprocess.run(["compare", "-metric", "RMSE", a, b, "null:"], capture_output=True, text=True).stderr
            diff = float(re.search(r"\(([\d.e-]+)\)", out).group(1))
            if diff < 0.08:
                raise SystemExit(f"{key}: untidy and tidy pictures look alike ({diff:.3f})")
    for e in entries.values():
        out = subprocess.run(["identify", "-format", "%w %h %[channels]", os.path.join(ASSETS, e["png"])],
                             check=True, capture_output=True, text=True).stdout
        if not out.startswith(f"{SIZE} {SIZE} srgba"):
            raise SystemExit(f'{e["png"]}: {out}')


def sheets(need, entries, folder):
    os.makedirs(folder, exist_ok=True)
    groups = {f"Room{r}": [f"Items/Room{r}/{n}" for n in names] for r, names in need.items()}
    groups["Tools"] = EXTRA
    for group, keys in groups.items():
        args = ["montage"]
        for k in keys:
            args += ["-label", k.split("/")[-1], os.path.join(ASSETS, entries[k]["png"])]
        args += ["-tile", "8x", "-geometry", "160x160+6+6", "-background", "#e9e2d6",
                 os.path.join(folder, f"{group}.png")]
        subprocess.run(args, check=True)


def main():
    ap = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    ap.add_argument("--fluent", help="the unpacked fluentui-emoji package (to refresh assets/art/fluent)")
    ap.add_argument("--sheets", help="folder for contact sheets, one per room")
    args = ap.parse_args()

    with open(TABLE_SRC, encoding="utf-8") as f:
        table = json.load(f)
    need = required(room_catalogue())
    if args.fluent:
        copy_fluent(args.fluent, fluent_names(table))
    lacking = [n for n in fluent_names(table) if not os.path.isfile(os.path.join(FLUENT_OUT, n + ".svg"))]
    if lacking:
        raise SystemExit("emoji not copied yet (run with --fluent): " + ", ".join(lacking))

    jobs = plan(table, need)
    shutil.rmtree(OUT, ignore_errors=True)
    entries = {}
    with tempfile.TemporaryDirectory() as tmp:
        work = []
        for i, (path, look, turn) in enumerate(jobs):
            png_rel = "art/" + path.replace("Items/", "items/", 1) + ".png"
            if not png_rel.startswith("art/items/"):
                png_rel = "art/items/" + path + ".png"
            entries[path] = {"png": png_rel, "look": table["looks"][look]["look"],
                             "source": source_of(table["looks"][look])}
            work.append((table["looks"][look], FLUENT_OUT, tmp, f"p{i}", os.path.join(ASSETS, png_rel), turn))
        with ThreadPoolExecutor(max_workers=os.cpu_count() or 4) as pool:
            # The drawn box lets the layout checks measure what a player sees, not the transparent frame.
            for path, box in zip(entries, pool.map(render, work)):
                entries[path]["drawn"] = box
    with open(TABLE_OUT, "w", encoding="utf-8") as f:
        json.dump({"pixelsPerUnit": 100, "entries": entries}, f, indent=2)
        f.write("\n")
    check(need, entries)
    if args.sheets:
        sheets(need, entries, args.sheets)
    print(f"{len(entries)} pictures, {len(fluent_names(table))} emoji")


if __name__ == "__main__":
    main()

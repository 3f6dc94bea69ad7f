#!/usr/bin/env python3
"""Builds Quillmere's interface kit: icons, buttons, panels, particles, backgrounds, the logo
and the pretend advert.

Sources are SVG, composed here from our own shapes (tools/ui_art/) and a few Fluent emoji
(npm fluentui-emoji 1.3.0, MIT). The composed SVGs are kept in tools/ui_art/svg/ and rendered
with rsvg-convert into assets/art/ui/<Name>.png at twice their on-screen size; assets/art/ui.json
maps every "UI/<Name>" to its PNG and, for stretchable art, its nine-slice borders in pixels
(left, top, right, bottom).

The emoji used are copied into assets/art/ui/fluent/ with the package's licence, and later runs
read those copies, so the package is only needed when the set of emoji changes:

    npm install --prefix /tmp/fluent fluentui-emoji@1.3.0
    python3 tools/make_ui_art.py [--fluent /tmp/fluent/node_modules/fluentui-emoji] [--only Name,...]
"""

import argparse
import json
import os
import shutil
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "ui_art"))

import kit  # noqa: E402
import icons  # noqa: E402
import widgets  # noqa: E402
import scenes  # noqa: E402

FLUENT_VERSION = "1.3.0"
ART = os.path.join(kit.ROOT, "assets", "art", "ui")
SVG_OUT = os.path.join(kit.ROOT, "tools", "ui_art", "svg")
TABLE = os.path.join(kit.ROOT, "assets", "art", "ui.json")

# Emoji the kit draws with; copied from the package when it is given.
FLUENT_NAMES = [
    "backhand-index-pointing-up-default",
    "blossom",
    "butterfly",
    "cat",
    "cherry-blossom",
    "deciduous-tree",
    "evergreen-tree",
    "framed-picture",
    "herb",
    "honeybee",
    "house-with-garden",
    "hibiscus",
    "potted-plant",
    "seedling",
    "sparkles",
    "sunflower",
    "teddy-bear",
    "tulip",
    "candle",
    "basket",
    "rose",
    "four-leaf-clover",
]


def copy_fluent(package):
    with open(os.path.join(package, "package.json"), encoding="utf-8") as f:
        version = json.load(f)["version"]
    if version != FLUENT_VERSION:
        sys.exit(f"fluentui-emoji {version} found, the kit is drawn against {FLUENT_VERSION}")
    os.makedirs(kit.FLUENT_COPY, exist_ok=True)
    for name in FLUENT_NAMES:
        shutil.copyfile(os.path.join(package, "icons", "modern", name + ".svg"),
                        os.path.join(kit.FLUENT_COPY, name + ".svg"))
    shutil.copyfile(os.path.join(package, "LICENSE"), os.path.join(kit.FLUENT_COPY, "LICENSE"))


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--fluent", help="the installed fluentui-emoji package folder")
    parser.add_argument("--only", help="comma-separated names to render (the table is still written whole)")
    args = parser.parse_args()
    if args.fluent:
        copy_fluent(args.fluent)

    pieces = {}
    pieces.update(icons.build())
    pieces.update(widgets.build())
    pieces.update(scenes.build())

    only = set(args.only.split(",")) if args.only else None
    os.makedirs(ART, exist_ok=True)
    os.makedirs(SVG_OUT, exist_ok=True)
    entries = {}
    for name in sorted(pieces):
        svg, width, height, slice_ = pieces[name]
        entries["UI/" + name] = {"png": f"art/ui/{name}.png", "slice": slice_}
        if only and name not in only:
            continue
        svg_path = os.path.join(SVG_OUT, name + ".svg")
        with open(svg_path, "w", encoding="utf-8") as f:
            f.write(svg)
        kit.render(svg_path, os.path.join(ART, name + ".png"), width, height)
        print(f"UI/{name:18s} {width}x{height}  slice {slice_}")

    with open(TABLE, "w", encoding="utf-8") as f:
        json.dump({"entries": entries}, f, indent=2)
        f.write("\n")

    unused = sorted(set(FLUENT_NAMES) - set(kit.used_emoji()))
    if unused and not only:
        print("emoji copied but not drawn:", ", ".join(unused))


if __name__ == "__main__":
    main()

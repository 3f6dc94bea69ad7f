#!/usr/bin/python3
"""Cuts the Japanese, Simplified Chinese and Korean fonts the game draws with out of Noto Sans CJK Bold.

Each cut holds only the characters its language's table (assets/lang/<tag>.ftl) writes that Comfortaa lacks,
plus that language's name in itself, so the three stay small. Noto's CFF outlines become TrueType quadratic
ones (fontTools' cu2qu): the game's asset check and its rasteriser take glyf/loca fonts only.

Needs Debian's fonts-noto-cjk and python3-fonttools (run with /usr/bin/python3):
    apt-get install -y fonts-noto-cjk python3-fonttools
    /usr/bin/python3 tools/make_cjk_fonts.py
Run it again after any change to the ja, zh-Hans or ko table.
"""
import os
import sys

from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.subset import Options, Subsetter
from fontTools.ttLib import TTCollection, TTFont, newTable

SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
COMFORTAA = "assets/fonts/Comfortaa-Bold.ttf"
ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")

# Language tag, the face's family in the collection, its own name (as Texts.Languages writes it), the file made.
CUTS = [
    ("ja", "Noto Sans CJK JP", "日本語", "NotoSansCJKjp-Quillmere.ttf"),
    ("zh-Hans", "Noto Sans CJK SC", "简体中文", "NotoSansCJKsc-Quillmere.ttf"),
    ("ko", "Noto Sans CJK KR", "한국어", "NotoSansCJKkr-Quillmere.ttf"),
]

# Marks any CJK text may use though a table does not yet: the ideographic space, brackets and full stops.
ALWAYS = "　、。，．！？：；（）「」『』【】〈〉《》・…ー〜"


def to_quadratic(font):
    """The CFF outlines redrawn as TrueType ones (curves within one font unit), in a glyf table."""
    glyph_set = font.getGlyphSet()
    order = font.getGlyphOrder()
    glyphs = {}
    for name in order:
        pen = TTGlyphPen(glyph_set)
        # CFF winds its outer contours the other way round from TrueType.
        glyph_set[name].draw(Cu2QuPen(pen, 1.0, reverse_direction=True))
        glyphs[name] = pen.glyph()
    font["loca"] = newTable("loca")
    glyf = font["glyf"] = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = glyphs
    del font["CFF "]
    for table in ("VORG", "vhea", "vmtx"):
        if table in font:
            del font[table]
    glyf.compile(font)
    hmtx = font["hmtx"]
    for name, glyph in glyphs.items():
        advance, _ = hmtx.metrics[name]
        hmtx.metrics[name] = (advance, glyph.xMin if hasattr(glyph, "xMin") else 0)
    maxp = font["maxp"] = newTable("maxp")
    maxp.tableVersion = 0x00010000
    for field in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
                  "maxStackElements", "maxSizeOfInstructions", "maxComponentElements"):
        setattr(maxp, field, 0)
    maxp.maxZones = 1
    maxp.numGlyphs = len(order)
    maxp.compile(font)
    post = font["post"]
    post.formatType = 2.0
    post.extraNames = []
    post.mapping = {}
    post.glyphOrder = order
    font["head"].glyphDataFormat = 0
    font.sfntVersion = "\x00\x01\x00\x00"


def characters(tag, own_name, latin):
    with open(os.path.join(ROOT, "assets", "lang", tag + ".ftl"), encoding="utf-8") as f:
        text = f.read()
    wanted = {c for c in text + own_name + ALWAYS if ord(c) > 0x7F and ord(c) not in latin}
    return sorted(wanted)


def main():
    if not os.path.exists(SOURCE):
        sys.exit(f"{SOURCE} is missing: apt-get install -y fonts-noto-cjk")
    latin = set(TTFont(os.path.join(ROOT, COMFORTAA)).getBestCmap())
    collection = TTCollection(SOURCE)
    for tag, family, own_name, out in CUTS:
        font = next(f for f in collection.fonts if f["name"].getDebugName(1) == family)
        font = TTFont(SOURCE, fontNumber=collection.fonts.index(font))
        chars = characters(tag, own_name, latin)
        options = Options()
        options.layout_features = []
        options.hinting = False
        options.desubroutinize = True
        options.notdef_outline = True
        options.name_IDs = ["*"]
        options.name_languages = ["*"]
        subsetter = Subsetter(options)
        subsetter.populate(unicodes=[ord(c) for c in chars])
        subsetter.subset(font)
        to_quadratic(font)
        missing = [c for c in chars if ord(c) not in font.getBestCmap()]
        if missing:
            sys.exit(f"{family} lacks {''.join(missing)}")
        path = os.path.join(ROOT, "assets", "fonts", out)
        font.save(path)
        print(f"{out}: {len(chars)} characters, {os.path.getsize(path) // 1024} KB")


if __name__ == "__main__":
    main()

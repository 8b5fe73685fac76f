#!/usr/bin/python3
"""Cuts the 20 MB Noto Sans CJK down to what the game can show. Run it again after adding Asian text.

Kept: kana, punctuation, the everyday characters of the Chinese, Japanese and Korean national standards (so that
texts from a server are covered too), and every character in the game's own sources and tables.
Needs the Debian packages python3-fonttools and fonts-noto-cjk.
"""

import argparse
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

SOURCES = Path(__file__).resolve().parent.parent / "src"
TEXT_FILES = {".cs", ".json", ".txt"}

BLOCKS = [
    (0x2190, 0x2193),  # arrows
    (0x25A0, 0x2606),  # shapes and stars
    (0x3000, 0x30FF),  # punctuation and kana
    (0xFF01, 0xFF65),  # full-width forms
]

# For each regional font: the encodings it serves, and the rows in which they keep their everyday characters.
REGIONS = {
    "sc": [("gb2312", 0xB0, 0xD7), ("euc_kr", 0xB0, 0xC8)],
    "jp": [("euc_jp", 0xB0, 0xCF)],
}


def everyday_characters(standards):
    for first, last in BLOCKS:
        yield from range(first, last + 1)
    for encoding, first_row, last_row in standards:
        for row in range(first_row, last_row + 1):
            for cell in range(0xA1, 0xFF):
                yield from (ord(c) for c in bytes([row, cell]).decode(encoding, "ignore") if ord(c) > 0xFF)


def project_characters():
    for path in SOURCES.rglob("*"):
        if path.suffix in TEXT_FILES and not {"bin", "obj"} & set(path.relative_to(SOURCES).parts):
            yield from (ord(c) for c in path.read_text(encoding="utf-8") if ord(c) >= 0x2000)


def cut(collection_path, region, characters):
    collection = TTCollection(collection_path, recalcTimestamp=False)
    font = next(font for font in collection if font["name"].getDebugName(1) == f"Noto Sans CJK {region.upper()}")
    subsetter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, notdef_outline=True))
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)

    target = SOURCES / f"Content/Fonts/NotoSansCJK{region}-Bold.otf"
    font.save(target)
    print(f"{target.name}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KiB")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("collection", nargs="?", default="/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
    collection_path = parser.parse_args().collection

    used = set(project_characters())
    for region, standards in REGIONS.items():
        cut(collection_path, region, used | set(everyday_characters(standards)))


if __name__ == "__main__":
    main()

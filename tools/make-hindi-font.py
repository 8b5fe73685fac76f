#!/usr/bin/python3
"""Makes the consent window's Hindi font: the outlines of Noto Sans Devanagari on the codes of the legacy encoding.

The codes come from the table in UnicodeToLegacyHindi.Table.cs. Run this again when that table changes.
Needs the Debian packages python3-fonttools and libharfbuzz-bin (for hb-shape).
"""

import json
import re
import subprocess
import unicodedata
from dataclasses import dataclass, field
from functools import cache
from pathlib import Path

from fontTools.fontBuilder import FontBuilder
from fontTools.pens.recordingPen import DecomposingRecordingPen, RecordingPen
from fontTools.pens.transformPen import TransformPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont

SOURCES = Path(__file__).resolve().parent.parent / "src"
TABLE = SOURCES / "UserConsentManager/Scripts/Hindi/UnicodeToLegacyHindi.Table.cs"
DEVANAGARI = SOURCES / "Content/Fonts/NotoSansDevanagari-Bold.ttf"
LATIN = SOURCES / "Content/Fonts/NotoSans-Bold.ttf"
TARGET = SOURCES / "Content/Fonts/TarrowinHindi-Bold.ttf"
FAMILY = "Tarrowin Hindi"

VIRAMA, JOINER, REPH = "\u094d", "\u200d", "र्"

# Signs are cut from this letter. Like most, it has its stem at the right.
CARRIER = "न"

# Signs that the table does not give alone, and stacks of top signs that would collide if they were drawn one by one.
# The braces stand for the letter that carries them.
EXTRA_SIGNS = {
    "f": "{}\u093f",
    "k": "{}\u093e",
    "Z": REPH + "{}",
    "sa": "{}\u0947\u0902",
    "Sa": "{}\u0948\u0902",
    "ha": "{}\u0940\u0902",
    "aZ": REPH + "{}\u0902",
    "sZ": REPH + "{}\u0947",
    "SZ": REPH + "{}\u0948",
    "hZ": REPH + "{}\u0940",
    "saZ": REPH + "{}\u0947\u0902",
}
FROM_LATIN = {"Û": "x", **{character: character for character in " !0123456789"}}

# The nukta and the r under round letters, with how far back their middles lie.
BELOW_LETTER = {"+": ("nuktadeva", -330), "ª": ("vattudeva", -250)}

# The r that hangs from the stem of the letter before it; Noto only has it joined to each letter.
R_STROKE = [(-215, 240), (-170, 125), (-420, -50), (-495, 55)]


@dataclass
class Shape:
    """Glyphs of a source font as (outline, x, y), and how far they move the pen."""

    pieces: list = field(default_factory=list)
    advance: int = 0

    def glyph(self):
        pen = TTGlyphPen(None)
        for outline, x, y in self.pieces:
            outline.replay(TransformPen(pen, (1, 0, 0, 1, x, y)))
        return pen.glyph()


class Source:
    def __init__(self, path):
        self.path = path
        self.font = TTFont(path)
        self.outlines = {}

    def outline(self, index):
        if index not in self.outlines:
            glyphs = self.font.getGlyphSet()
            self.outlines[index] = DecomposingRecordingPen(glyphs)
            glyphs[self.font.getGlyphName(index)].draw(self.outlines[index])
        return self.outlines[index]

    @cache
    def shape(self, text):
        codes = ",".join(f"{ord(character):x}" for character in text)
        command = ["hb-shape", "--output-format=json", "--no-glyph-names", f"--unicodes={codes}", self.path]
        shape = Shape()
        for glyph in json.loads(subprocess.check_output(command)):
            shape.pieces.append((self.outline(glyph["g"]), shape.advance + glyph["dx"], glyph["dy"]))
            shape.advance += glyph["ax"]
        return shape

    def centred(self, name, x):
        glyph = self.font["glyf"][name]
        return Shape([(self.outline(self.font.getGlyphID(name)), x - (glyph.xMin + glyph.xMax) // 2, 0)])

    def sign(self, pattern, letter=CARRIER):
        """What the pattern adds to the letter, measured from the letter's end (the short i: from its own start)."""
        bare, whole = self.shape(letter), self.shape(pattern.format(letter))
        own = [outline for outline, _, _ in bare.pieces]
        start = bare.advance if whole.pieces[0][0] in own else 0
        added = [(outline, x - start, y) for outline, x, y in whole.pieces if outline not in own]
        return Shape(added, whole.advance - bare.advance)


def read_table():
    text = r'("(?:[^"\\]|\\.)*")'
    return [tuple(map(json.loads, pair)) for pair in re.findall(rf"\({text}, {text}\)", TABLE.read_text(encoding="utf-8"))]


def split_table(table):
    """The letters and the signs that have a code to themselves. Of two entries the later wins, but "&" is the hyphen."""
    sources = {code: source for source, code in table if len(code) == 1} | {"&": "-"}
    is_sign = {code: unicodedata.category(source[0]).startswith("M") for code, source in sources.items()}
    letters = {code: source for code, source in sources.items() if not is_sign[code]}
    signs = {code: "{}" + source for code, source in sources.items() if is_sign[code] and code != "z"}
    return letters, signs | EXTRA_SIGNS


def polygon(points):
    outline = RecordingPen()
    outline.moveTo(points[0])
    for point in points[1:]:
        outline.lineTo(point)
    outline.closePath()
    return Shape([(outline, 0, 0)])


def draw(noto, letters, signs):
    latin = Source(LATIN)
    shapes = {code: noto.shape(text + JOINER if text.endswith(VIRAMA) else text) for code, text in letters.items()}
    shapes |= {code: noto.sign(pattern) for code, pattern in signs.items()}
    shapes |= {code: latin.shape(text) for code, text in FROM_LATIN.items()}
    shapes["z"] = polygon(R_STROKE)
    shapes |= {code: noto.centred(glyph, x) for code, (glyph, x) in BELOW_LETTER.items()}

    # A ya after a letter that has no half form.
    shapes["î"] = Shape(shapes["~"].pieces + shapes[";"].pieces, shapes[";"].advance)
    return shapes


def name_of(codes):
    return "_".join(f"uni{ord(code):04X}" for code in codes)


def sign_positions(noto, letters, signs, shapes):
    """Moves each floating sign to where Noto puts it on letters whose stem is not at the right, such as ka."""
    for letter_code, letter in letters.items():
        if unicodedata.category(letter[-1]) != "Lo":
            continue
        for code, pattern in signs.items():
            usual = shapes[code]
            if usual.advance != 0 or len(usual.pieces) != 1:
                continue
            (outline, usual_x, usual_y), pieces = usual.pieces[0], noto.sign(pattern, letter).pieces
            if len(pieces) == 1 and pieces[0][0] is outline and pieces[0][1:] != (usual_x, usual_y):
                _, x, y = pieces[0]
                yield f"pos {name_of(letter_code)} <0 0 0 0> {name_of(code)} <{x - usual_x} {y - usual_y} 0 0>;"


def features(shapes, positions):
    stacks = [f"sub {' '.join(map(name_of, codes))} by {name_of(codes)};" for codes in shapes if len(codes) > 1]
    return "\n".join([
        "languagesystem DFLT dflt;", "languagesystem latn dflt;",
        "feature liga {", *stacks, "} liga;",
        "feature kern {", *positions, "} kern;",
    ])


def main():
    noto = Source(DEVANAGARI)
    letters, signs = split_table(read_table())
    shapes = draw(noto, letters, signs)
    named = {".notdef": Shape()} | {name_of(codes): shape for codes, shape in sorted(shapes.items())}
    head, names, lines = noto.font["head"], noto.font["name"], noto.font["hhea"]

    builder = FontBuilder(head.unitsPerEm)
    builder.font.recalcTimestamp = False
    builder.updateHead(created=head.created, modified=head.modified)
    builder.setupGlyphOrder(list(named))
    builder.setupCharacterMap({ord(code): name_of(code) for code in shapes if len(code) == 1})
    builder.setupGlyf({name: shape.glyph() for name, shape in named.items()})
    builder.setupHorizontalMetrics({name: (shape.advance, builder.font["glyf"][name].xMin) for name, shape in named.items()})
    builder.setupHorizontalHeader(ascent=lines.ascent, descent=lines.descent)
    builder.setupNameTable({
        "familyName": FAMILY,
        "styleName": "Bold",
        "psName": TARGET.stem,
        "copyright": names.getDebugName(0),
        "licenseDescription": "SIL Open Font License, Version 1.1",
    })
    builder.setupOS2(usWeightClass=700, usWinAscent=lines.ascent, usWinDescent=-lines.descent, fsType=0)
    builder.setupPost()
    builder.addOpenTypeFeatures(features(shapes, sign_positions(noto, letters, signs, shapes)))
    builder.save(TARGET)
    print(f"{TARGET.name}: {len(named)} glyphs, {TARGET.stat().st_size // 1024} KiB")


if __name__ == "__main__":
    main()

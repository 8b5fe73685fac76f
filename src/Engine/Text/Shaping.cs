/*
 * Cuts a text into runs of one font and has HarfBuzz shape each, adding the glyphs to the caller's
 * list in text order. Shape picks a font per character and calls ShapeRun when it changes, then
 * once more for the last run. Calls must not overlap, since they share one Markup and one buffer.
 */
using System.Text;
using HarfBuzzSharp;

namespace Tarrowin.Engine;

/// <summary>Turns characters into glyphs, always from left to right: right-to-left text arrives in display order.</summary>
internal static class Shaping
{
    private static readonly Markup Markup = new();
    private static readonly HarfBuzzSharp.Buffer Run = new();

    public static void Shape(string text, Font font, bool hasTags, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Markup.Read(text, hasTags);

        var characters = Markup.Characters;
        var runStart = 0;
        var runFont = font;
        for (int i = 0, length; i < characters.Length; i += length)
        {
            Rune.DecodeFromUtf16(characters[i..], out var rune, out length);
            var wanted = Markup.Styles[i].IsBold && font == Font.Body ? Font.Default : font;
            // Blanks take the wanted font without a search through the fallbacks. Format
            // characters, such as a zero-width joiner, stay in the current run, because a cut
            // there would part the characters that they act on.
            var next = Rune.IsWhiteSpace(rune) ? wanted : IsInvisible(rune) ? runFont : wanted.For(rune.Value);
            if (next == runFont)
                continue;

            ShapeRun(runStart, i, runFont, glyphs);
            (runStart, runFont) = (i, next);
        }

        ShapeRun(runStart, characters.Length, runFont, glyphs);
    }

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format;

    private static void ShapeRun(int start, int end, Font font, List<Glyph> glyphs)
    {
        if (start == end)
            return;

        var characters = Markup.Characters;
        Run.ClearContents();
        Run.AddUtf16(characters[start..end]);
        Run.GuessSegmentProperties();
        // The letters are already in display order, and shaping them as right-to-left would turn
        // them round again.
        if (Run.Direction == Direction.RightToLeft)
            (Run.Direction, Run.Script) = (Direction.LeftToRight, Script.Common);
        // Reading Shaper opens the font and sets its units per em, so this must come before
        // EmsPerUnit is used below.
        font.Shaper.Shape(Run);

        var infos = Run.GetGlyphInfoSpan();
        var positions = Run.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Clusters count from the start of the run, but styles and characters from the start
            // of the text: cluster 2 in a run from 5 is character 7.
            var index = start + (int)infos[i].Cluster;
            var startsCluster = i == 0 || infos[i].Cluster != infos[i - 1].Cluster;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * font.EmsPerUnit;
            var advance = positions[i].XAdvance * font.EmsPerUnit;
            glyphs.Add(new Glyph(font, (ushort)infos[i].Codepoint, advance, offset, Markup.Styles[index])
            {
                Character = characters[index],
                StartsCluster = startsCluster,
                StartsWord = startsCluster && index > 0 && Writing.CanBreakBetween(characters[index - 1], characters[index]),
            });
        }
    }
}

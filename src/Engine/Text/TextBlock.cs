using System.Runtime.InteropServices;

namespace Tarrowin.Engine;

/// <summary>A shaped text broken into lines. Everything is in ems, so one shaping serves every font size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline. It centres capitals and digits on the line.</summary>
    public const float Ascent = 0.975f;

    private const float Slack = 0.001f;
    private const float BalancePrecision = 0.25f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public int LineCount => _lines.Count;
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool BreaksAWord { get; private set; }

    public bool HasMissingGlyph => _glyphs.Exists(static glyph => glyph.IsMissing);

    public void Shape(string text, Font font, bool hasTags) => Shaping.Shape(text, font, hasTags, _glyphs);

    public void Wrap(float width, float lineSpacing)
    {
        _lines.Clear();
        BreaksAWord = false;
        for (int start = 0, i = 0; i <= _glyphs.Count && _glyphs.Count > 0; i++)
        {
            if (i < _glyphs.Count && _glyphs[i].Character != '\n')
                continue;

            WrapParagraph(start, i, width + Slack);
            start = i + 1;
        }

        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, _lines.Count == 0 ? 0 : LineHeight * (1 + (_lines.Count - 1) * lineSpacing));
    }

    /// <summary>Wraps again at the narrowest width that needs no more lines and cuts no word.</summary>
    public void Balance(float lineSpacing)
    {
        if (LineCount < 2 || BreaksAWord)
            return;

        var (lines, tooNarrow, wideEnough) = (LineCount, 0f, Size.X);
        while (wideEnough - tooNarrow > BalancePrecision)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Wrap(width, lineSpacing);
            (tooNarrow, wideEnough) = LineCount > lines || BreaksAWord ? (width, wideEnough) : (tooNarrow, width);
        }

        Wrap(wideEnough, lineSpacing);
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    /// <summary>Gives each glyph its position. An alignment of 0 is flush left, 1 flush right.</summary>
    public void Place(float alignment, float lineSpacing)
    {
        var baseline = Ascent;
        foreach (var (start, end, width) in _lines)
        {
            var pen = new Vector2((Size.X - width) * alignment, baseline);
            foreach (ref var glyph in Glyphs[start..end])
            {
                glyph.Position = pen + glyph.Offset;
                pen.X += glyph.Advance;
            }

            baseline += LineHeight * lineSpacing;
        }
    }

    /// <summary>The glyphs of a line, without the blanks at which it was broken.</summary>
    public ReadOnlySpan<Glyph> Line(int index) => Glyphs[_lines[index].Start.._lines[index].End];

    private void WrapParagraph(int start, int end, float width)
    {
        // A right-to-left paragraph in display order begins at its right end, so that is where its first line comes from.
        var isBackwards = HasRightToLeft(start, end);
        var (from, to) = isBackwards ? (end, start) : (start, end);
        do
        {
            var cut = FindCut(from, to, width);
            AddLine(Math.Min(from, cut), Math.Max(from, cut));
            from = cut;
        }
        while (from != to);
    }

    /// <summary>Walks from one gap between glyphs towards another, and returns the last gap at which the line can end.</summary>
    private int FindCut(int from, int to, float width)
    {
        var step = Math.Sign(to - from);
        var (lastWord, lastCluster, used) = (from, from, 0f);
        for (var gap = from; gap != to; gap += step)
        {
            if (gap != from && _glyphs[gap].StartsWord)
                lastWord = gap;
            if (gap != from && _glyphs[gap].StartsCluster)
                lastCluster = gap;

            var glyph = _glyphs[step > 0 ? gap : gap - 1];
            var isTrimmed = step < 0 && used == 0 && glyph.IsBlank;
            used += isTrimmed ? 0 : glyph.Advance;
            if (used <= width || glyph.IsBlank || lastCluster == from)
                continue;

            BreaksAWord |= lastWord == from;
            return lastWord == from ? lastCluster : lastWord;
        }

        return to;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _glyphs[end - 1].IsBlank)
            end--;

        var width = 0f;
        foreach (ref var glyph in Glyphs[start..end])
            width += glyph.Advance;
        _lines.Add((start, end, width));
    }

    private bool HasRightToLeft(int start, int end)
    {
        foreach (ref var glyph in Glyphs[start..end])
        {
            if (Writing.IsRightToLeft(glyph.Character))
                return true;
        }

        return false;
    }
}

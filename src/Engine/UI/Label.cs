namespace Tarrowin.Engine;

/// <summary>Text in a UI rectangle. Its code points are drawn from left to right, as given.</summary>
public sealed class Label : Graphic
{
    private static readonly TextBlock Ruler = new();

    private readonly TextBlock _block = new();
    private (string? Text, Font? Font, bool HasTags) _shaped;
    private (Vector2 Room, float Smallest, float Largest, bool Wraps, bool Balances, float Spacing, float X)? _arranged;
    private float _fittedSize;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; } = Font.Default;

    /// <summary>The height of an em in canvas units. With <see cref="BestFit"/>, the two limits count instead.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Picks the largest size between the limits at which the text fits without cutting a word.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 34;
    public float MaxFontSize { get; set; } = 48;
    public bool Wraps { get; set; } = true;

    /// <summary>Whether colour, link, bold and underline tags count. Switch it off for text from outside.</summary>
    public bool HasTags { get; set; } = true;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float LineSpacing { get; set; } = 1;

    /// <summary>The colour of links that have no colour tag. Links are always underlined.</summary>
    public Color? LinkColor { get; set; }

    /// <summary>The outline's thickness in ems, for text over a scene. 0.1 is a good start.</summary>
    public float Outline { get; set; }

    /// <summary>How far a shadow drops below the text, in ems.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of both outline and shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Makes the rectangle as high as the text, for paragraphs in a column.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Makes the rectangle as wide as the text, for words in a row.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>How wide <see cref="FitsWidth"/> may make it, before the text shrinks or wraps.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>Wraps into lines of about equal length, so that a title does not end on one stray word.</summary>
    public bool BalancesLines { get; set; }

    /// <summary>The size at which it is drawn.</summary>
    public float FittedFontSize
    {
        get
        {
            Arrange();
            return _fittedSize;
        }
    }

    public int LineCount => Arrange().LineCount;

    /// <summary>The width of the text without wrapping, at the largest size allowed.</summary>
    public float PreferredWidth => PreferredWidthOf(Text);

    /// <summary>The height of the text as it wraps in the rectangle's present width.</summary>
    public float PreferredHeight => Arrange().Size.Y * _fittedSize;

    /// <summary>Whether the text spills out of its rectangle, or a word had to be cut in two.</summary>
    public bool IsCutOff => !Arrange().FitsIn(Rect.Size / _fittedSize) || _block.BreaksAWord;

    public bool HasMissingGlyph => Arrange().HasMissingGlyph;

    private float LargestSize => BestFit && !FitsHeight ? MaxFontSize : FontSize;

    /// <summary>The top left corner of the text in the rectangle's own units.</summary>
    private Vector2 TextCorner
    {
        get
        {
            var size = Arrange().Size * _fittedSize;
            return Rect.Area.Min + (Rect.Size - size) * Alignment + new Vector2(0, size.Y);
        }
    }

    /// <summary>The width that another text would have in this label, without wrapping.</summary>
    public float PreferredWidthOf(string text)
    {
        Ruler.Shape(text, Font, HasTags);
        Ruler.Wrap(float.PositiveInfinity, LineSpacing);
        return Ruler.Size.X * LargestSize;
    }

    /// <summary>The link under a screen point, if any.</summary>
    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var point = (Rect.FromScreen(screenPoint) - TextCorner) / new Vector2(_fittedSize, -_fittedSize);
        for (var line = 0; line < _block.LineCount; line++)
        {
            foreach (var glyph in _block.Line(line))
            {
                var inside = point - glyph.Position + new Vector2(0, TextBlock.Ascent);
                if (inside.X >= 0 && inside.X < glyph.Advance && inside.Y >= 0 && inside.Y < TextBlock.LineHeight)
                    return glyph.Style.Link;
            }
        }

        return null;
    }

    /// <summary>A screen point on the link with this index, or null when there is no such link.</summary>
    public Vector2? PointOnLink(int index)
    {
        var corner = TextCorner;
        foreach (var glyph in _block.Glyphs)
        {
            var middle = glyph.Position + new Vector2(glyph.Advance / 2, TextBlock.LineHeight / 2 - TextBlock.Ascent);
            if (glyph.Style.Link?.Index == index && !glyph.IsBlank)
                return Rect.ToScreen(corner + new Vector2(middle.X, -middle.Y) * _fittedSize);
        }

        return null;
    }

    internal void FitRectToText()
    {
        if (FitsWidth)
            Rect.Size = Rect.Size with { X = Math.Min(MaxWidth, Arrange().Size.X * _fittedSize) };
        if (FitsHeight)
            Rect.Size = Rect.Size with { Y = PreferredHeight };
    }

    internal override void Draw(in UiBrush brush)
    {
        var pen = new TextPen(brush, Arrange(), TextCorner, _fittedSize);
        var edge = OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A);
        if (Shadow > 0)
            pen.DrawSilhouette(edge, Outline, Shadow);
        if (Outline > 0)
            pen.DrawSilhouette(edge, Outline, drop: 0);
        pen.DrawText(Color, LinkColor);
    }

    private TextBlock Arrange()
    {
        if (_shaped != (Text, Font, HasTags))
        {
            (_shaped, _arranged) = ((Text, Font, HasTags), null);
            _block.Shape(Text, Font, HasTags);
        }

        var room = new Vector2(FitsWidth ? MaxWidth : Rect.Size.X, FitsHeight ? float.MaxValue : Rect.Size.Y);
        var smallest = BestFit && !FitsHeight ? Math.Min(MinFontSize, MaxFontSize) : FontSize;
        var wanted = (room, smallest, LargestSize, Wraps, BalancesLines, LineSpacing, Alignment.X);
        if (_arranged == wanted)
            return _block;

        _arranged = wanted;
        _fittedSize = LargestSize;
        while (!WrapAt(_fittedSize, room) && _fittedSize > smallest)
            _fittedSize = Math.Max(smallest, _fittedSize - 1);
        if (BalancesLines && Wraps)
            _block.Balance(LineSpacing);
        _block.Place(Alignment.X, LineSpacing);
        return _block;
    }

    private bool WrapAt(float size, Vector2 room)
    {
        _block.Wrap(Wraps ? room.X / size : float.PositiveInfinity, LineSpacing);
        return _block.FitsIn(room / size) && !_block.BreaksAWord;
    }
}

namespace Tarrowin.Engine;

/// <summary>One shaped glyph of a text. Lengths are in ems.</summary>
internal record struct Glyph(Font Font, ushort Id, float Advance, Vector2 Offset, TextStyle Style)
{
    /// <summary>The first character that it stands for.</summary>
    public char Character { get; init; }

    /// <summary>False for marks and other glyphs that must stay with the one before.</summary>
    public bool StartsCluster { get; init; }

    /// <summary>Whether a line may end just before it.</summary>
    public bool StartsWord { get; init; }

    /// <summary>Where it is drawn from, measured from the top left of the text block with y down.</summary>
    public Vector2 Position { get; set; }

    public readonly bool IsBlank => Writing.IsBlank(Character);
    public readonly bool IsMissing => Id == 0 && !IsBlank;
}

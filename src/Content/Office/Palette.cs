namespace Tarrowin.Content.Office;

/// <summary>The game's colours. Surroundings take the light shades, and what the player touches the full ones.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B3252);
    public static readonly Color Paper = Color.Hex(0xFFFDF7);
    public static readonly Color Wood = Color.Hex(0xF0C08A);
    public static readonly Color Steel = Color.Hex(0xC5CEDD);
    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Mint = Color.Hex(0x3DD6A3);
    public static readonly Color Sky = Color.Hex(0x4DA8FF);
    public static readonly Color Grape = Color.Hex(0x9B7BFF);
    public static readonly Color Rose = Color.Hex(0xFF9FB2);
    public static readonly Color Slate = Color.Hex(0x5B6BA8);
    public static readonly Color Aqua = Color.Hex(0x8FDCD2);

    public static readonly Color Cloud = Color.Hex(0xE6ECF7);
    public static readonly Color Leaf = Color.Hex(0x3DBE78);
    public static readonly Color Tangerine = Color.Hex(0xFF9548);
    public static readonly Color Cardboard = Color.Hex(0xDDA56B);
    public static readonly Color Coffee = Color.Hex(0x74492F);

    /// <summary>A paler shade, mixed with paper.</summary>
    public static Color Light(this Color color, float amount = 0.35f) => Color.Lerp(color, Paper.WithAlpha(color.A), amount);

    /// <summary>A deeper shade. The weaker channels give way faster, which keeps it rich instead of muddy.</summary>
    public static Color Dark(this Color color, float amount = 0.2f)
    {
        float Deepen(float channel, float ink) => float.Lerp(channel, channel * channel * 0.25f + ink * 0.25f, amount);
        return new Color(Deepen(color.R, Ink.R), Deepen(color.G, Ink.G), Deepen(color.B, Ink.B), color.A);
    }
}

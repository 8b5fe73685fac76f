public static class ColorExtensions
{
    private const float ValueFactor = 4;

    /// <summary>Four times the value at the same hue and saturation. Channels may exceed 1.</summary>
    public static Color MakeBrighter(this Color c) => ScaleValue(c, ValueFactor);

    public static Color MakeDarker(this Color c) => ScaleValue(c, 1 / ValueFactor);

    // With hue and saturation fixed, every channel is proportional to the value.
    private static Color ScaleValue(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor);
}

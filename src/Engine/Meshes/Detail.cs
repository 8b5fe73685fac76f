namespace Tarrowin.Engine;

/// <summary>How finely curves are cut into straight steps.</summary>
public readonly record struct Detail(int StepsPerQuarter)
{
    /// <summary>Eight-sided circles and one-step bevels: crowds, heaps and far scenery.</summary>
    public static readonly Detail Low = new(2);

    public static readonly Detail Medium = new(4);

    /// <summary>Twenty-four-sided circles: the default.</summary>
    public static readonly Detail High = new(6);

    /// <summary>For a round thing that fills the screen.</summary>
    public static readonly Detail Fine = new(12);

    internal int Sides => StepsPerQuarter * 4;

    internal Detail Halved => new(Math.Max(Low.StepsPerQuarter, StepsPerQuarter / 2));

    /// <summary>Steps for an arc on a shape that is <paramref name="extent"/> across. Tight arcs need fewer.</summary>
    internal int StepsFor(float radians, float radius, float extent)
    {
        float share = MathF.Sqrt(Math.Min(1, 2 * radius / extent));
        return Math.Max(1, (int)MathF.Round(radians / (MathF.PI / 2) * StepsPerQuarter * share));
    }
}

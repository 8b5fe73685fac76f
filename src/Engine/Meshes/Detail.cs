namespace Tarrowin.Engine;

/// <summary>How finely curves are cut into straight steps, and so how many sides go round a lathe or a tube.</summary>
public readonly record struct Detail(int StepsPerQuarter)
{
    /// <summary>Zero for four sides a quarter.</summary>
    private readonly int _sides;

    private Detail(int stepsPerQuarter, int sides) : this(stepsPerQuarter) => _sides = sides;

    /// <summary>Eight-sided circles and one-step bevels: crowds, heaps and far scenery.</summary>
    public static readonly Detail Low = new(2);

    public static readonly Detail Medium = new(4);

    /// <summary>Twenty-four-sided circles: the default.</summary>
    public static readonly Detail High = new(6);

    /// <summary>For a round thing that fills the screen.</summary>
    public static readonly Detail Fine = new(12);

    internal int Sides => _sides > 0 ? _sides : StepsPerQuarter * 4;

    internal Detail Halved => new(Math.Max(Low.StepsPerQuarter, StepsPerQuarter / 2));

    /// <summary>
    /// Profiles cut as <paramref name="stepsPerQuarter"/> says, with <paramref name="sides"/> round them, for a figure so small
    /// that a count of sides between the quarters' looks just as round.
    /// </summary>
    public static Detail Around(int sides, int stepsPerQuarter)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        ArgumentOutOfRangeException.ThrowIfLessThan(stepsPerQuarter, 1);
        return new(stepsPerQuarter, sides);
    }

    /// <summary>Whether it is finer than <paramref name="limit"/> in its steps or in its sides.</summary>
    internal bool IsFinerThan(Detail limit) => StepsPerQuarter > limit.StepsPerQuarter || Sides > limit.Sides;

    /// <summary>No finer than <paramref name="limit"/> in either way.</summary>
    internal Detail AtMost(Detail limit)
    {
        int steps = Math.Min(StepsPerQuarter, limit.StepsPerQuarter), sides = Math.Min(Sides, limit.Sides);
        return sides == steps * 4 ? new(steps) : new(steps, sides);
    }

    /// <summary>
    /// Where the first side starts, in turns: a count of sides that the quarters do not share is turned by half a side, so that
    /// the figure keeps its full width across and a flat face looks to the front.
    /// </summary>
    internal float FirstSide => Sides % 4 == 0 ? 0 : 0.5f / Sides;

    /// <summary>Steps for an arc on a shape that is <paramref name="extent"/> across. Tight arcs need fewer.</summary>
    internal int StepsFor(float radians, float radius, float extent)
    {
        float share = MathF.Sqrt(Math.Min(1, 2 * radius / extent));
        return Math.Max(1, (int)MathF.Round(radians / (MathF.PI / 2) * StepsPerQuarter * share));
    }
}

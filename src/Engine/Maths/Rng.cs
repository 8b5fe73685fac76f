namespace Tarrowin.Engine;

/// <summary>The game's random numbers. One seed repeats a whole run.</summary>
public static class Rng
{
    private static Random _source = new(Environment.TickCount);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _source.NextSingle();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>A generator of its own, for code that should not disturb the game's sequence.</summary>
    public static Random Fork() => new(_source.Next());

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min itself when they are equal.
    /// </summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}

namespace Tarrowin.Engine;

/// <summary>The everyday arithmetic of a game. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this puts up with limits that have crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>The share <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>The share <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// Adds as a count should: past the largest or the smallest int it stays there, so that a count read from disk or the
    /// wire can neither turn negative nor jump.
    /// </summary>
    public static int SaturatingAdd(int value, int step = 1) => (int)Math.Clamp((long)value + step, int.MinValue, int.MaxValue);

    /// <summary>Wraps an index into a list of that length, so that even a damaged, negative one finds an entry.</summary>
    public static int Wrap(int index, int length) => (index % length + length) % length;

    /// <summary>The shortest turn between two angles, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;
}

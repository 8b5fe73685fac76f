namespace Tarrowin.Engine;

/// <summary>A range to pick from at random. Write it as a number or as a pair, such as (0.5f, 1).</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rng.Range(Min, Max);
}

namespace Tarrowin.Engine;

/// <summary>A parameter that takes a vector or a plain tuple, so that content can write <c>at: (0, 1.5f, 0)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz point) => new(point.X, point.Y, point.Z);
}

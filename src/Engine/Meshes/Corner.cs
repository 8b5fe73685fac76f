namespace Tarrowin.Engine;

/// <summary>A point of an outline or a profile, written <c>(x, y)</c>, or <c>(x, y, radius)</c> to round it off.</summary>
public readonly record struct Corner(float X, float Y, float Radius = 0)
{
    public Vector2 Position => new(X, Y);

    public static implicit operator Corner((float X, float Y) tuple) => new(tuple.X, tuple.Y);

    public static implicit operator Corner((float X, float Y, float Radius) tuple) => new(tuple.X, tuple.Y, tuple.Radius);

    public static implicit operator Corner(Vector2 point) => new(point.X, point.Y);
}

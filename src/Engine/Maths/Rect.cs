namespace Tarrowin.Engine;

/// <summary>A rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The smallest rectangle around both; null when neither is there.</summary>
    public static Rect? Union(Rect? one, Rect? other) => (one, other) switch
    {
        ({ } a, { } b) => Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)),
        _ => one ?? other,
    };

    /// <summary>The part that both cover, which may have no size.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}

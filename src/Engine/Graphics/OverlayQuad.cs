namespace Tarrowin.Engine;

/// <summary>Four corners in screen pixels from the bottom left. Two may coincide, which makes a triangle.</summary>
public readonly record struct OverlayQuad(OverlayCorner A, OverlayCorner B, OverlayCorner C, OverlayCorner D)
{
    /// <summary>Null for a plain colour.</summary>
    public Texture? Texture { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Nothing is drawn outside this rectangle of screen pixels.</summary>
    public Rect? Clip { get; init; }

    /// <summary>An upright rectangle that shows a whole texture.</summary>
    public static OverlayQuad Between(Vector2 min, Vector2 max) => Between(min, max, Vector2.Zero, Vector2.One);

    public static OverlayQuad Between(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax) => new(
        new(min, uvMin),
        new(new(min.X, max.Y), new(uvMin.X, uvMax.Y)),
        new(max, uvMax),
        new(new(max.X, min.Y), new(uvMax.X, uvMin.Y)));
}

/// <summary>A corner's place on the screen, and on the texture, where (0, 0) is the bottom left.</summary>
public readonly record struct OverlayCorner(Vector2 Position, Vector2 Uv);

namespace Tarrowin.Engine;

/// <summary>Adds quads to the overlay for one rectangle, given in that rectangle's own units.</summary>
internal readonly struct UiBrush
{
    private const float Tolerance = 0.001f;

    /// <summary>Settles which way a point halfway between two pixels goes, whatever the rounding errors.</summary>
    private const float TieBreak = 0.01f;

    /// <summary>From this enlargement on, pictures are rasterised twice as finely.</summary>
    private const float FineZoom = 1.15f;

    private readonly Matrix3x2 _toScreen;
    private readonly float _alpha;
    private readonly Rect? _clip;

    public UiBrush(Matrix3x2 toScreen, float canvasScale, float alpha, Rect? clip)
    {
        (_toScreen, _alpha, _clip) = (toScreen, alpha, clip);
        var zoom = new Vector2(toScreen.M11, toScreen.M12).Length() / canvasScale;
        Density = zoom > FineZoom ? canvasScale * 2 : canvasScale;
        IsOnPixels = Vector2.Distance(new Vector2(toScreen.M11, toScreen.M22), new Vector2(canvasScale)) < Tolerance
            && Math.Abs(toScreen.M12) < Tolerance;
    }

    /// <summary>Pixels to rasterise for each unit. It does not follow a scale tween, which would fill the atlas.</summary>
    public float Density { get; }

    /// <summary>Neither turned nor scaled, so that texels can land exactly on pixels.</summary>
    public bool IsOnPixels { get; }

    /// <summary>Moves a point onto the nearest pixel corner, when that helps.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsOnPixels)
            return point;

        var onScreen = Vector2.Transform(point, _toScreen);
        return point + (Vector2.Round(onScreen + new Vector2(TieBreak)) - onScreen) / Density;
    }

    /// <summary>Draws the part of a patch between two fractions of it.</summary>
    public void Draw(in AtlasPatch patch, Color color, Vector2 min, Vector2 max, Vector2 from, Vector2 to)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;

        var (uvMin, uvMax) = (patch.Uv(from), patch.Uv(to));
        Add(
            patch.Texture,
            color,
            Corner(min, uvMin),
            Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y)),
            Corner(max, uvMax),
            Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y)));
    }

    public void DrawPlain(Color color, Vector2 min, Vector2 max) =>
        Draw(UiAtlas.Disc(1), color, min, max, new Vector2(0.5f), new Vector2(0.5f));

    /// <summary>Draws a triangle of a patch that lies between min and max. Its corners are fractions of the patch.</summary>
    public void DrawTriangle(in AtlasPatch patch, Color color, Vector2 min, Vector2 max, Vector2 a, Vector2 b, Vector2 c)
    {
        var size = max - min;
        var last = Corner(min + size * c, patch.Uv(c));
        Add(patch.Texture, color, Corner(min + size * a, patch.Uv(a)), Corner(min + size * b, patch.Uv(b)), last, last);
    }

    private OverlayCorner Corner(Vector2 point, Vector2 uv) => new(Vector2.Transform(point, _toScreen), uv);

    private void Add(Texture texture, Color color, OverlayCorner a, OverlayCorner b, OverlayCorner c, OverlayCorner d)
    {
        var quad = new OverlayQuad(a, b, c, d) { Texture = texture, Color = color.WithAlpha(color.A * _alpha), Clip = _clip };
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (_clip is not { } clip || clip.Intersection(Rect.Between(min, max)) is { Width: > 0, Height: > 0 })
            Overlay.Add(quad);
    }
}

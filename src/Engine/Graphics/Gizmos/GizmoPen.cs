namespace Tarrowin.Engine;

/// <summary>Puts world lines and triangles on the overlay, as the main camera sees them.</summary>
internal static class GizmoPen
{
    private const float LineWidth = 2;
    private const float Feather = 1;

    // Solid in the middle and clear at the sides, which smooths a line without multisampling.
    private static readonly Texture Stroke = Texture.Draw(1, 4, canvas =>
    {
        canvas.ClipRect(new SkiaSharp.SKRect(0, 1, 1, 3));
        canvas.Clear(SkiaSharp.SKColors.White);
    });

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        var camera = Camera.Main;
        var (fromDepth, toDepth) = (camera.WorldToScreen(from).Z - camera.Near, camera.WorldToScreen(to).Z - camera.Near);
        if (fromDepth < 0 && toDepth < 0)
            return;

        var cut = Vector3.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        var start = camera.WorldToScreen(fromDepth < 0 ? cut : from).XY();
        var end = camera.WorldToScreen(toDepth < 0 ? cut : to).XY();
        var side = new Vector2(start.Y - end.Y, end.X - start.X).Normalized() * (LineWidth / 2 + Feather);
        var (low, high) = (Vector2.Zero, Vector2.UnitY);
        Overlay.Add(new OverlayQuad(new(start - side, low), new(start + side, high), new(end + side, high), new(end - side, low))
        {
            Texture = Stroke,
            Color = color,
        });
    }

    /// <summary>Draws its front only, darker as it turns away from the camera.</summary>
    public static void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var camera = Camera.Main;
        var facing = Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized(), (camera.Transform.Position - a).Normalized());
        var (seenA, seenB, seenC) = (camera.WorldToScreen(a), camera.WorldToScreen(b), camera.WorldToScreen(c));
        if (facing <= 0 || Math.Min(seenA.Z, Math.Min(seenB.Z, seenC.Z)) < camera.Near)
            return;

        var shade = Maths.Lerp(0.55f, 1, facing);
        var last = new OverlayCorner(seenC.XY(), default);
        Overlay.Add(new OverlayQuad(new(seenA.XY(), default), new(seenB.XY(), default), last, last)
        {
            Color = color * new Color(shade, shade, shade),
        });
    }
}

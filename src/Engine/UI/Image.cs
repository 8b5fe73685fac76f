namespace Tarrowin.Engine;

/// <summary>A tinted picture, or without one a plain or rounded panel. A sprite with a border is drawn sliced.</summary>
public sealed class Image : Graphic
{
    private static readonly Vector2 Middle = new(0.5f);

    public Sprite? Sprite { get; set; }

    /// <summary>A bare texture to show when there is no sprite, such as a film's frames.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Rounds a panel's corners. Half its height or more makes a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much is shown, from 0 to 1. A picture is cropped; a panel or a sliced picture gets shorter.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Draw(in UiBrush brush)
    {
        var picture = Sprite?.Texture ?? Texture;
        var area = Rect.Area;
        var size = picture is not null && KeepsAspect ? FitInside(area.Size, picture) : area.Size;
        if (Fill <= 0 || size.X <= 0 || size.Y <= 0)
            return;

        var pixels = Vector2.Max(Vector2.Round(size * brush.Density), Vector2.One);
        var isSliced = picture is null || (Sprite is { } sprite && sprite.Border != Vector4.Zero);
        var min = brush.Snap(area.Center - size / 2);
        var max = isSliced || !brush.IsOnPixels ? brush.Snap(area.Center + size / 2) : min + pixels / brush.Density;
        if (picture is null)
            DrawPanel(brush, min, max);
        else if (isSliced)
            DrawSlicedPicture(brush, Sprite!, min, max);
        else
            DrawWhole(brush, UiAtlas.Picture(picture, (int)pixels.X, (int)pixels.Y), min, max);
    }

    private static Vector2 FitInside(Vector2 room, Texture picture) =>
        new Vector2(picture.Width, picture.Height) * Math.Min(room.X / picture.Width, room.Y / picture.Height);

    private void DrawPanel(in UiBrush brush, Vector2 min, Vector2 max)
    {
        var largest = Math.Min(max.X - min.X, max.Y - min.Y) / 2;
        var radius = (int)(Math.Min(CornerRadius, largest) * brush.Density + 0.01f);
        var disc = UiAtlas.Disc(Math.Max(radius, 1));
        var cornerShare = radius > 0 ? radius / disc.Size.X : 0.5f;
        if (FillDirection == FillDirection.Clockwise)
            DrawWhole(brush, radius > 0 ? disc : disc with { UvMin = disc.Uv(Middle), UvMax = disc.Uv(Middle) }, min, max);
        else
            DrawSliced(brush, disc, min, max, new Vector4(radius / brush.Density), new Vector4(cornerShare));
    }

    private void DrawSlicedPicture(in UiBrush brush, Sprite sprite, Vector2 min, Vector2 max)
    {
        var pixels = Vector2.Round(sprite.Size * brush.Density);
        var patch = UiAtlas.Picture(sprite.Texture, (int)pixels.X, (int)pixels.Y);
        var fractions = sprite.Border / new Vector4(sprite.Size, sprite.Size.X, sprite.Size.Y);
        DrawSliced(brush, patch, min, max, sprite.Border, fractions);
    }

    private void DrawSliced(in UiBrush brush, in AtlasPatch patch, Vector2 min, Vector2 max, Vector4 border, Vector4 fractions)
    {
        var (from, to) = FilledPart();
        (min, max) = (min + (max - min) * from, min + (max - min) * to);

        // Borders that do not fit shrink together, so that round corners stay round.
        var room = (max - min) / Vector2.Max(new Vector2(border.X + border.Z, border.Y + border.W), new Vector2(0.001f));
        border *= Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [min, min + new Vector2(border.X, border.Y), max - new Vector2(border.Z, border.W), max];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, new(fractions.X, fractions.Y), new(1 - fractions.Z, 1 - fractions.W), Vector2.One];
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
                brush.Draw(patch, Color, At(edges, x, y), At(edges, x + 1, y + 1), At(cuts, x, y), At(cuts, x + 1, y + 1));
        }

        static Vector2 At(ReadOnlySpan<Vector2> grid, int x, int y) => new(grid[x].X, grid[y].Y);
    }

    private void DrawWhole(in UiBrush brush, in AtlasPatch patch, Vector2 min, Vector2 max)
    {
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
        {
            // An eighth of a turn never passes a corner, so each is one triangle.
            for (var turn = 0f; turn < Fill; turn += 0.125f)
                brush.DrawTriangle(patch, Color, min, max, Middle, EdgeAt(turn), EdgeAt(Math.Min(turn + 0.125f, Fill)));
            return;
        }

        var (from, to) = FilledPart();
        brush.Draw(patch, Color, min + (max - min) * from, min + (max - min) * to, from, to);
    }

    private static Vector2 EdgeAt(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Middle + new Vector2(x, y) * 0.5f / Math.Max(Math.Abs(x), Math.Abs(y));
    }

    private (Vector2 From, Vector2 To) FilledPart() => FillDirection switch
    {
        FillDirection.Right => (Vector2.Zero, new Vector2(Fill, 1)),
        FillDirection.Left => (new Vector2(1 - Fill, 0), Vector2.One),
        FillDirection.Up => (Vector2.Zero, new Vector2(1, Fill)),
        FillDirection.Down => (new Vector2(0, 1 - Fill), Vector2.One),
        _ => (Vector2.Zero, Vector2.One),
    };
}

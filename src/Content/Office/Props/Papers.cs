namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>One scribbled note lying flat, 0.9 x 0.9. Stick it on a wall with <c>pitch: -90</c>.</summary>
    public static SceneObject StickyNote(Color? color = null) => Prop("Sticky note")
        .Piece(Slab(Outline.RoundedRect(0.9f, 0.9f, 0.04f), 0.02f, 0), color ?? Palette.Sun, at: (0, 0.01f, 0))
        .WithWriting(lines: 3, width: 0.58f, spacing: 0.19f, Palette.Slate, at: (0, 0.02f, 0));

    /// <summary>A block of notes in three colours, 0.9 x 0.4 x 0.9.</summary>
    public static SceneObject NotePad() => Prop("Note pad")
        .Piece(RoundedBox(0.9f, 0.13f, 0.9f, 0.03f), Palette.Mint, at: (0, 0.065f, 0))
        .Piece(RoundedBox(0.9f, 0.13f, 0.9f, 0.03f), Palette.Rose, at: (0, 0.195f, 0), yaw: 7)
        .Piece(RoundedBox(0.9f, 0.13f, 0.9f, 0.03f), Palette.Sun, at: (0, 0.325f, 0), yaw: -5);

    /// <summary>A printed page lying flat, 2.1 x 0.02 x 2.9.</summary>
    public static SceneObject Sheet(Color? heading = null) => Prop("Sheet")
        .Piece(Box(2.1f, 0.02f, 2.9f), Palette.Paper, at: (0, 0.01f, 0))
        .Piece(Patch(1, 0.2f, 0.1f), heading ?? Palette.Sky, at: (-0.3f, 0.02f + PrintLift, 1.05f))
        .Piece(Patch(Outline.Circle(0.17f)), Palette.Sun, at: (0.62f, 0.02f + PrintLift, 1.05f))
        .WithWriting(lines: 7, width: 1.6f, spacing: 0.27f, Palette.Steel, at: (0, 0.02f, -0.25f));

    /// <summary>An untidy pile, about 2.4 x <paramref name="height"/> x 3.1.</summary>
    public static SceneObject PaperStack(float height = 0.7f)
    {
        const float topTurn = 4;
        int layers = Math.Max(1, (int)MathF.Round(height / 0.12f));
        float thickness = height / layers;
        float[] turns = [.. Enumerable.Range(0, layers).Select(i => 12 * Scatter.At(i, 3) - 6), topTurn];
        var stack = Prop("Paper stack");
        for (int i = 0; i < layers; i++)
        {
            stack.With(Layer(thickness, turns[i + 1] - turns[i], i % 2 == 0 ? Palette.Paper : Palette.Cloud),
                at: (0, i * thickness, 0), yaw: turns[i]);
        }

        return stack.With(Sheet(), at: (0, height, 0), yaw: topTurn).Baked();
    }

    /// <summary>
    /// One sheet of a pile, standing on its origin. The one above, turned by <paramref name="turnAbove"/> degrees, hides most
    /// of its top, and what is hidden is left out: a pile is drawn over and over where it stands.
    /// </summary>
    private static SceneObject Layer(float thickness, float turnAbove, Color color)
    {
        const float width = 2.1f, depth = 2.9f;
        var top = Outline.RoundedRect(width, depth, 0).WithHole(Overlap(width, depth, turnAbove));
        return Prop("Layer")
            .Piece(Patch(top), color, at: (0, thickness, 0))
            .Piece(Panel(width, thickness), color, at: (0, thickness / 2, -depth / 2))
            .Piece(Panel(width, thickness), color, at: (0, thickness / 2, depth / 2), yaw: 180)
            .Piece(Panel(depth, thickness), color, at: (-width / 2, thickness / 2, 0), yaw: 90)
            .Piece(Panel(depth, thickness), color, at: (width / 2, thickness / 2, 0), yaw: -90);
    }

    /// <summary>
    /// What a rectangle has in common with itself turned either way about its middle, drawn in a little so that it lies inside.
    /// </summary>
    private static Outline Overlap(float width, float depth, float turn)
    {
        const float inset = 0.97f;
        var rim = Rectangle(width, depth, 0);
        var shared = rim;
        foreach (float way in (float[])[turn, -turn])
        {
            var turned = Rectangle(width, depth, way);
            for (int side = 0; side < turned.Count; side++)
                shared = KeptInside(shared, turned[side], turned[(side + 1) % turned.Count]);
        }

        return Outline.Polygon([.. shared.Select(corner => (Corner)(corner * inset))]);
    }

    private static List<Vector2> Rectangle(float width, float depth, float turn)
    {
        var rotation = Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        return [.. ((Vector2[])[new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2),
            new(-width / 2, depth / 2)]).Select(corner => Vector2.Transform(corner, rotation))];
    }

    /// <summary>Cuts a convex polygon, anticlockwise, along the line from a to b, keeping what lies to the left.</summary>
    private static List<Vector2> KeptInside(List<Vector2> polygon, Vector2 a, Vector2 b)
    {
        float Side(Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
        var kept = new List<Vector2>();
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            if (Side(from) >= 0)
                kept.Add(from);
            if (Side(from) * Side(to) < 0)
                kept.Add(Vector2.Lerp(from, to, Side(from) / (Side(from) - Side(to))));
        }

        return kept;
    }

    /// <summary>Prints strokes that pass for lines of text on a level face. They are centred on <paramref name="at"/>.</summary>
    public static SceneObject WithWriting(this SceneObject prop, int lines, float width, float spacing, Color ink, Xyz at)
    {
        float stroke = spacing * 0.32f;
        for (int line = 0; line < lines; line++)
        {
            float length = width * (line % 3 == 2 ? 0.6f : 1 - 0.15f * (line % 3));
            prop.Piece(Patch(length, stroke, stroke / 2).In(Detail.Low), ink,
                at: (at.X + (length - width) / 2, at.Y + PrintLift, at.Z + ((lines - 1) / 2f - line) * spacing));
        }

        return prop;
    }
}

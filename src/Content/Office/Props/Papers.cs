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
        int layers = Math.Max(1, (int)MathF.Round(height / 0.12f));
        float thickness = height / layers;
        var stack = Prop("Paper stack");
        for (int i = 0; i < layers; i++)
        {
            stack.Piece(Box(2.1f, thickness, 2.9f), i % 2 == 0 ? Palette.Paper : Palette.Cloud,
                at: (0, (i + 0.5f) * thickness, 0), yaw: 12 * Scatter.At(i, 3) - 6);
        }

        return stack.With(Sheet(), at: (0, height, 0), yaw: 4).Baked();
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

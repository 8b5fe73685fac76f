/*
 * Builds a free-standing screen from a paper-coloured core, a row of cloth pads that stand proud
 * of both its faces, and a pair of feet.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>A cubicle's padded screen, 0.7 thick on feet 2.4 deep.</summary>
    public static SceneObject Partition(float width = 14, float height = 11, Color? color = null)
    {
        var cloth = color ?? Palette.Sky.Light();
        // Pads come out near 6 wide: a width of 14 gives 2, each 6.65 from the next. At least one
        // keeps the division below from meeting zero.
        int pads = Math.Max(1, (int)MathF.Round(width / 6));
        float pad = (width - 0.7f) / pads, middle = (height + 0.5f) / 2;
        return Prop("Partition")
            .Piece(Extrude(Outline.RoundedRect(width, height - 0.5f, 0.7f), 0.5f, 0.2f), Palette.Paper, at: (0, middle, 0))
            .Row(pads, step: (pad, 0, 0), Extrude(Outline.RoundedRect(pad - 0.2f, height - 1.4f, 0.45f), 0.75f, 0.14f), cloth,
                at: (0, middle, 0))
            .Pair(RoundedBox(0.6f, 0.6f, 2.4f, 0.25f), Palette.Slate, at: (width / 2 - 1.3f, 0.3f, 0));
    }
}

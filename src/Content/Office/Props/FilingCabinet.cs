/*
 * Builds a filing cabinet for any positive number of drawers. Fronts, handles, labels and the
 * lines on them are rows with the same count and step, centred on the same middle, so they stay
 * together on each drawer.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>4.6 wide, 5 deep, and 3 high for each drawer plus 0.8.</summary>
    public static SceneObject FilingCabinet(Color? color = null, int drawers = 3)
    {
        const float drawer = 3, front = -2.5f;
        var paint = color ?? Palette.Sky.Light();
        // Puts the bottom of the body at 0.3, sunk 0.2 into the plinth. Three drawers give 5.05,
        // with fronts at 2.05, 5.05 and 8.05.
        float middle = 0.55f + drawers * drawer / 2;
        Xyz step = (0, drawer, 0);
        var handle = Wire(0.11f, 0.25f, (-0.8f, 0, 0), (-0.8f, 0, -0.4f), (0.8f, 0, -0.4f), (0.8f, 0, 0)).In(Detail.Low);
        return Prop("Filing cabinet")
            .Piece(RoundedBox(4.2f, 0.5f, 4.6f), Palette.Slate, at: (0, 0.25f, 0))
            .Piece(RoundedBox(4.6f, drawers * drawer + 0.5f, 5, 0.35f), paint, at: (0, middle, 0))
            .Row(drawers, step, RoundedBox(3.95f, 2.72f, 0.4f, 0.2f), paint.Light(0.25f), at: (0, middle, front))
            .Row(drawers, step, handle, Palette.Slate, at: (0, middle - 0.4f, front - 0.15f))
            .Row(drawers, step, Panel(1.5f, 0.65f, 0.12f), Palette.Paper, at: (0, middle + 0.55f, front - 0.2f - PrintLift))
            .Row(drawers, step, Panel(0.9f, 0.12f), Palette.Slate, at: (0, middle + 0.55f, front - 0.2f - 2 * PrintLift));
    }
}

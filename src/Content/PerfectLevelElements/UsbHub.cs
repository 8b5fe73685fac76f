/*
 * Builds a USB hub with a memory stick at each socket, except that the odd one lies astray.
 * TidyRow spaces the sticks and the hub's own rows use the same step, so sticks, sockets and lamps
 * line up.
 */
using PerfectLevel;

namespace Tarrowin.Content.Perfect;

internal static class UsbHub
{
    private const float Spacing = 1.1f;
    private const float HubHeight = 0.42f;

    /// <summary>
    /// A stick in every socket but one. The hub stands so that the empty socket is at the stray stick's fixed place.
    /// </summary>
    public static SceneObject Build(int count, int odd, Vector2 strayBy)
    {
        // This also places the hub. With 4 sockets and odd 2 the empty one is (2 - 1.5) * 1.1 =
        // 0.55 right of the centre, so the hub moves 0.55 left. Taking off TidyDesk.Middle turns
        // the fixed place into one on the mat, which stands there.
        var step = new Vector3(Spacing, 0, 0);
        var sticks = TidyRow.Of("Sticks", count, step, i =>
        {
            var stick = Stick(TidyRow.ColorOf(i, count));
            return i == odd ? stick.Misplaced(new BadUsb()).At(strayBy.X, 0, strayBy.Y) : stick;
        });
        // Upper face of the casing: its centre is at 0.01 and half its height is 0.24, together
        // 0.25.
        float top = HubHeight / 2 + 0.04f;
        return Prop("Hub")
            .Piece(RoundedBox(count * Spacing + 0.4f, HubHeight + 0.06f, 1.3f, 0.16f), Palette.Paper, at: (0, 0.01f, 1.45f))
            .Row(count, step, RoundedBox(0.66f, 0.32f, 0.3f, 0.04f), Palette.Ink, at: (0, 0.02f, 0.9f))
            .Row(count, step, Patch(Outline.Circle(0.13f)), Materials.Glow(Palette.Mint), at: (0, top + Props.PrintLift, 1.5f))
            .Piece(Tube(0.1f, (0, -0.08f, 2), (0, -0.08f, 2.6f), (-1.5f, -0.08f, 3), (-4, -0.08f, 2.8f), (-8, -0.15f, 3.4f)),
                Palette.Slate)
            .With(sticks)
            .At(BadUsb.TidyPosition - TidyDesk.Middle - step * (odd - (count - 1) / 2f));
    }

    private static SceneObject Stick(Color color) => Prop("Memory stick")
        .Piece(RoundedBox(0.74f, 0.38f, 1.35f, 0.15f), color)
        .Piece(Patch(0.4f, 0.55f, 0.08f), Palette.Paper, at: (0, 0.19f + Props.PrintLift, 0.15f))
        .Piece(Patch(Outline.Circle(0.09f)), color.Dark(0.4f), at: (0, 0.19f + Props.PrintLift, -0.4f))
        .Piece(RoundedBox(0.52f, 0.2f, 0.6f, 0.03f), Palette.Steel, at: (0, 0, 0.92f))
        .Pair(Patch(0.11f, 0.11f), Palette.Ink, at: (0.12f, 0.1f + Props.PrintLift, 1.02f))
        .In(Detail.Medium);
}

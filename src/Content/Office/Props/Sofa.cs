/*
 * Builds a sofa around the width of its seats: base, back, arms and legs are all measured from
 * that span, and the cushions repeat once for each seat.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>5.4 wide for each seat plus 3.4, 8 high and 7.4 deep. With one seat it is an armchair.</summary>
    public static SceneObject Sofa(Color? color = null, int seats = 2)
    {
        const float seat = 5.4f;
        var cloth = color ?? Palette.Coral;
        // Two seats give 10.8. Each arm is 1.8 wide and centred 0.8 beyond the span, so it
        // overlaps the outer cushion's place by 0.1 and adds 1.7 to the width, which makes 14.2 in
        // all. The loose cushion is measured from one end, so it stays by that arm however many
        // seats there are.
        float inside = seats * seat;
        return Prop("Sofa")
            .Four(Cone(0.25f, 1.2f, topRadius: 0.42f), Palette.Wood, at: (inside / 2 + 0.5f, 0.6f, 2.7f))
            .Piece(RoundedBox(inside + 1, 1.9f, 6.8f, 0.5f), cloth.Dark(0.12f), at: (0, 2, 0))
            .Piece(RoundedBox(inside + 1.4f, 6, 1.5f, 0.7f), cloth.Dark(0.12f), at: (0, 4.2f, 2.95f))
            .Pair(RoundedBox(1.8f, 4.6f, 7.2f, 0.88f), cloth, at: (inside / 2 + 0.8f, 3.4f, 0))
            .Row(seats, step: (seat, 0, 0), RoundedBox(seat - 0.05f, 1.6f, 5.8f, 0.7f), cloth.Light(0.12f), at: (0, 3.6f, -0.8f))
            .Row(seats, step: (seat, 0, 0), RoundedBox(seat - 0.05f, 4, 1.7f, 0.8f).Turned(pitch: 10), cloth.Light(0.12f),
                at: (0, 6, 1.8f))
            .Piece(RoundedBox(2.7f, 2.7f, 1, 0.5f), Palette.Sun, at: (1.5f - inside / 2, 5.6f, 0.2f), pitch: 22, yaw: -24);
    }
}

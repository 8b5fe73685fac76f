/*
 * Builds the burst as one prop whose pieces are all driven by a single two-second clip. Puffs
 * swell and shrink away one after another, while bits tumble and vanish together in the last half
 * second. Spot places both kinds.
 */
namespace Tarrowin.Content.ElevatorRide;

/// <summary>
/// Puffs of smoke and bits of the car. They start in a tight knot, since the rules fling each twenty times as far.
/// </summary>
internal static class Wreck
{
    private const int Puffs = 16;
    private const int Bits = 22;
    private const float Seconds = 2;
    private const float GoldenAngle = 137.5f;

    private static readonly Color[] Fire = [Palette.Paper, Palette.Sun, Palette.Paper, Palette.Tangerine];

    public static SceneObject Build()
    {
        var wreck = Prop("Wreck");
        var burst = new Clip("Burst", Seconds);
        for (int i = 0; i < Puffs; i++)
        {
            var puff = Prop("Puff").Piece(Sphere(2.4f + i % 3 * 0.7f).In(Detail.Medium), Fire[i % Fire.Length]);
            wreck.With(puff, at: Spot(i, reach: 0.25f + 0.045f * i));
            // Later puffs last longer: the first is gone at 0.9 seconds and the sixteenth at 1.8.
            // With more than 19 puffs the last would outlive the clip.
            burst.Scale(puff, (0, 0.8f), (0.25f, 1.2f), (0.9f + 0.06f * i, 0));
        }

        for (int i = 0; i < Bits; i++)
        {
            var bit = Prop("Bit").Piece(i % 3 == 0 ? RoundedBox(3, 0.3f, 2.2f) : RoundedBox(0.8f, 0.8f, 4.5f), Themes.Cabin);
            wreck.With(bit.In(Detail.Low), at: Spot(i, reach: 1 + Scatter.At(i, 1)), yaw: i * 50);
            burst.Turn(bit, (0, Vector3.Zero), (Seconds, new Vector3(500, 200, 400) * (0.5f + Scatter.At(i, 2))))
                .Scale(bit, (Seconds - 0.5f, 1), (Seconds, 0));
        }

        var animator = new Animator();
        animator.Add(burst);
        return wreck.With(animator).With(new ElevatorBomb());
    }

    /// <summary>
    /// Headings run 0, 137.5, 275, then 52.5 degrees, so neighbours in the count never bunch up. A
    /// puff and a bit with the same index share a direction and differ only in reach.
    /// </summary>
    private static Vector3 Spot(int index, float reach) =>
        Quaternion.Euler(-15 - 45 * Scatter.At(index, 0), index * GoldenAngle, 0) * Vector3.UnitZ * reach;
}

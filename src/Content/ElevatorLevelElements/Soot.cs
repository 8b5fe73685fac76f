namespace Tarrowin.Content.ElevatorRide;

/// <summary>
/// What a burst car leaves in its shaft. The blast itself is gone within two seconds, and without this the loss
/// showed an empty shaft that told nobody why.
/// </summary>
internal sealed class Soot : Component
{
    private const int Bits = 7;

    public static SceneObject Build()
    {
        var soot = Prop("Soot")
            .Piece(Patch(Outline.Star(6.2f, 4.4f, points: 9, rounding: 0.8f)), Palette.Slate.Dark(0.3f), at: (0, 0, 0.2f))
            .Piece(Patch(Outline.Star(3.6f, 2.4f, points: 7, rounding: 0.5f)), Palette.Ink.Light(0.15f), at: (0.8f, 0.01f, -0.4f), yaw: 20);
        for (int i = 0; i < Bits; i++)
        {
            var spot = Quaternion.Euler(0, i * 137.5f, 0) * new Vector3(0, 0, 2.5f + 0.6f * i);
            soot.Piece(RoundedBox(i % 2 == 0 ? 2.4f : 0.7f, 0.3f, 0.7f, 0.12f), Themes.Cabin, at: (spot.X, 0.15f, spot.Z),
                yaw: i * 61);
        }

        soot.Get<Renderer>().IsEnabled = false;
        return soot.WithoutShadow().With(new Soot());
    }

    protected override void OnFrame() => Get<Renderer>().IsEnabled = Elevator.ElevatorState == ElevatorState.ElevatorExploded;
}

using PuncherLevel;

namespace Tarrowin.Content.Punching;

/// <summary>The puncher, which stands left of the track with its jaws around the sheets' edge.</summary>
internal static class HolePuncher
{
    private const float HoleRadius = 0.1f;

    private static float PinSpacing => Puncher.Pins[1].X - Puncher.Pins[0].X;

    /// <summary>Built facing the camera, with its origin on the desk between the pins.</summary>
    public static SceneObject Build()
    {
        var (lever, pins, chads, animator) = (Lever(), Pins(), Chads(), new Animator());
        animator.Add(new Clip("Ready", 1));
        animator.Add(new Clip("Punch", 0.45f)
            .Roll(lever, (0, 0), (0.05f, -17), (0.18f, -17), (0.34f, 5), (0.45f, 0))
            .Move(pins, Axis.Y, (0, 0), (0.05f, -0.36f), (0.18f, -0.36f), (0.32f, 0)));

        var middle = (Puncher.Pins[0] + Puncher.Pins[1]) / 2;
        return Prop("Hole puncher").At(middle with { Y = 0 }).Turned(yaw: PuncherPack.Facing)
            .With(Body(), pins)
            .With(lever, at: (-1.4f, 0.85f, 0), roll: 20)
            .With(chads)
            .With(animator)
            .With(new PuncherObject { particles = [.. chads.Select(spout => spout.Get<ParticleEmitter>())] });
    }

    public static SceneObject Cutter()
    {
        var hole = PuncherPack.Picture("Hole");
        return Prop("Hole cutter").With(new Puncher { Decal = new() { Texture = hole, Radius = HoleRadius, Cuts = true } });
    }

    private static SceneObject Body() => Prop("Body")
        .Piece(RoundedBox(1.95f, 0.42f, 2.5f, 0.18f), Palette.Ink, at: (-0.75f, 0.26f, 0))
        .Row(2, (0, 0, PinSpacing), RoundedBox(1.2f, 0.55f, 0.44f, 0.12f), Palette.Slate.Light(0.45f), at: (-0.92f, 0.68f, 0))
        .Row(2, (0, 0, PinSpacing), RoundedBox(0.8f, 0.22f, 0.44f, 0.1f), Palette.Slate.Light(0.45f), at: (-0.2f, 0.84f, 0))
        .Piece(Cylinder(0.13f, 2.35f), Palette.Sun, at: (-1.4f, 0.85f, 0), pitch: 90);

    private static SceneObject Pins() => Prop("Pins")
        .Row(2, (0, 0, PinSpacing), Cylinder(HoleRadius, 0.7f), Palette.Slate, at: (0, 1.05f, 0))
        .Row(2, (0, 0, PinSpacing), Cylinder(0.17f, 0.12f), Palette.Sun, at: (0, 1.4f, 0));

    private static SceneObject Lever() => Prop("Lever")
        .Piece(RoundedBox(1.35f, 0.3f, 2.1f, 0.14f), Palette.Coral, at: (0.6f, 0.14f, 0))
        .Piece(RoundedBox(0.7f, 0.1f, 1.5f, 0.05f), Palette.Coral.Dark(), at: (0.75f, 0.29f, 0))
        .Row(5, (0, 0, 0.26f), RoundedBox(0.5f, 0.08f, 0.1f, 0.04f), Palette.Coral, at: (0.75f, 0.34f, 0));

    private static SceneObject[] Chads() => [Spout(-PinSpacing / 2), Spout(PinSpacing / 2)];

    private static SceneObject Spout(float z) => Prop("Chads").At(0.1f, 0.7f, z).With(new ParticleEmitter
    {
        Style = new()
        {
            Burst = 9,
            Life = (0.5f, 0.8f),
            Spread = (20, 65),
            Speed = (2.5f, 4.5f),
            Gravity = 9,
            Size = (0.07f, 0.1f),
            Spin = 400,
            Tumbles = true,
            Colors = [Palette.Paper, Palette.Sun, Palette.Rose, Palette.Mint],
            Mesh = Cylinder(1, 0.1f, 0).In(Detail.Low).Mesh,
        },
    });
}

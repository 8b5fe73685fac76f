using PuncherLevel;

namespace Tarrowin.Content.Punching;

/// <summary>
/// A desk hole punch, standing left of the track with the sheets' edge running through its jaw. The camera sees it end on,
/// so its side profile, a body like a C and an arched lever, is what tells it apart.
/// </summary>
internal static class HolePuncher
{
    private const float HoleRadius = 0.1f;
    private const float Length = 2.6f;
    private const float Back = -0.85f;

    /// <summary>The floor and roof of the slot through which the sheets' edge slides.</summary>
    private const float JawFloor = 0.42f;

    private const float JawRoof = 0.64f;
    private const float Shoulder = 1.2f;

    /// <summary>How far the lever turns to drive the pins home.</summary>
    private const float Stroke = 11;

    private static readonly Vector3 Hinge = new(-0.55f, 1.4f, 0);

    private static float PinSpacing => Puncher.Pins[1].X - Puncher.Pins[0].X;

    /// <summary>Built facing the camera, with its origin on the desk between the pins.</summary>
    public static SceneObject Build()
    {
        var (lever, chads, animator) = (Lever(), Chads(), new Animator());
        animator.Add(new Clip("Ready", 1));
        animator.Add(new Clip("Punch", 0.45f)
            .Roll(lever, (0, 0), (0.05f, -Stroke), (0.18f, -Stroke), (0.34f, 2), (0.45f, 0)));

        var middle = (Puncher.Pins[0] + Puncher.Pins[1]) / 2;
        return Prop("Hole puncher").At(middle with { Y = 0 }).Turned(yaw: PuncherPack.Facing)
            .With(Body())
            .With(lever, at: Hinge)
            .With(chads)
            .With(animator)
            .With(new PuncherObject { particles = [.. chads.Select(spout => spout.Get<ParticleEmitter>())] });
    }

    public static SceneObject Cutter()
    {
        var hole = PuncherPack.Picture("Hole");
        return Prop("Hole cutter").With(new Puncher { Decal = new() { Texture = hole, Radius = HoleRadius, Cuts = true } });
    }

    private static SceneObject Body()
    {
        var profile = Outline.Polygon((Back, 0, 0.12f), (0.6f, 0, 0.08f), (0.6f, JawFloor, 0.08f), (-0.34f, JawFloor, 0.04f),
            (-0.34f, JawRoof, 0.04f), (0.5f, JawRoof, 0.08f), (0.5f, Shoulder, 0.14f), (Back, Shoulder, 0.3f));
        return Prop("Body")
            .Piece(Extrude(profile, Length, 0.1f), Palette.Slate)
            .Piece(RoundedBox(1.6f, 0.14f, Length + 0.16f, 0.07f), Palette.Ink, at: (Back / 2 + 0.2f, 0.07f, 0))
            .Row(2, (0, 0, PinSpacing), Cylinder(0.2f, 0.2f, 0.06f), Palette.Steel, at: (0.1f, Shoulder + 0.06f, 0))
            .Row(2, (0, 0, Length - 0.3f), RoundedBox(0.5f, 0.42f, 0.2f, 0.09f), Palette.Slate.Dark(), at: (Hinge.X, Hinge.Y - 0.06f, 0));
    }

    /// <summary>Hinged at the back; its nose stops short of the jaw, so that the pins and the sheet's way in show.</summary>
    private static SceneObject Lever()
    {
        const float Width = Length - 0.5f;
        var arch = Outline.Polygon((-0.3f, -0.14f, 0.12f), (0.45f, 0.32f, 0.7f), (1.02f, 0.2f, 0.14f), (1.16f, 0.56f, 0.2f),
            (0.4f, 1.0f, 0.9f), (-0.3f, 0.3f, 0.2f));
        return Prop("Lever")
            .Piece(Extrude(arch, Width, 0.14f), Palette.Coral)
            .Piece(Patch(0.46f, PinSpacing / 0.72f, 0.1f), Materials.Print(PuncherPack.Picture("Grip")),
                at: (0.84f, 0.79f, 0), roll: -30)
            .Piece(Cylinder(0.24f, Width + 0.24f, 0.06f), Palette.Steel, pitch: 90);
    }

    private static SceneObject[] Chads() => [Spout(-PinSpacing / 2), Spout(PinSpacing / 2)];

    private static SceneObject Spout(float z) => Prop("Chads").At(0.5f, 0.5f, z).With(new ParticleEmitter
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

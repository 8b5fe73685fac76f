using StampLevel;

namespace Tarrowin.Content.Stamping;

/// <summary>A big rubber stamp on a sprung arm, which reaches over the paper from the right.</summary>
internal static class StampingMachine
{
    private const float Hover = 1.9f;
    private const float Column = 4.3f;

    public static SceneObject Build()
    {
        var (head, stamper, animator) = (Head(), new StampLevel.Stamper(), new Animator());
        animator.Add(new Clip("Ready", 1));
        animator.Add(new Clip("StampIt", 0.7f)
            .Move(head, Axis.Y, (0, 0), (0.06f, -Hover), (0.49f, -Hover), (0.6f, 0.3f), (0.7f, 0))
            .Stretch(head, (0, Vector3.One), (0.06f, Vector3.One), (0.16f, new(1.14f, 0.86f, 1.14f)), (0.4f, Vector3.One))
            .Event(0.06f, stamper.Vibrate));

        return Prop("Machine")
            .With(Stand().In(Detail.Medium))
            .With(head, at: (0, PaperRun.Height + Hover, 0))
            .With(Sparks())
            .With(animator)
            .With(stamper);
    }

    private static SceneObject Head() => Prop("Head")
        .Piece(Cylinder(1.36f, 0.24f, 0.06f), Palette.Leaf, at: (0, 0.12f, 0))
        .Piece(Cylinder(1.5f, 0.55f, 0.2f), Palette.Wood, at: (0, 0.48f, 0))
        .Piece(Lathe((0, 0), (1.05f, 0, 0.1f), (0.38f, 0.55f, 0.5f), (0.36f, 1.2f), (0, 1.2f)), Palette.Coral, at: (0, 0.72f, 0))
        .Piece(Ellipsoid(1.5f, 1.15f, 1.5f), Palette.Coral, at: (0, 2.25f, 0))
        .Piece(Cylinder(0.19f, 3), Materials.Metal(Palette.Steel), at: (0, 3.9f, 0));

    private static SceneObject Stand() => Prop("Stand")
        .Piece(RoundedBox(1.9f, 1.1f, 3.4f, 0.4f), Palette.Sky.Dark(), at: (Column, 0.55f, 0))
        .Piece(Wire(0.52f, 1.5f, (Column, 0.8f, 0), (Column, 6.1f, 0), (0.3f, 6.1f, 0)), Palette.Sky)
        .Piece(Cylinder(0.72f, 1.15f, 0.25f), Palette.Sky.Dark(), at: (0, 6.1f, 0))
        .Piece(Cylinder(0.68f, 0.4f, 0.15f), Palette.Sun, at: (Column, 1.25f, 0))
        .Piece(Dome(0.26f), Materials.Glow(Palette.Mint), at: (Column, 1.08f, -1.15f));

    private static SceneObject Sparks()
    {
        var stars = new ParticleEmitter
        {
            Style = new()
            {
                Burst = 12,
                Life = (0.45f, 0.7f),
                Spread = (62, 80),
                Speed = (8, 11),
                Drag = 2.5f,
                Gravity = 3,
                Size = (0.3f, 0.5f),
                EndSize = 0.3f,
                Spin = 200,
                Colors = [Palette.Sun, Palette.Mint, Palette.Coral],
                Mesh = Slab(Outline.Star(1, 0.5f), 0.2f, 0).Mesh,
            },
        };
        return Prop("Sparks").At(0, PaperRun.Height + 0.2f, 0).With(stars).With(new StampParticles { particles = [stars] });
    }
}

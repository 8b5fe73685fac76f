using StampLevel;

namespace Tarrowin.Content.Stamping;

/// <summary>
/// A big rubber stamp held by the neck on an arm, which slides down a column beside the paper. Nothing hangs over the stamp,
/// so that its outline reads from afar.
/// </summary>
internal static class StampingMachine
{
    private const float Hover = 1.9f;
    private const float Column = 4.1f;
    private const float ColumnHeight = 5.2f;

    /// <summary>Where the arm grips the neck, above the paper.</summary>
    private const float Grip = 1.85f;

    public static SceneObject Build()
    {
        var (head, stamper, animator) = (Head().In(Detail.Medium), new StampLevel.Stamper(), new Animator());
        animator.Add(new Clip("Ready", 1));
        animator.Add(new Clip("StampIt", 0.7f)
            .Move(head, Axis.Y, (0, 0), (0.06f, -Hover), (0.49f, -Hover), (0.6f, 0.3f), (0.7f, 0))
            .Stretch(head, (0, Vector3.One), (0.06f, Vector3.One), (0.16f, new(1.06f, 0.9f, 1.06f)), (0.4f, Vector3.One))
            .Event(0.06f, stamper.Vibrate));

        return Prop("Machine")
            .With(Stand().In(Detail.Medium))
            .With(head, at: (0, PaperRun.Height + Hover, 0))
            .With(Sparks())
            .With(animator)
            .With(stamper);
    }

    /// <summary>A rubber stamp as one draws it, a knob, a slim neck, a wooden block and the inked rubber, and its arm.</summary>
    private static SceneObject Head() => Prop("Head")
        .Piece(Cylinder(PaperRun.MarkSize / 2, 0.2f, 0.06f), Palette.Leaf, at: (0, 0.1f, 0))
        .Piece(RoundedBox(2.75f, 0.66f, 2.75f, 0.26f), Palette.Wood, at: (0, 0.53f, 0))
        .Piece(Lathe((0, 0), (0.95f, 0, 0.1f), (0.42f, 0.5f, 0.42f), (0.36f, 1.55f), (0, 1.55f)), Palette.Coral, at: (0, 0.86f, 0))
        .Piece(Sphere(0.74f), Palette.Coral, at: (0, 2.95f, 0))
        .Piece(Washer(0.64f, 0.34f, 0.5f, 0.16f), Materials.Metal(Palette.Steel), at: (0, Grip, 0))
        .Piece(RoundedBox(Column - 1.1f, 0.56f, 0.8f, 0.26f), Palette.Sky.Dark(0.25f), at: (Column / 2 + 0.1f, Grip, 0))
        .Piece(RoundedBox(1.7f, 1.2f, 1.7f, 0.4f), Palette.Sky.Dark(0.25f), at: (Column, Grip, 0));

    private const float FootWidth = 2.1f;
    private const float FootDepth = 3.4f;
    private const float FootRounding = 0.26f;

    /// <summary>Where the foot of the column stands flat on the desk, from above.</summary>
    public static Rect Foot { get; } = Rect.Between(
        new(Column + 0.1f - FootWidth / 2 + FootRounding, -FootDepth / 2 + FootRounding),
        new(Column + 0.1f + FootWidth / 2 - FootRounding, FootDepth / 2 - FootRounding));

    private static SceneObject Stand() => Prop("Stand")
        .Piece(RoundedBox(FootWidth, 0.6f, FootDepth, FootRounding), Palette.Slate, at: (Column + 0.1f, 0.3f, 0))
        .Piece(RoundedBox(1.2f, ColumnHeight, 1.2f, 0.45f), Palette.Sky, at: (Column, ColumnHeight / 2, 0))
        .Piece(Cylinder(0.75f, 0.36f, 0.14f), Palette.Sun, at: (Column, ColumnHeight, 0))
        .Piece(Dome(0.26f), Materials.Glow(Palette.Mint), at: (Column, 0.6f, -1.2f));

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

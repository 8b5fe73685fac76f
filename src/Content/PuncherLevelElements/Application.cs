using PuncherLevel;

namespace Tarrowin.Content.Punching;

/// <summary>The sheet to be punched, with an applicant's photo clipped to its corner.</summary>
internal static class Application
{
    public const float Width = 2;
    public const float Length = 2.9f;

    /// <summary>The middle of the track. The pins come down just inside the sheet's left edge.</summary>
    public const float TrackZ = -4.42f;

    public const float StartX = -7;

    public static float Height => Puncher.Pins[0].Y;

    public static SceneObject Build()
    {
        var paper = Prop("Paper")
            .Piece(Patch(Width, Length, 0.05f), new Material { Gloss = 0, AlphaMode = AlphaMode.Cutout, IsTwoSided = true })
            .With(new PaintableTexture());
        var photo = Prop("Photo").Piece(Patch(0.72f, 0.86f, 0.04f), new Material { Gloss = 0.5f }).WithoutShadow();
        var clip = PaperClip();
        var body = Prop("Body")
            .With(paper)
            .With(photo, at: (0.5f, 0.006f, 0.86f), yaw: -10)
            .With(clip, at: (0.68f, 0.006f, 1.3f));

        var sheet = new PunchablePaper
        {
            paper = paper.Get<Renderer>(),
            photo = photo.Get<Renderer>(),
            paperClip = clip.Transform,
        };
        var root = Prop("Application").At(StartX, Height, TrackZ).With(body, yaw: PuncherPack.Facing);
        return root.With(Filing(root.Transform, body, sheet)).With(sheet);
    }

    /// <summary>Waits for the pins to lift, hops to the right and settles with its holes on the rings.</summary>
    private static Animator Filing(Transform root, SceneObject body, PunchablePaper sheet)
    {
        const float X = PunchablePaper.FilingX;
        float toRings = RingFolder.ProngZ - Puncher.Pins[0].Z;

        var animator = new Animator();
        animator.Add(new Clip("PaperPunched", 1.1f)
            .Number(x => root.LocalPosition = root.LocalPosition with { X = x }, (0, X), (1.1f, X))
            .Move(body, Axis.Z, (0, 0), (0.28f, 0), (0.8f, toRings), (1.1f, toRings))
            .Move(body, Axis.Y, (0, 0), (0.28f, 0.06f), (0.62f, 0.5f), (1.05f, -0.27f))
            .Roll(body, (0, 0), (0.35f, 0), (0.6f, 10), (0.95f, 0))
            .Event(1.05f, sheet.Vibrate));
        return animator;
    }

    /// <summary>Flat, so that it does not show through the next sheet on the stack.</summary>
    private static SceneObject PaperClip() => Prop("Paper clip")
        .Piece(
            Wire(0.016f, 0.05f, (0.03f, 0, 0.1f), (0.03f, 0, -0.2f), (-0.07f, 0, -0.2f),
                    (-0.07f, 0, 0.2f), (0.08f, 0, 0.2f), (0.08f, 0, -0.1f))
                .Scaled(1, 0.5f, 1).In(Detail.Low),
            Palette.Coral)
        .WithoutShadow();
}

using FloppyDiskLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Floppy;

/// <summary>The desk against its wall, and the unseen pen that keeps every disk within reach.</summary>
internal static class Workplace
{
    public const float Top = 6.78f;
    public const float CageLine = 1.15f;

    private const float WallLine = 3.1f;
    private const float PenHalfWidth = 1.1f;
    private const float PenFront = -0.8f;

    /// <summary>So thick that a disk let go inside a wall is always nudged back to the middle.</summary>
    private const float Thick = 8;

    /// <summary>Brings the office's props down to the size of the disks.</summary>
    private const float PropScale = 0.4f;

    public static SceneObject Build() => Prop("Workplace").At(0, Top, 0)
        .With(Prop("Still life")
            .With(Props.Desk(18, 13, 7), at: (0, -7 * PropScale, WallLine - 6.5f * PropScale), scale: PropScale)
            .With(Props.DeskMat(5.6f, 4.4f, Palette.Slate.Dark(0.3f)).WithoutShadow(), at: (0, -0.012f, 0.1f), scale: PropScale)
            .With(Wall(), at: (0, 0, WallLine))
            .With(Props.Plant(), at: (-1.35f, 0, 2.5f), scale: 0.33f)
            .With(Props.PencilCup(), at: (1.4f, 0, 2.2f), scale: PropScale)
            .With(Props.PaperStack(0.7f), at: (0.75f, 0, 2.5f), yaw: 80, scale: PropScale)
            .Baked())
        .With(new SceneObject("Desk top").WithBoxCollider((Thick, 2, Thick), at: (0, 0.012f - 1, 0)).OnLayer(Layers.Unpickable))
        .With(Pen())
        .With(FirstLevelHint());

    /// <summary>From the heap to where the finger puts a disk into the lowest drive of the first level's left tower, then the right.</summary>
    private static IEnumerable<SceneObject> FirstLevelHint() => Preferences.GetInt(FloppyDiskLevelGenerator.IndexKey) == 0
        ? [HintHand.Drags(x: 0, fromBottom: 360, [new(-150, 230)], [new(150, 230)])]
        : [];

    private static SceneObject Wall() => Prop("Wall")
        .With(Prop("Wallpaper")
            .Piece(Panel(8, 8), Palette.Sky.Light(0.6f), at: (0, 2, 0))
            .Row(15, (0.5f, 0, 0), Panel(0.22f, 8), Palette.Sky.Light(0.72f), at: (0, 2, -0.01f))
            .MadeOf(Materials.Matte))
        .With(Props.Pinboard(), at: (-0.62f, 1.95f, -0.02f), scale: 0.17f)
        .With(Props.WallClock(), at: (0.75f, 2, -0.02f), scale: 0.2f)
        .WithoutShadow();

    private static SceneObject Pen()
    {
        var pen = new SceneObject("Pen")
            .WithBoxCollider((Thick, 2 * Thick, 2 * Thick), at: (PenHalfWidth + Thick / 2, 0, 0))
            .WithBoxCollider((Thick, 2 * Thick, 2 * Thick), at: (-PenHalfWidth - Thick / 2, 0, 0))
            .WithBoxCollider((2 * Thick, 2 * Thick, Thick), at: (0, 0, PenFront - Thick / 2));

        // The far wall is slatted: the drives' mouths are at the same heights in every cage, and must be free to throw a disk.
        const float clearance = 0.06f;
        float from = -1;
        for (int row = 0; row <= Cage.MostRows; row++)
        {
            float mouth = row < Cage.MostRows ? Cage.MouthHeightOf(row) : Thick;
            pen.WithBoxCollider(Bounds.Between(new(-Thick, from, CageLine - 0.03f), new(Thick, mouth - clearance, WallLine)));
            from = mouth + clearance;
        }

        return pen.WithSurface(friction: 0, bounce: 0.25f).OnLayer(Layers.Unpickable);
    }
}

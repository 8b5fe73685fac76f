using PuncherLevel;

namespace Tarrowin.Content.Punching;

/// <summary>The folder lies open across the track: the sheets pass over its cover, and are filed on its right half.</summary>
internal static class RingFolder
{
    /// <summary>Where the rings' right prongs stand, on which the sheets are threaded.</summary>
    public const float ProngZ = -3.15f;

    public const float Length = 4.3f;

    private const float RingRadius = 0.22f;
    private const float BoardWidth = 2.45f;
    private const float ShutHeight = 0.5f;
    private const float OpenAngle = 38;

    private static readonly Color Board = Palette.Grape.Dark(0.15f);

    /// <summary>Built facing the camera, with its origin under the rings.</summary>
    public static SceneObject Build()
    {
        var (cover, spine, animator) = (Cover(), Spine(), new Animator());

        // The cover is tucked under the puncher, and draws itself out from there as it swings up.
        animator.Add(new Clip("Open", 1));
        animator.Add(new Clip("FolderClose", 0.55f)
            .Roll(cover, (0, 0), (0.06f, 0), (0.36f, -180), (0.45f, -173), (0.55f, -180))
            .Move(cover, Axis.Y, (0, 0), (0.06f, 0), (0.3f, ShutHeight))
            .Stretch(cover, (0, Vector3.One), (0.06f, new(0.6f, 1, 1)), (0.17f, new(0.6f, 1, 1)), (0.28f, new(1.1f, 1, 1)))
            .Stretch(spine, (0, Vector3.One), (0.06f, Vector3.One), (0.3f, new(1, 6, 1))));

        var folder = Prop("Ring folder").At(4.52f, 0, ProngZ - RingRadius).Turned(yaw: PuncherPack.Facing)
            .Piece(RoundedBox(BoardWidth + 0.2f, 0.1f, Length, 0.05f), Board, at: (BoardWidth / 2 - 0.22f, 0, 0))
            .Piece(Patch(BoardWidth - 0.4f, Length - 0.3f, 0.1f), Board.Light(0.2f), at: (BoardWidth / 2, 0.06f, 0))
            .Piece(RoundedBox(0.34f, 0.08f, 2.3f, 0.04f), Palette.Slate.Light(0.45f), at: (-0.08f, 0.07f, 0))
            .With(cover, at: (-0.32f, 0, 0))
            .With(spine, at: (-0.32f, 0, 0));
        foreach (var pin in Puncher.Pins)
        {
            float z = folder.Transform.LocalPosition.X - pin.X;
            folder.With(HalfRing(side: -1), at: (-RingRadius, 0.08f, z), roll: OpenAngle);
            folder.With(HalfRing(side: 1), at: (RingRadius, 0.08f, z), roll: -OpenAngle / 4);
        }

        return folder.With(animator).With(new IngameFolder());
    }

    private static SceneObject HalfRing(float side) => Prop("Half ring")
        .Piece(Wire(0.045f, 0.18f, (0, 0, 0), (0, 0.32f, 0), (-side * RingRadius, 0.32f, 0)), Materials.Metal(Palette.Sun))
        .With(new FolderLock());

    private static SceneObject Spine() => Prop("Spine")
        .Piece(RoundedBox(0.12f, 0.09f, Length, 0.03f), Board.Dark(), at: (0, 0.045f, 0));

    /// <summary>Its lining shows where a sheet should be when it is punched; its outside has the label.</summary>
    private static SceneObject Cover()
    {
        const float Middle = -BoardWidth / 2;

        var lining = Materials.Print(PuncherPack.Picture("Lining"));
        var label = Materials.Print(PuncherPack.Picture("Label"));
        return Prop("Cover")
            .Piece(RoundedBox(BoardWidth, 0.1f, Length, 0.05f), Board, at: (Middle, 0, 0))
            .Piece(Patch(2.1f, Length - 0.3f, 0.1f), lining, at: (Middle + 0.1f, 0.06f, 0))
            .Piece(Patch(1.6f, 2, 0.15f), label, at: (Middle, -0.06f, 0.5f), roll: 180);
    }
}

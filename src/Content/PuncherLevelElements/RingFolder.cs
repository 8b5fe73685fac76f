using PuncherLevel;

namespace Tarrowin.Content.Punching;

/// <summary>
/// A ring binder lies open across the track: its front cover under the puncher, its spine and rings under the passing sheets,
/// and its back cover to the right, where the sheets are filed.
/// </summary>
internal static class RingFolder
{
    /// <summary>Where the rings' right prongs stand, on which the sheets are threaded.</summary>
    public const float ProngZ = -3.35f;

    public const float Length = 3.4f;

    private const float RingRadius = 0.2f;
    private const float BoardWidth = 2.52f;
    private const float Board = 0.08f;
    private const float SpineWidth = 0.46f;
    private const float ShutHeight = 0.5f;
    private const float OpenAngle = 32;

    /// <summary>Where the back cover meets the spine, left of the rings.</summary>
    private const float BackEdge = -RingRadius - 0.22f;

    private const float Hinge = BackEdge - SpineWidth;

    private static readonly Color Cloth = Palette.Sky;

    /// <summary>Built facing the camera, with its origin under the rings.</summary>
    public static SceneObject Build()
    {
        var (cover, spine, animator) = (Cover(), Spine(), new Animator());

        // The cover is tucked under the puncher, and draws itself out from there as it swings up; the spine stands up with it.
        animator.Add(new Clip("Open", 1));
        animator.Add(new Clip("FolderClose", 0.55f)
            .Roll(cover, (0, 0), (0.06f, 0), (0.36f, -180), (0.45f, -174), (0.55f, -180))
            .Move(cover, (0, Vector3.Zero), (0.06f, Vector3.Zero), (0.3f, new(SpineWidth, ShutHeight, 0)))
            .Stretch(cover, (0, Vector3.One), (0.06f, new(0.6f, 1, 1)), (0.17f, new(0.6f, 1, 1)), (0.28f, new(1.05f, 1, 1)),
                (0.4f, Vector3.One))
            .Roll(spine, (0, 0), (0.06f, 0), (0.3f, -90)));

        var folder = Prop("Ring folder").At(4.52f, 0, ProngZ - RingRadius).Turned(yaw: PuncherPack.Facing)
            .Piece(RoundedBox(BoardWidth, Board, Length, 0.04f), Cloth, at: (BackEdge + BoardWidth / 2, 0, 0))
            .Piece(Patch(BoardWidth - 0.3f, Length - 0.3f, 0.08f), Cloth.Light(0.55f),
                at: (BackEdge + BoardWidth / 2 + 0.08f, Board / 2 + 0.005f, 0))
            .Piece(Cylinder(0.17f, Length - 0.7f, 0.08f).Scaled(1, 1, 0.45f), Palette.Steel.Dark(0.3f),
                at: (0, Board / 2, 0), pitch: 90)
            .With(cover, at: (Hinge, 0, 0))
            .With(spine, at: (BackEdge, 0, 0));
        foreach (var pin in Puncher.Pins)
        {
            float z = folder.Transform.LocalPosition.X - pin.X;
            folder.With(HalfRing(side: -1), at: (-RingRadius, 0.1f, z), roll: OpenAngle);
            folder.With(HalfRing(side: 1), at: (RingRadius, 0.1f, z), roll: -OpenAngle / 5);
        }

        return folder.With(animator).With(new IngameFolder());
    }

    private static SceneObject HalfRing(float side) => Prop("Half ring")
        .Piece(Wire(0.065f, 0.16f, (0, 0, 0), (0, 0.3f, 0), (-side * RingRadius, 0.3f, 0)), Materials.Metal(Palette.Sun))
        .With(new FolderLock());

    /// <summary>Turns up about its right edge as the folder shuts.</summary>
    private static SceneObject Spine() => Prop("Spine")
        .Piece(RoundedBox(SpineWidth, Board, Length, 0.04f), Cloth.Dark(0.15f), at: (-SpineWidth / 2, 0, 0))
        .Piece(Patch(0.3f, 1.3f, 0.1f), Palette.Paper, at: (-SpineWidth / 2, Board / 2 + 0.005f, 0.6f))
        .Piece(Patch(Outline.Circle(0.13f)), Cloth.Dark(0.45f), at: (-SpineWidth / 2, Board / 2 + 0.005f, -0.9f));

    /// <summary>Its lining faces up while the folder is open; its outside has the label.</summary>
    private static SceneObject Cover()
    {
        const float Middle = -BoardWidth / 2;

        var lining = Materials.Print(PuncherPack.Picture("Lining"));
        var label = Materials.Print(PuncherPack.Picture("Label"));
        return Prop("Cover")
            .Piece(RoundedBox(BoardWidth, Board, Length, 0.04f), Cloth, at: (Middle, 0, 0))
            .Piece(Patch(BoardWidth - 0.3f, Length - 0.3f, 0.08f), lining, at: (Middle - 0.05f, Board / 2 + 0.005f, 0))
            .Piece(Patch(1.5f, 1.9f, 0.12f), label, at: (Middle, -Board / 2 - 0.005f, 0.3f), roll: 180)
            .StrewnWithChads();
    }

    /// <summary>Punched-out dots, strewn where the puncher stands, which say what it does before it has done it.</summary>
    private static SceneObject StrewnWithChads(this SceneObject cover)
    {
        Color[] colors = [Palette.Paper, Palette.Paper, Palette.Rose, Palette.Sun];
        (float X, float Z)[] places = [(-1.05f, 1.5f), (-0.7f, 1.42f), (-0.35f, 1.56f), (-0.95f, -1.46f), (-0.5f, -1.55f),
            (-0.15f, -1.4f)];
        foreach (var ((x, z), index) in places.Select((place, index) => (place, index)))
            cover.Piece(Cylinder(0.085f, 0.02f, 0.008f).In(Detail.Low), colors[index % colors.Length], at: (x, Board / 2 + 0.015f, z));
        return cover;
    }
}

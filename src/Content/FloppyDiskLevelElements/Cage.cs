/*
 * Builds a tower of two to five drives, each a socket with a mouth, flap, lamp, button and
 * highlight frame. The face lies at z 0, the body extends behind it and the player looks from the
 * negative side. Build stacks the sockets from the bottom up at the heights that MiddleOf gives.
 * Heights and limits are shared with FloppyDiskPack, which registers a template for each size, and
 * with Workplace, which leaves slots in its pen at the mouths.
 */
using FloppyDiskLevel;

namespace Tarrowin.Content.Floppy;

/// <summary>A tower of drives. Its origin is the foot of its face.</summary>
internal static class Cage
{
    /// <summary>
    /// A cage's index in a level is its rows less this number, so changing it shifts every index
    /// along with the registered templates.
    /// </summary>
    public const int FewestRows = 2;
    public const int MostRows = 5;
    public const float Width = 0.62f;
    public const float RowHeight = 0.42f;

    private const float Plinth = 0.25f;
    private const float Depth = 0.62f;
    private const float MouthAboveMiddle = -0.06f;
    private const float MouthWidth = Disk.Size + 0.03f;
    /// <summary>
    /// The pen in Workplace leaves a slot of 0.06 above and below a mouth's middle, 0.12 in all. A
    /// taller mouth than that would be partly walled off.
    /// </summary>
    private const float MouthHeight = 0.11f;
    /// <summary>
    /// The rules aim a little above the held disk. Seen from the camera that is about this much higher on a cage, so with its
    /// catch raised as much, the drive that the disk covers is the one that takes it.
    /// </summary>
    private const float CatchRaise = 0.18f;

    private const float FaceWidth = Width - 0.07f;
    private const float FaceHeight = 0.31f;

    /// <summary>The rules move a button by 5 of its parent's units.</summary>
    private const float ButtonScale = 0.01f;

    private static readonly Material Unpainted = Materials.Paint(Palette.Steel);

    public static float MouthHeightOf(int row) => MiddleOf(row) + MouthAboveMiddle;

    /// <summary>
    /// The number of rows given to DiskSocketParent must equal the number of sockets added, so both
    /// come from the same argument. For two rows the height is 0.25 + 0.84 + 0.04 = 1.13.
    /// </summary>
    public static SceneObject Build(int rows)
    {
        float height = Plinth + rows * RowHeight + 0.04f;
        return Prop("Cage")
            .Piece(RoundedBox(Width, height - 0.04f, Depth, 0.05f), Unpainted, at: (0, height / 2 + 0.02f, Depth / 2))
            .Piece(RoundedBox(Width - 0.06f, 0.08f, Depth - 0.06f), Palette.Ink, at: (0, 0.03f, Depth / 2))
            .Row(7, (0.062f, 0, 0), Panel(0.026f, 0.1f, 0.013f).In(Detail.Low), Palette.Ink, at: (0, 0.165f, -0.004f))
            .Row(4, (0, 0, 0.08f), Patch(0.34f, 0.03f, 0.015f).In(Detail.Low), Palette.Paper, at: (0, height + 0.004f, 0.28f))
            .With(new DiskSocketParent { NumberOfRows = rows })
            .With(Back(height))
            .With(Enumerable.Range(0, rows).Select(row => Socket().At(0, MiddleOf(row), 0)));
    }

    /// <summary>
    /// Rows count from 0 at the bottom: row 0 has its middle at 0.46 and row 1 at 0.88.
    /// </summary>
    private static float MiddleOf(int row) => Plinth + (row + 0.5f) * RowHeight;

    private static SceneObject Back(float height) => Prop("Back")
        .Piece(RoundedBox(Width, height + 0.07f, 0.08f, 0.035f), Unpainted, at: (0, (height + 0.07f) / 2, Depth))
        .With(new CageBack());

    private static SceneObject Socket()
    {
        // Built first because the same object is needed twice: DiskSocket keeps a reference to it,
        // and the socket holds it as a child.
        var sight = Sight();
        // The catch is exactly one row high, so raised catches still meet without gap or overlap:
        // row 0 takes 0.43 to 0.85, row 1 takes 0.85 to 1.27.
        return Prop("Socket")
        .Piece(Extrude(Outline.RoundedRect(FaceWidth, FaceHeight, 0.04f), 0.03f, 0.008f).In(Detail.Medium), Palette.Paper)
        .Piece(Panel(MouthWidth, MouthHeight, 0.02f), Palette.Ink, at: (0, MouthAboveMiddle, -0.02f))
        .WithBoxCollider((Width, RowHeight, 0.02f), at: (0, CatchRaise, 0), trigger: true)
        .OnLayer(FloppyDiskPack.SocketLayer)
        .With(new DiskSocket { sight = sight })
        .With(new SceneObject("Entrance").With(new SocketEntrance()), at: (0, MouthAboveMiddle, 0.04f))
        .With(Flap(), at: (0, MouthAboveMiddle - MouthHeight / 2 + 0.012f, -0.026f))
        .With(Lamp(), at: (-0.185f, 0.075f, -0.015f))
        .With(new SceneObject("Button mount").With(Button()), at: (0.16f, 0.075f, 0), scale: ButtonScale)
        .With(sight, at: (0, 0, -0.035f));
    }

    /// <summary>A bright frame around the face.</summary>
    private static SceneObject Sight()
    {
        const float rim = 0.04f;
        // The outer corners are rounder by the rim's width, which keeps the frame equally wide
        // around them. It is 0.39 high, less than a row, so the frames of neighbouring drives stay
        // apart.
        var frame = Outline.RoundedRect(FaceWidth + 2 * rim, FaceHeight + 2 * rim, 0.04f + rim)
            .WithHole(Outline.RoundedRect(FaceWidth, FaceHeight, 0.04f), 0, 0);
        return Prop("Sight").Piece(Extrude(frame, 0.01f).In(Detail.Medium), Materials.Glow(Palette.Paper)).WithoutShadow();
    }

    /// <summary>Hinged at its lower edge, so that it drops open towards the player.</summary>
    private static SceneObject Flap() => Prop("Flap")
        .Piece(Box(MouthWidth - 0.03f, MouthHeight - 0.04f, 0.01f), Palette.Slate.Light(0.15f),
            at: (0, MouthHeight / 2 - 0.02f, 0))
        .With(new SocketCover())
        .WithoutShadow();

    private static SceneObject Lamp() => Prop("Lamp")
        .Piece(Ellipsoid(0.095f, 0.095f, 0.05f).In(Detail.Medium), Materials.Paint(Palette.Slate.Dark(0.2f)))
        .With(new BlindingLight())
        .With(new SceneObject("Glow").With(new SpriteRenderer { Sprite = Sprite.Load("FloppyDiskLevelElements/Pictures/Glow") }),
            at: (0, 0.012f, -0.04f), scale: 0.26f)
        .WithoutShadow();

    /// <summary>
    /// Sizes are in the mount's units of 0.01, so 14 by 6.5 comes out as 0.14 by 0.065.
    /// </summary>
    private static SceneObject Button() => Prop("Button")
        .Piece(RoundedBox(14, 6.5f, 10, 2).In(Detail.Low), Palette.Steel.Dark(0.1f), at: (0, 0, 1.5f))
        .With(new SocketButton())
        .WithoutShadow();
}

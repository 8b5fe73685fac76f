/*
 * Builds the furniture blocks of the sliding puzzle. Block picks a colour and two shapes by the
 * variant, has one builder from Lounge and one from Archive make a prop of the wanted length, and
 * keeps only their meshes for the ObstacleBlock. The builders take their measures from LengthOf
 * and MiddleOf, and lay everything out around the origin along x. A block that moves forward and
 * back is turned as a whole at the end.
 */
using UnblockLevel;

namespace Tarrowin.Content.Unblock;

/// <summary>The blocks, each in two looks: a bright lounge, and an archive in wood and cardboard. All are built along x.</summary>
internal static class Furniture
{
    private const float Cell = SlidingPiece.CellSize;
    /// <summary>
    /// Leaves 0.3 free on both sides of the cell, so blocks in neighbouring rows show a gap.
    /// </summary>
    private const float Depth = Cell - 0.6f;
    private const float Height = 3.6f;

    /// <summary>Coral is kept for the chair.</summary>
    private static readonly Color[] Colors = [Palette.Sky, Palette.Sun, Palette.Grape, Palette.Mint, Palette.Tangerine];

    private static readonly Func<int, Color, SceneObject>[] Lounge = [Sofa, Desk, Planter];
    private static readonly Func<int, Color, SceneObject>[] Archive = [Pallet, Bookcase];

    public static SceneObject Block(int cells, MovementType movement, int variant)
    {
        // The three lists wrap round separately: variant 4 is tangerine, a desk in the lounge and
        // a pallet in the archive. As they hold 5, 3 and 2 entries, the same combination returns
        // only after 30 variants. A negative variant would give a negative index and throw.
        var color = Colors[variant % Colors.Length];
        var block = new ObstacleBlock
        {
            movementType = movement,
            longSize = cells,
            meshes = [MeshOf(Lounge[variant % Lounge.Length](cells, color)),
                MeshOf(Archive[variant % Archive.Length](cells, color))],
            materials = [Materials.Plastic, Materials.Matte],
        };

        // The collider fills its cells completely, unlike the meshes, which are 0.6 shorter and
        // narrower. It stands on the floor, and there is one probe over the middle of every cell.
        // Collider and probes are laid along x too, so the turn must cover the whole object.
        return Prop("Block")
            .With(new MeshRenderer())
            .WithKinematicBody()
            .WithBoxCollider((cells * Cell, Height, Cell), at: (0, Height / 2, 0))
            .With(block)
            .With(Enumerable.Range(0, cells).Select(cell => Probe().At(MiddleOf(cell, cells), 1, 0)))
            .Turned(yaw: movement == MovementType.ForwardBack ? 90 : 0);
    }

    public static SceneObject Probe() => Prop("Local point").With(new LocalPoint());

    /// <summary>
    /// Only the mesh survives, and a look has one material for all of it. A piece with a material
    /// of its own would therefore lose it here, so the builders give their pieces plain colours.
    /// </summary>
    private static Mesh MeshOf(SceneObject prop) => prop.In(new Detail(3)).Get<MeshRenderer>().Mesh!;

    private static float LengthOf(int cells) => cells * Cell - 0.6f;

    /// <summary>
    /// Cell middles counted from the block's middle: -Cell, 0 and Cell for three cells, and half a
    /// Cell to either side for two.
    /// </summary>
    private static float MiddleOf(int cell, int cells) => (cell - (cells - 1) / 2f) * Cell;

    private static SceneObject Sofa(int cells, Color cloth)
    {
        // The arms are 1.2 wide each and leave length - 2.4 between them. The seats share 0.2 more
        // than that, so the outer cushions reach a little into the arms and no slit shows.
        float length = LengthOf(cells), seat = (length - 2.2f) / cells;
        return Prop("Sofa")
            .Piece(RoundedBox(length - 0.2f, 1.5f, Depth - 0.2f, 0.4f), cloth.Dark(0.15f), at: (0, 0.8f, 0))
            .Piece(RoundedBox(length - 0.4f, 3.2f, 1.2f, 0.55f), cloth, at: (0, 2.1f, 1.6f))
            .Pair(RoundedBox(1.2f, 2.4f, Depth, 0.55f), cloth, at: (length / 2 - 0.6f, 1.6f, 0))
            .Row(cells, step: (seat, 0, 0), RoundedBox(seat - 0.1f, 1, 3.2f, 0.45f), cloth.Light(0.22f), at: (0, 1.8f, -0.6f))
            .Piece(RoundedBox(1.7f, 1.7f, 0.7f, 0.33f), Palette.Paper, at: (2.2f - length / 2, 2.9f, 0.3f), pitch: 40, yaw: -20);
    }

    private static SceneObject Desk(int cells, Color top)
    {
        // The upper side of the table top. Things on it are placed by their middles, so a keyboard
        // 0.2 high sits at y + 0.1.
        const float y = 3;
        // What is measured from the end stays there on a longer desk, while the computer stays in
        // the middle.
        float length = LengthOf(cells), end = length / 2;
        return Prop("Desk")
            .Piece(Slab(Outline.RoundedRect(length, Depth, 0.7f), 0.6f, 0.2f), top, at: (0, y - 0.3f, 0))
            .Pair(RoundedBox(0.6f, y - 0.4f, Depth - 0.5f), top.Dark(), at: (end - 0.8f, y / 2 - 0.2f, 0))
            .Piece(RoundedBox(3, 0.2f, 2), Palette.Cloud, at: (0, y + 0.1f, -0.6f))
            .Row(3, step: (0, 0, 0.36f), Box(2.5f, 0.06f, 0.24f), Palette.Slate, at: (0, y + 0.22f, -0.3f))
            .Piece(RoundedBox(3, 0.16f, 2), Palette.Ink, at: (0, y + 0.85f, 1), pitch: -50)
            .Piece(Box(2.6f, 0.06f, 1.6f), Palette.Aqua, at: (0, y + 0.92f, 0.94f), pitch: -50)
            .Piece(Cylinder(0.6f, 1), Palette.Paper, at: (end - 1.5f, y + 0.5f, 0.7f))
            .Piece(Patch(Outline.Circle(0.45f)), Palette.Coffee, at: (end - 1.5f, y + 1.04f, 0.7f))
            .Piece(Ring(0.3f, 0.2f), Palette.Paper, at: (end - 0.8f, y + 0.55f, 0.7f), pitch: 90)
            .Piece(Box(1.8f, 0.2f, 2.5f), Palette.Paper, at: (1.6f - end, y + 0.1f, 0))
            .WithWriting(4, 1.2f, 0.45f, Palette.Slate, at: (1.6f - end, y + 0.25f, 0));
    }

    private static SceneObject Planter(int cells, Color pot)
    {
        var planter = Prop("Planter")
            .Piece(Tray(LengthOf(cells), 2.6f, Depth, 0.6f, 0.9f), pot)
            .Piece(Patch(LengthOf(cells) - 0.8f, Depth - 0.8f, 0.5f), Palette.Coffee, at: (0, 2.1f, 0));
        // Moved away from the origin so that the turns below swing the leaf about its stem and not
        // about its own middle. Low detail, because every cell takes ten leaves.
        var leaf = Ellipsoid(0.95f, 0.25f, 2).In(Detail.Low).Moved(0, 0, 0.9f);
        for (int cell = 0; cell < cells; cell++)
        {
            // Pulled in towards the middle, to keep the outer plants' leaves nearer to the pot.
            float x = MiddleOf(cell, cells) * 0.85f;
            planter.Around(6, leaf.Turned(pitch: -25, yaw: 20 * cell), Palette.Leaf, at: (x, 2.3f, 0))
                .Around(4, leaf.Turned(pitch: -58, yaw: 30), Palette.Leaf.Light(0.25f), at: (x, 2.3f, 0));
        }

        return planter;
    }

    private static SceneObject Pallet(int cells, Color label)
    {
        // Shared by the cartons and their paper labels, so that each label stays on its carton.
        // The coloured band is 0.1 taller than the cartons and shows as a strip across their tops.
        var step = new Vector3(Cell - 0.4f, 0, 0);
        return Prop("Pallet")
            .Piece(RoundedBox(LengthOf(cells), 0.8f, Depth, 0.25f), Palette.Coffee.Light(0.15f), at: (0, 0.4f, 0))
            .Row(cells, step, RoundedBox(4.2f, 2.5f, 3.7f, 0.25f), Palette.Cardboard, at: (0, 2, 0))
            .Piece(Box(LengthOf(cells) - 0.4f, 2.6f, 0.7f), label, at: (0, 2.02f, 0))
            .Row(cells, step, Box(1.3f, 0.06f, 0.8f), Palette.Paper, at: (0.9f, 3.27f, -1.05f));
    }

    /// <summary>A trolley of binders, spines up.</summary>
    private static SceneObject Bookcase(int cells, Color binder)
    {
        const float thickness = 1.1f;
        // The cast rounds down, so only whole binders are placed: a length of 9.4 leaves 8.2
        // between the ends, which holds 7.
        int count = (int)((LengthOf(cells) - 1.2f) / thickness);
        var trolley = Prop("Trolley").Piece(Tray(LengthOf(cells), 2.4f, Depth, 0.5f, 0.5f), Palette.Coffee.Light(0.3f));
        for (int i = 0; i < count; i++)
        {
            // Here top is the binder's upper edge. The box, 2.4 high, hangs 1.2 below it by its
            // middle, and the label floats 0.04 above it so that the two surfaces do not flicker.
            float x = (i - (count - 1) / 2f) * thickness, top = 2.9f + 0.5f * Scatter.At(i, cells);
            trolley.Piece(RoundedBox(1, 2.4f, 3.2f, 0.2f).In(Detail.Low), binder.Light(i % 3 * 0.18f), at: (x, top - 1.2f, 0))
                .Piece(Patch(0.55f, 1.4f), Palette.Paper, at: (x, top + 0.04f, 0.4f));
        }

        return trolley;
    }
}

using PapercutLevel;

namespace Tarrowin.Content.Papercut;

/// <summary>
/// Printed sheets in a handful of colours. A blade needs no collider to find them, so physics never hears of them.
/// </summary>
internal static class Sheets
{
    public const float Depth = 22;

    private const float Width = 34;

    public static readonly (string Name, Color Color)[] Colors =
    [
        ("White", Palette.Paper),
        ("Cream", Palette.Sun.Light(0.7f)),
        ("Yellow", Palette.Sun),
        ("Coral", Palette.Coral),
        ("Blue", Palette.Sky),
        ("Mint", Palette.Mint),
    ];

    private static readonly Color FrontShade = new(0.8f, 0.79f, 0.81f);

    public static SceneObject Build(Color color) => new SceneObject("Sheet")
        .Scaled(Width, 1, Depth)
        .With(new MeshRenderer
        {
            Mesh = Made.Page,
            SharedMaterials = [Made.Painted, Made.Print, Made.Painted],
            ColorOverride = color,
        })
        .With(new Ledge { strip = Made.Strip, page = Made.Print, SharedMaterial = Made.Painted, ColorOverride = color })
        .With(new Paper { configuration = PapercutPack.Config, cutEdge = Made.CutEdge });

    /// <summary>Draws the fronts of a stack's whole sheets, in their colours and shade.</summary>
    public static SceneObject Front() => new SceneObject("Stack front")
        .With(new StackFront { quad = Made.FrontQuad, shade = FrontShade });

    /// <summary>Made with the first sheet. Beside the colours, they would be made when the pack is registered at start-up.</summary>
    private static class Made
    {
        /// <summary>The sun stands behind the stack. A faint glow keeps what it does not reach from turning muddy.</summary>
        private static readonly Color Glow = new(0.3f, 0.27f, 0.24f);

        public static readonly Material Print = new(PapercutPack.Picture("Page")) { Gloss = 0, Emission = Glow };
        public static readonly Material CutEdge = new() { Gloss = 0, Emission = Glow };

        /// <summary>Slivers are dear to light. The fronts are always in shade, the ledges and uncut ends in the sun.</summary>
        public static readonly Material Painted = new() { IsUnlit = true };

        public static readonly Mesh Page = SortedBySide(Box(1, 1, 1).Mesh);
        public static readonly Mesh Strip = Patch(1, 1).Mesh;
        public static readonly Mesh FrontQuad = FrontOf(Box(1, 1, 1).Mesh);
    }

    /// <summary>Four slots: the edge that is cut, the faces, the front, and the two edges that the camera never sees.</summary>
    private static Mesh SortedBySide(Mesh cube)
    {
        var corners = Array.ConvertAll(cube.Vertices, corner => corner with
        {
            Uv = corner.Normal.Y > 0.5f ? new Vector2(0.5f - corner.Position.Z, 0.5f + corner.Position.X) : Vector2.Zero,
            Color = corner.Normal.Z > 0.5f ? FrontShade : Color.White,
        });
        var sides = cube.Slots[0].ToLookup(index => corners[index].Normal switch
        {
            { X: < -0.5f } => 0,
            { Y: < -0.5f or > 0.5f } => Ledge.FaceSlot,
            { Z: > 0.5f } => StackFront.FrontSlot,
            _ => 3,
        });
        return new Mesh(corners, [.. sides.OrderBy(side => side.Key).Select(side => side.ToArray())]);
    }

    /// <summary>The face that looks forward, moved back onto the origin, with its picture laid over it.</summary>
    private static Mesh FrontOf(Mesh cube)
    {
        var face = cube.Slots[0].Where(index => cube.Vertices[index].Normal.Z > 0.5f).ToArray();
        var corners = face.Distinct().Order().ToArray();
        var vertices = Array.ConvertAll(corners, index => cube.Vertices[index] with
        {
            Position = cube.Vertices[index].Position with { Z = 0 },
            Uv = new Vector2(0.5f + cube.Vertices[index].Position.X, 0.5f + cube.Vertices[index].Position.Y),
            Color = Color.White,
        });
        return new Mesh(vertices, Array.ConvertAll(face, index => Array.IndexOf(corners, index)));
    }
}

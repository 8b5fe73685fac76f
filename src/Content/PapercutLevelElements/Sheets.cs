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

    /// <summary>A unit cube with the page on top. Its edges, like a fresh cut, show the page's blank corner.</summary>
    private static readonly Mesh Page = PrintedOnTop(Box(1, 1, 1).Mesh);

    /// <summary>The sun stands behind the stack. A faint glow keeps the side that the player sees from turning muddy.</summary>
    private static readonly Material Stock =
        new(PapercutPack.Picture("Page")) { Gloss = 0, Emission = new Color(0.3f, 0.27f, 0.24f) };

    private static readonly Mesh Strip = Blank(Patch(1, 1).Mesh);

    public static SceneObject Build(Color color) => new SceneObject("Sheet")
        .Scaled(Width, 1, Depth)
        .With(new MeshRenderer { Mesh = Page, SharedMaterials = [Stock, Stock], ColorOverride = color })
        .With(new Ledge { strip = Strip, SharedMaterial = Stock, ColorOverride = color })
        .With(new Paper { configuration = PapercutPack.Config });

    private static Mesh Blank(Mesh mesh) =>
        new(Array.ConvertAll(mesh.Vertices, corner => corner with { Uv = Vector2.Zero, Color = Color.White }), mesh.Slots);

    private static Mesh PrintedOnTop(Mesh cube)
    {
        var corners = Array.ConvertAll(Blank(cube).Vertices, corner => corner.Normal.Y > 0.5f
            ? corner with { Uv = new Vector2(0.5f - corner.Position.Z, 0.5f + corner.Position.X) }
            : corner);
        var byIsFace = cube.Slots[0].ToLookup(index => MathF.Abs(corners[index].Normal.Y) > 0.5f);
        return new Mesh(corners, [.. byIsFace[false]], [.. byIsFace[true]]);
    }
}

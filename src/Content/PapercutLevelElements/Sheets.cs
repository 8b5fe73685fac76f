using PapercutLevel;

namespace Tarrowin.Content.Papercut;

/// <summary>Printed sheets in a handful of colours. A blade needs no collider to find them, so physics never hears of them.</summary>
internal static class Sheets
{
    public const float Depth = 22;

    private const float Width = 34;

    public static readonly (string Name, Color Color)[] Colors =
    [
        ("White", Palette.Paper),
        ("Cream", Palette.Sun.Light(0.7f)),
        ("Yellow", Palette.Sun.Light(0.1f)),
        ("Coral", Palette.Coral.Light(0.15f)),
        ("Blue", Palette.Sky.Light(0.2f)),
        ("Mint", Palette.Mint.Light(0.3f)),
    ];

    /// <summary>A unit cube with the page on top. Its edges, like a fresh cut, show the page's blank corner.</summary>
    private static readonly Mesh Page = PrintedOnTop(Box(1, 1, 1).Mesh);

    public static SceneObject Build(Color color) => new SceneObject("Sheet")
        .Scaled(Width, 1, Depth)
        .With(new MeshRenderer { Mesh = Page, SharedMaterial = Materials.Print(PapercutPack.Picture("Page")), ColorOverride = color })
        .With(new Paper { configuration = PapercutPack.Config });

    private static Mesh PrintedOnTop(Mesh cube) => new(
        Array.ConvertAll(cube.Vertices, corner => corner with
        {
            Uv = corner.Normal.Y > 0.5f ? new Vector2(0.5f - corner.Position.Z, 0.5f + corner.Position.X) : Vector2.Zero,
            Color = Color.White,
        }),
        cube.Slots);
}

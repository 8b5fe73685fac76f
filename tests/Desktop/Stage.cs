/*
 * Builds the scene that the pixel tests share and turns points in the world into colours in a
 * picture. Set comes first, because At finds its pixel through the main camera that Set places.
 * Show adds things to that scene, Seen draws and samples one point, and ShouldBe compares colours
 * through IsNear.
 */
using SkiaSharp;
using Tarrowin.Desktop;

namespace Tarrowin.Tests.Desktop;

/// <summary>A camera that looks down on a floor, for tests that read pixels.</summary>
internal static class Stage
{
    public static readonly Color Wood = Color.Hex(0xF0C08A);
    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Sky = Color.Hex(0x4DA8FF);

    /// <summary>One unit across, and with too many vertices to be merged, so that its copies are instanced.</summary>
    public static readonly Mesh Ball = MakeBall(rings: 16);

    /// <summary>The sun shines down along +x at 45 degrees, so a thing's shadow lies as far to its right as it is high.</summary>
    public static void Set(float scale = 1, float fieldOfView = 40)
    {
        // Keeps 14 * scale units across the field of view at the origin, whatever the angle: with
        // the defaults, 7 / tan(20°) is about 19.2.
        var distance = 7 * scale / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        var view = new SceneObject("Camera").With(new Camera { FieldOfView = fieldOfView }).Turned(pitch: 60);
        // Stepping back along its own forward direction keeps the camera aimed at the origin, so
        // it must be turned before it is placed.
        Scene.Place(view.At(view.Transform.Forward * -distance));
        Scene.Place(new SceneObject("Sun").With(new Light()).Turned(pitch: 45, yaw: 90));
        Show(Quad.Mesh, new Material(Wood) { Gloss = 0 }, Vector3.Zero).Owner.Turned(pitch: 90).Scaled(500 * scale);
    }

    public static MeshRenderer Show(Mesh mesh, Material material, Vector3 at) =>
        Scene.Place(new SceneObject("Thing").At(at)).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });

    /// <summary>
    /// Uses the camera as it is now, so it must not move between taking the picture and reading it.
    /// </summary>
    public static Color At(this SKBitmap picture, Vector3 point) => picture.At(Camera.Main.WorldToScreen(point).XY());

    public static Color At(this SKBitmap picture, Vector2 point)
    {
        // Screen points count up from the bottom but bitmap rows count down from the top: in a
        // picture 960 high, y = 0 is row 959.
        var pixel = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    public static Color Seen(Vector3 point) => Screenshot.Take().At(point);

    /// <summary>
    /// Measures one distance over all three channels and ignores alpha. The default of 0.04 is
    /// about 10 steps of 255 if a single channel differs.
    /// </summary>
    public static bool IsNear(this Color color, Color other, float tolerance = 0.04f) =>
        Vector3.Distance(new(color.R, color.G, color.B), new(other.R, other.G, other.B)) <= tolerance;

    public static void ShouldBe(this Color color, Color expected, float tolerance = 0.04f) =>
        Assert.True(color.IsNear(expected, tolerance), $"Expected {expected}, saw {color}.");

    private static Mesh MakeBall(int rings)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var row = 0; row <= rings; row++)
        {
            for (var column = 0; column <= rings; column++)
            {
                // Rows run from the top pole to the bottom one and columns once around. The first
                // and last columns coincide, so that the texture can run from 0 to 1 without a
                // jump.
                var normal = Quaternion.Euler(180f * row / rings, 360f * column / rings, 0) * Vector3.Up;
                var i = vertices.Count;
                vertices.Add(new Vertex(normal / 2, normal, new Vector2(column, rings - row) / rings, Color.White));
                if (row < rings && column < rings)
                    indices.AddRange([i, i + rings + 1, i + rings + 2, i, i + rings + 2, i + 1]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}

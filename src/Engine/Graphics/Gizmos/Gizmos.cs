/*
 * Breaks shapes into lines and triangles, which end up as flat quads on the overlay.
 * Overlay.Collect empties its list and then raises FillingBottom, which raises Drawing here, so
 * shapes added outside that call are wiped before the next picture. World shapes go through
 * DrawLine or Fill, which apply Matrix and Color and hand over to GizmoPen; icons use Matrix
 * alone, and DrawGUITexture uses neither. Both settings are shared and keep their value from one
 * handler and picture to the next, so a handler should set what it needs.
 */
namespace Tarrowin.Engine;

/// <summary>Shapes for a developer's eyes, over the world and under the UI. Call them from <see cref="Drawing"/>.</summary>
public static class Gizmos
{
    private const int CircleSteps = 32;
    private const float IconPixels = 32;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>
    /// Runs at the first use of the class, such as subscribing to Drawing. The camera is checked
    /// because the pen reads Camera.Main without a test of its own.
    /// </summary>
    static Gizmos() => Overlay.FillingBottom += () =>
    {
        if (Platform.Options.Dev && Camera.HasMain)
            Drawing?.Invoke();
    };

    /// <summary>Raised for each picture of a development run.</summary>
    public static event Action? Drawing;

    public static Color Color { get; set; } = Color.White;

    /// <summary>Takes the shapes' points into the world.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public static void DrawLine(Vector3 start, Vector3 end) => GizmoPen.Line(ToWorld(start), ToWorld(end), Color);

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    public static void DrawRay(Ray ray) => DrawRay(ray.Origin, ray.Direction);

    /// <summary>
    /// Needs no sorting: the pen drops triangles that face away, and the front faces of a box never
    /// cover one another.
    /// </summary>
    public static void DrawCube(Vector3 center, Vector3 size) => ForEachFace(center, size, Fill);

    /// <summary>
    /// Neighbouring faces share an edge, so the twelve edges are drawn twice, which shows with a
    /// see-through colour.
    /// </summary>
    public static void DrawWireCube(Vector3 center, Vector3 size) => ForEachFace(center, size, (a, b, c, d) => Loop(a, b, c, d));

    public static void DrawSphere(Vector3 center, float radius)
    {
        // 11.25 degrees, which a float holds exactly, so the loops end on 180 and 360 without
        // drift: 16 bands of 32 patches.
        const float step = 360f / CircleSteps;
        for (var pitch = 0f; pitch < 180; pitch += step)
        {
            for (var yaw = 0f; yaw < 360; yaw += step)
                Fill(At(pitch, yaw), At(pitch + step, yaw), At(pitch + step, yaw + step), At(pitch, yaw + step));
        }

        Vector3 At(float pitch, float yaw) => center + Quaternion.Euler(pitch, yaw, 0) * Vector3.Up * radius;
    }

    public static void DrawWireSphere(Vector3 center, float radius)
    {
        Span<Vector3> circle = stackalloc Vector3[CircleSteps];
        for (var axis = 0; axis < 3; axis++)
        {
            // Starts from the next axis, which is perpendicular to the one turned about, so the
            // points stay in one plane.
            for (var i = 0; i < CircleSteps; i++)
                circle[i] = center + Quaternion.AngleAxis(360f * i / CircleSteps, Axes[axis]) * Axes[(axis + 1) % 3] * radius;
            Loop(circle);
        }
    }

    /// <summary>The outline of a view along z from <paramref name="center"/>.</summary>
    public static void DrawFrustum(Vector3 center, float fov, float maxRange, float minRange, float aspect)
    {
        // Half the view's size at distance 1, with fov as the vertical angle in degrees: 90 and an
        // aspect of 2 give (2, 1).
        var half = new Vector2(aspect, 1) * MathF.Tan(fov / 2 * Maths.ToRadians);
        // Goes round the rectangle, so that neighbours in the list share a side and not a
        // diagonal. With z at 1, multiplying by a range lands on the plane at that distance.
        ReadOnlySpan<Vector3> sights = [new(half, 1), new(half.X, -half.Y, 1), new(-half, 1), new(-half.X, half.Y, 1)];
        for (var i = 0; i < sights.Length; i++)
        {
            var (sight, next) = (sights[i], sights[(i + 1) % sights.Length]);
            DrawLine(center + sight * minRange, center + sight * maxRange);
            DrawLine(center + sight * minRange, center + next * minRange);
            DrawLine(center + sight * maxRange, center + next * maxRange);
        }
    }

    /// <summary>A slot below zero stands for all of them.</summary>
    public static void DrawMesh(Mesh mesh, int slot, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var eye = Camera.Main.Transform.Position;
        var triangles = Triangles(mesh, slot, position, rotation, scale);
        // The overlay has no depth test, so far triangles go first and near ones cover them. The
        // centres are taken to the world only to be compared with the eye; Fill transforms the
        // corners itself.
        foreach (var (a, b, c) in triangles.OrderByDescending(one => Vector3.Distance(ToWorld((one.A + one.B + one.C) / 3), eye)))
            Fill(a, b, c);
    }

    public static void DrawWireMesh(Mesh mesh, int slot, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        foreach (var (a, b, c) in Triangles(mesh, slot, position, rotation, scale))
            Loop(a, b, c);
    }

    /// <summary>
    /// The picture at an asset path. With scaling it is one unit high in the world; without, it keeps its size.
    /// </summary>
    public static void DrawIcon(Vector3 center, string name, bool allowScaling)
    {
        var camera = Camera.Main;
        var seen = camera.WorldToScreen(ToWorld(center));
        if (seen.Z < camera.Near || Texture.Find(name) is not { } icon)
            return;

        // One unit along the camera's up, measured in pixels at the icon's depth, so a scaled icon
        // shrinks with distance.
        var height = allowScaling ? camera.WorldToScreen(ToWorld(center) + camera.Transform.Up).Y - seen.Y : IconPixels;
        var half = new Vector2(height * icon.Width / icon.Height, height) / 2;
        Overlay.Add(OverlayQuad.Between(seen.XY() - half, seen.XY() + half) with { Texture = icon });
    }

    /// <summary>Fills a rectangle of the screen. The borders, in pixels, are not stretched; the material tints it.</summary>
    public static void DrawGUITexture(Rect area, Texture texture, int left, int right, int top, int bottom, Material? material)
    {
        var (low, high, size) = (new Vector2(left, bottom), new Vector2(right, top), new Vector2(texture.Width, texture.Height));
        // Along x, an area from 0 to 100 with borders 10 and 20 is cut at 0, 10, 80 and 100. A
        // texture 50 wide is cut at 0, 0.2, 0.6 and 1, so the corners keep their pixel size and
        // the middle stretches.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low, area.Max - high, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            var piece = OverlayQuad.Between(
                new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y),
                new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
            Overlay.Add(piece with { Texture = texture, Color = material?.Color ?? Color.White });
        }
    }

    private static Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    private static void Fill(Vector3 a, Vector3 b, Vector3 c) => GizmoPen.Triangle(ToWorld(a), ToWorld(b), ToWorld(c), Color);

    private static void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Splits along the diagonal from a to c. Both halves keep the corners' winding, which
        // decides the side they are seen from.
        Fill(a, b, c);
        Fill(a, c, d);
    }

    private static void Loop(params ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i < points.Length; i++)
            DrawLine(points[i], points[(i + 1) % points.Length]);
    }

    private static void ForEachFace(Vector3 center, Vector3 size, Action<Vector3, Vector3, Vector3, Vector3> draw)
    {
        for (var face = 0; face < 6; face++)
        {
            // The last three faces get a negative half, which moves them to the opposite side and
            // also flips across. As along keeps its sign, the winding reverses and these faces
            // look outwards too.
            var half = size / (face < 3 ? 2 : -2);
            var middle = center + Axes[face % 3] * half;
            var (across, along) = (Axes[(face + 1) % 3] * half, Axes[(face + 2) % 3] * size / 2);
            draw(middle - across - along, middle + across - along, middle + across + along, middle - across + along);
        }
    }

    /// <summary>
    /// Scales, rotates and then moves each vertex, leaving Matrix to the drawing calls. The number
    /// of indices must be a multiple of three, or the last chunk is too short and reading its
    /// corners throws.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(
        Mesh mesh, int slot, Vector3 position, Quaternion rotation, Vector3 scale) =>
        (slot < 0 ? mesh.Slots.SelectMany(indices => indices) : mesh.Slots[slot])
            .Select(index => position + rotation * (mesh.Vertices[index].Position * scale))
            .Chunk(3)
            .Select(corners => (corners[0], corners[1], corners[2]));
}

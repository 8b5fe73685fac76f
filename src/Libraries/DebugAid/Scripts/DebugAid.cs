/*
 * Turns gizmo calls into Drawing objects without running them: the lambda captures the arguments,
 * and GizmoDrawer runs it later, in each of its drawing passes until the drawing expires. Nothing
 * shows until the result is passed to GizmoDrawer.Draw, or to LogDrawer.Log for a log line. A
 * Drawing notes the current frame when it is built, and its age is counted from there, so build it
 * in the frame in which it is handed over.
 */
using DebugDrawing;

/// <summary>
/// Builds debug drawings and log lines, to be handed to <see cref="GizmoDrawer.Draw"/> and <see cref="LogDrawer.Log"/>, and
/// measures the time spent in blocks of code.
/// </summary>
public static partial class DebugAid
{
    /// <summary>
    /// Gives back the same object, so chained Color, Duration or Matrix calls change the caller's
    /// drawing too.
    /// </summary>
    public static Drawing Draw(Drawing drawing) => drawing;

    public static Drawing DrawCube(Vector3 center, Vector3 size) => new(() => Gizmos.DrawCube(center, size));

    public static Drawing DrawFrustum(Vector3 center, float fov, float maxRange, float minRange, float aspect) =>
        new(() => Gizmos.DrawFrustum(center, fov, maxRange, minRange, aspect));

    public static Drawing DrawGUITexture(
        Rect screenRect, Texture texture, int leftBorder, int rightBorder, int topBorder, int bottomBorder, Material? mat) =>
        new(() => Gizmos.DrawGUITexture(screenRect, texture, leftBorder, rightBorder, topBorder, bottomBorder, mat));

    public static Drawing DrawIcon(Vector3 center, string name, bool allowScaling) =>
        new(() => Gizmos.DrawIcon(center, name, allowScaling));

    public static Drawing DrawLine(Vector3 start, Vector3 end) => new(() => Gizmos.DrawLine(start, end));

    /// <summary>
    /// The mesh is captured by reference and read at each pass, so it has to outlive the drawing.
    /// </summary>
    public static Drawing DrawMesh(Mesh mesh, int submeshIndex, Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(() => Gizmos.DrawMesh(mesh, submeshIndex, position, rotation, scale));

    public static Drawing DrawRay(Vector3 from, Vector3 direction) => new(() => Gizmos.DrawRay(from, direction));

    public static Drawing DrawRay(Ray ray) => new(() => Gizmos.DrawRay(ray));

    public static Drawing DrawSphere(Vector3 center, float radius) => new(() => Gizmos.DrawSphere(center, radius));

    public static Drawing DrawWireCube(Vector3 center, Vector3 size) => new(() => Gizmos.DrawWireCube(center, size));

    public static Drawing DrawWireMesh(Mesh mesh, int submeshIndex, Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(() => Gizmos.DrawWireMesh(mesh, submeshIndex, position, rotation, scale));

    public static Drawing DrawWireSphere(Vector3 center, float radius) => new(() => Gizmos.DrawWireSphere(center, radius));

    /// <summary>
    /// The text is fixed here. A line that should stay up needs a Duration or a new entry every
    /// frame.
    /// </summary>
    public static LogEntry LogOnScreen(string text) => new(text);
}

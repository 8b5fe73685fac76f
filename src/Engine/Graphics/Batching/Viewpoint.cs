/*
 * Copies a camera's pose and lens once and derives the matrices from them, so moving the camera
 * later leaves a built value unchanged.
 */
namespace Tarrowin.Engine;

/// <summary>A camera as it stands for one picture. Its projection is left-handed, with depth from -1 to 1.</summary>
public readonly struct Viewpoint
{
    public Viewpoint(Camera camera)
    {
        (Position, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        (Near, Far) = (camera.Near, camera.Far);
        Forward = Vector3.Transform(Vector3.UnitZ, Rotation);
        View = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

        var zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        // M34 copies view depth into w, so x and y shrink with distance after the divide. A point
        // at depth Near gets z = -Near, hence -1, and one at Far gets 1.
        Projection = new Matrix4x4
        {
            M11 = zoom * Display.Height / Display.Width,
            M22 = zoom,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        ViewProjection = View * Projection;
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    public float Near { get; }
    public float Far { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>
    /// Measured along Forward, not straight to the point, so it is negative behind the camera.
    /// </summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}

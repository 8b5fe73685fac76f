namespace Tarrowin.Engine;

/// <summary>The perspective camera. It looks along its own z.</summary>
public sealed partial class Camera : Component
{
    private static Camera? _main;

    public static Camera Main => _main ?? throw new InvalidOperationException("There is no camera in the scene.");

    public static bool HasMain => _main is not null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public Color Background { get; set; } = Color.Hex(0x8FDCD2);

    /// <summary>Run in order after the scene is drawn.</summary>
    public List<CommandBuffer> CommandBuffers { get; } = [];

    /// <summary>Applied in order after the command buffers.</summary>
    public List<IImageEffect> Effects { get; } = [];

    /// <summary>How many pixels one unit covers at a depth of one.</summary>
    private float FocalLength => Display.Height / 2f / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    protected override void OnEnable() => _main = this;

    protected override void OnDisable()
    {
        if (_main == this)
            _main = null;
    }

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point, Near), Transform.DirectionToWorld(Sight(point)));

    /// <summary>The point that is seen there, <paramref name="depth"/> units along the camera's axis.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Transform.Position + Transform.DirectionToWorld(Sight(point) * depth);

    /// <summary>Pixels in x and y, and the depth along the camera's axis in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.DirectionToLocal(point - Transform.Position);
        return new Vector3(Display.Size / 2 + seen.XY() * (seen.Z == 0 ? 0 : FocalLength / seen.Z), seen.Z);
    }

    private Vector3 Sight(Vector2 point) => new((point - Display.Size / 2) / FocalLength, 1);
}

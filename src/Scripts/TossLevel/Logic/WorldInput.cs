/*
 * Casts a ray from the main camera through the pointer in each physics step and publishes the
 * result as static values. They keep their last state while Enabled is false or the ray misses.
 */
namespace TossLevel.Logic;

/// <summary>Follows the pointer on the unseen plane that stands at the cups.</summary>
public sealed class WorldInput : Component
{
    private const float LeastMove = 0.025f;
    private const float Nudge = 0.1f;

    internal float _rayDistance;
    internal LayerMask _layer;

    private Camera? _mainCamera;
    private Ray _ray;
    private Hit _hit;

    public static bool Enabled { get; set; } = true;

    public static Vector3 MousePosition { get; private set; }

    /// <summary>
    /// Only read here; the code that uses the move has to set it.
    /// </summary>
    public static Vector3 PreviousMousePosition { get; set; }

    /// <summary>From the point back towards the camera.</summary>
    public static Vector3 Direction { get; private set; }

    protected override void OnWake() => Enabled = true;

    protected override void OnPhysicsStep()
    {
        if (!Enabled)
            return;

        _mainCamera ??= Camera.Main;
        _ray = _mainCamera.ScreenToRay(Pointer.Position);
        if (!Physics.CastRay(_ray, out _hit, _rayDistance, _layer))
            return;

        MousePosition = _hit.Point;
        var move = MousePosition - PreviousMousePosition;
        // A move of 0.01 along X is lengthened by 0.1 the same way, so the point ends 0.11 from
        // the previous one.
        if (move.XY().Length() < LeastMove)
            MousePosition += move.Normalized() * Nudge;
        Direction = (_ray.Origin - MousePosition).Normalized();
    }
}

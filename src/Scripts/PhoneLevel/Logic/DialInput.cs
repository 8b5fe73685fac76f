/*
 * Holds the wheel's rest pose and the press state that dialing subclasses work from. A press
 * stores its direction from the wheel's center and the nearest digit, and highlights that digit.
 * Subclasses then measure the turn with AngleFromPress, move the wheel with Spin and announce the
 * result through Report.
 */
using PhoneLevel.View;

namespace PhoneLevel.Logic;

/// <summary>What both ways of dialing share: picking a digit, measuring angles on screen and turning the wheel.</summary>
public abstract class DialInput : Component, ITelephoneInput
{
    /// <summary>The wheel. Its parent must not be rotated: the rest pose is read in world space and applied locally.</summary>
    internal Transform _center = null!;
    internal Transform _needle = null!;
    internal List<IntPhoneNumberPair> _digitTransforms = [];

    private protected Vector2 _mouseDownDirection;
    private protected IntPhoneNumberPair? _selectedDigit;

    private Camera _mainCamera = null!;
    private Quaternion _initialRotation;

    public event Action<int>? OnDigitDialed;

    public bool Enabled { get; set; }

    protected override void OnWake()
    {
        _mainCamera = Camera.Main;
        // Read once on waking, before the wheel is turned, because every later turn is measured
        // from this pose.
        _initialRotation = _center.Rotation;
    }

    protected override void OnPointerPress()
    {
        if (!Enabled)
            return;

        _mouseDownDirection = (Pointer.Position - OnScreen(_center.Position)).Normalized();
        _selectedDigit = GetClosestDigitToMouse();
        // Must run before Current is replaced, or the old label would stay highlighted.
        ClearHighlight();
        PhoneNumberView.Current = _selectedDigit.Value;
        _selectedDigit.Value.SetMouseDown();
    }

    /// <summary>
    /// Distance is measured on screen, not in the world. The list must not be empty, since the
    /// press handler uses the result unchecked.
    /// </summary>
    public IntPhoneNumberPair GetClosestDigitToMouse() =>
        _digitTransforms.MinBy(digit => Vector2.Distance(OnScreen(digit.Value.Transform.Position), Pointer.Position))!;

    /// <summary>The clockwise angle on screen from a direction to a point, from 0 up to 360.</summary>
    public float GetAngleAroundCenter(Vector3 center, Vector2 screenPosition, Vector2 direction)
    {
        var toPoint = (screenPosition - OnScreen(center)).Normalized();
        // A point on the center itself has no direction, so the angle counts as 0.
        if (toPoint == Vector2.Zero || direction == Vector2.Zero)
            return 0;

        float cross = direction.X * toPoint.Y - direction.Y * toPoint.X;
        // Atan2 grows counterclockwise, so it is subtracted from 360. From up (0, 1) to right (1,
        // 0), cross is -1 and dot 0, giving -90, then 450, which repeats to 90.
        return Maths.Repeat(360 - MathF.Atan2(cross, Vector2.Dot(direction, toPoint)) * Maths.ToDegrees, 360);
    }

    protected static void ClearHighlight()
    {
        if (PhoneNumberView.Current is { IsActive: true } label)
            label.SetMouseUp();
    }

    protected Vector2 OnScreen(Vector3 point) => _mainCamera.WorldToScreen(point).XY();

    protected float AngleFromPress(Vector2 screenPosition) =>
        GetAngleAroundCenter(_center.Position, screenPosition, _mouseDownDirection);

    /// <summary>
    /// Starts from the rest pose, not the current one, so degrees are absolute and repeated calls
    /// do not add up.
    /// </summary>
    protected Quaternion TurnedBy(float degrees) => _initialRotation * Quaternion.Euler(0, degrees, 0);

    protected Tween Spin(float from, float to, float seconds, Action<float>? onTurned = null) =>
        Tween.Number(from, to, seconds, degrees =>
        {
            _center.LocalRotation = TurnedBy(degrees);
            // Called after the wheel has been turned, so the callback sees the new pose.
            onTurned?.Invoke(degrees);
        }).TiedTo(Owner);

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses announce digits through this
    /// method.
    /// </summary>
    protected void Report(int digit) => OnDigitDialed?.Invoke(digit);
}

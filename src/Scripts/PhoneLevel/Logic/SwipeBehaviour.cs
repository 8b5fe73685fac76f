/*
 * Measures how far the pointer has moved sideways since the press, and uses that both to tilt the
 * object and to raise a left or right signal. A press starts the tilt at once and arms swipe
 * detection one physics step later. OnFrame then refreshes SwipeAmount, and ControlSwipe raises
 * one signal past the threshold and disarms. Disarm is public so that the book can also clear a
 * swipe when a turn settles.
 */
using Core.Controllers;

namespace PhoneLevel.Logic;

/// <summary>Reads sideways swipes that begin on the book, and tilts the book after the finger.</summary>
public sealed class SwipeBehaviour : Component
{
    public const float NORMALIZED_MOVE_AMOUNT_FOR_SWIPE = 0.125f;

    private const float SettleSeconds = 0.2f;

    internal float _swipeRotateAmount = 10;
    internal readonly Signal _onSwipeLeft = new();
    internal readonly Signal _onSwipeRight = new();
    private bool _shouldControlSwipe;
    private bool _shouldRotate;
    private float _swipeStartNormalizedMousePosX;
    private Vector3 _initialLocalRotation;

    /// <summary>In screen widths, negative to the left.</summary>
    public float SwipeAmount { get; private set; }

    private float Travel => Controller.InputManager.NormalizedMousePosition.X - _swipeStartNormalizedMousePosX;

    protected override void OnWake() => _initialLocalRotation = Transform.LocalEulerAngles;

    protected override void OnPointerPress()
    {
        _shouldRotate = true;
        if (_shouldControlSwipe)
            return;

        _swipeStartNormalizedMousePosX = Controller.InputManager.NormalizedMousePosition.X;
        LevelScope.After(Clock.PhysicsStep, () => _shouldControlSwipe = true);
    }

    protected override void OnFrame()
    {
        if (_shouldControlSwipe)
        {
            SwipeAmount = Travel;
            ControlSwipe();
        }

        if (_shouldRotate)
        {
            SwipeAmount = Travel;
            // Travel of 0.0625 is half the threshold and, with the default 10, tilts by 5 degrees;
            // beyond 0.125 the tilt stays at 10.
            float tilt = Maths.Clamp(SwipeAmount / NORMALIZED_MOVE_AMOUNT_FOR_SWIPE, -1, 1) * _swipeRotateAmount;
            Transform.LocalEulerAngles = _initialLocalRotation + new Vector3(0, 0, tilt);
        }

        if (Pointer.WentUp)
        {
            // Ends the following first, so that later frames do not overwrite the settling tween.
            _shouldRotate = false;
            Transform.TurnLocalTo(_initialLocalRotation, SettleSeconds);
        }
    }

    public void Disarm()
    {
        _shouldControlSwipe = false;
        SwipeAmount = 0;
    }

    private void ControlSwipe()
    {
        if (MathF.Abs(SwipeAmount) <= NORMALIZED_MOVE_AMOUNT_FOR_SWIPE)
            return;

        (SwipeAmount < 0 ? _onSwipeLeft : _onSwipeRight).Raise();
        Disarm();
    }
}

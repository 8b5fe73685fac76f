using TossLevel.Helper;
using Vexa.Core;

namespace TossLevel.Logic;

/// <summary>Reports each swipe as it ends, in fractions of the screen.</summary>
public sealed class SwipeInput : Component
{
    internal readonly Vector2Event _onSwipeStarted = new();
    internal readonly Vector2Event _onSwiped = new();

    private Vector2 _pressedMousePosition;

    // The click on a button, such as the one that built this level, is no swipe.
    private bool _hasTakenPress;

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive)
            return;

        if (Pointer.WentDown)
        {
            _pressedMousePosition = Pointer.Position;
            _hasTakenPress = !Pointer.IsOverUi;
        }

        if (Pointer.WentUp && _hasTakenPress)
        {
            _hasTakenPress = false;
            _onSwiped.Raise((Pointer.Position - _pressedMousePosition) / Display.Size);
        }
    }
}

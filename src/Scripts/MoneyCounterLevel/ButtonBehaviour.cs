/*
 * Moves the button under the finger and reports the stroke to the machine, either at once on the
 * press or, with releaseToActivate, when the button is back up after the release.
 */
namespace MoneyCounterLevel;

/// <summary>The machine's push button.</summary>
public sealed class ButtonBehaviour : Component
{
    private const float TravelSeconds = 0.1f;

    internal Transform button = null!;
    internal CounterBehaviour counterBehaviour = null!;
    internal bool releaseToActivate;
    internal float moveAmount = 0.2f;

    protected override void OnPointerPress()
    {
        // A stroke that began halfway down would end there too.
        button.CompleteTweens();
        var stroke = button.MoveLocalTo(Axis.Y, -moveAmount, TravelSeconds);
        if (releaseToActivate)
            return;

        // In this mode the button comes back by itself, and the machine is told before the stroke
        // has ended.
        stroke.ThereAndBack();
        counterBehaviour.ButtonPressed();
    }

    protected override void OnPointerRelease()
    {
        // The report waits for the button to reach its resting height of 0; in the other mode a
        // release does nothing.
        if (releaseToActivate)
            button.MoveLocalTo(Axis.Y, 0, TravelSeconds).Then(counterBehaviour.ButtonPressed);
    }
}

/*
 * Shows the hint when enabled and hides it for good at the first press, until the next enabling. A
 * press made while IsRateUsActive is true does not count, so the hint stays.
 */
using Vexa.Core;

namespace UnblockLevel;

/// <summary>Shows the hint until the first press.</summary>
public sealed class UnblockLevelUI : Component
{
    internal SceneObject exitTheRoom = null!;

    private bool isExitTheRoomDisabled;

    protected override void OnEnable()
    {
        exitTheRoom.SetActive(true);
        isExitTheRoomDisabled = false;
    }

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive || isExitTheRoomDisabled || !Pointer.WentDown)
            return;

        exitTheRoom.SetActive(false);
        isExitTheRoomDisabled = true;
    }
}

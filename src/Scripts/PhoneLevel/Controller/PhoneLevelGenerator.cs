/*
 * Clears IsDuringLevel after the base class has been enabled, so the base's own step cannot leave
 * it set.
 */
using LevelFrame;

namespace PhoneLevel.Controller;

public sealed class PhoneLevelGenerator : FramedLevelGenerator<LevelController>
{
    protected override bool ReadsDevelopmentKeys => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelController.IsDuringLevel = false;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Phone;
}

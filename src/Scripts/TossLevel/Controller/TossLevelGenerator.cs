/*
 * Connects the toss game to the surrounding game: it listens for the end of a level and, after a
 * win, hands over half a second later. A failure is not passed on here, and neither is a win when
 * there is no GameIgniter, as there is then nobody to hand over to.
 */
using Core.Controllers;
using LevelFrame;
using Tilwick.CoroutineSystem;

namespace TossLevel.Controller;

public sealed class TossLevelGenerator : FramedLevelGenerator<LevelController>
{
    private const float HandOverDelay = 0.5f;

    protected override bool ReadsDevelopmentKeys => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Toss;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        // Not tied to the level: a restart must not take the win away.
        if (isSuccessful && !GameIgniter.IsNull)
            CoroutineManager.DoAfterGivenTime(HandOverDelay, HandOver.Now);
    }
}

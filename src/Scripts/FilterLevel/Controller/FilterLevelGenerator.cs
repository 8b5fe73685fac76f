using LevelFrame;

namespace FilterLevel.Controller;

public sealed class FilterLevelGenerator : FramedLevelGenerator<LevelController>
{
    /// <summary>A skipped level ends sooner, and without its closing show.</summary>
    public static bool IsLevelSkipped { get; private set; }

    protected override void OnEnable()
    {
        IsLevelSkipped = false;
        base.OnEnable();
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Filter;

    protected override void GameManager_OnLevelSkipped()
    {
        // Before the level has started a skip does nothing, and must not mark the real win as skipped.
        IsLevelSkipped = LevelController.IsDuringLevel;
        base.GameManager_OnLevelSkipped();
    }
}

using Core.Controllers;

namespace TossLevel.Controller;

/// <summary>For trying levels: a win builds the next one, and R the same one again. The shipped scene has none.</summary>
public sealed class TestController : Component
{
    private const float RebuildDelay = 1;

    protected override void OnEnable() => LevelController.OnLevelEnded += LevelController_OnLevelEnded;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.R))
            return;

        LevelController.EndLevel(false);
        LevelController.Rebuild();
    }

    protected override void OnDisable() => LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        if (isSuccessful)
            LevelScope.After(RebuildDelay, LoadNext);
    }

    private static void LoadNext()
    {
        LevelScope.Clear();
        LevelController.LoadCurrentLevel(LevelController.StartLevel);
    }
}

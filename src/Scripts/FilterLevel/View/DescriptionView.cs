using FilterLevel.Controller;

namespace FilterLevel.View;

/// <summary>Says what to do, for as long as there is something to do.</summary>
public sealed class DescriptionView : Component
{
    protected override void OnEnable() => LevelController.OnLevelEnded += LevelController_OnLevelEnded;

    protected override void OnDisable() => LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => Owner.SetActive(false);
}

namespace PrinterLevel.Controller;

/// <summary>Puts the level's picture on the sheet that will be printed.</summary>
public sealed class ThemeController : Component
{
    protected override void OnEnable() => LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;

    protected override void OnDisable() => LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;

    private void LevelController_OnLevelLoaded(int levelIndex) =>
        MaterialContainer.Instance.PrinterOutputMat.Texture = LevelController.CurrentLevelData.PrinterOutputTexture;
}

using PhoneLevel.Controller;

namespace PhoneLevel.View;

/// <summary>Hangs up and starts the level again, which counts as no loss.</summary>
public sealed class RestartButtonView : LevelListener
{
    public void OnButtonClicked() => LevelController.Retry(reportsLoss: false);

    protected override void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => Owner.SetActive(false);
}

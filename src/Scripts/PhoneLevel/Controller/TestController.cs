namespace PhoneLevel.Controller;

/// <summary>A place to hang experiments on the end of a call. The shipped scene has none.</summary>
public sealed class TestController : Component
{
    protected override void OnEnable() => LevelController.OnLevelEnded += LevelController_OnLevelEnded;

    protected override void OnDisable() => LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) { }
}

namespace LevelFrame;

/// <summary>Shows the fail screen after a loss, and takes it away with the mini-game.</summary>
public abstract class UiControllerBase<TController> : Component where TController : LevelControllerBase<TController>, new()
{
    internal FailScreenBase<TController> _failScreen = null!;

    protected override void OnEnable() => LevelControllerBase<TController>.OnLevelEnded += LevelController_OnLevelEnded;

    protected override void OnDisable()
    {
        LevelControllerBase<TController>.OnLevelEnded -= LevelController_OnLevelEnded;
        _failScreen.Hide();
    }

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        if (!isSuccessful)
            _failScreen.Show();
    }
}

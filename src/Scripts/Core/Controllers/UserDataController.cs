namespace Core.Controllers;

/// <summary>Counts won levels.</summary>
public sealed class UserDataController : IDisposable
{
    // A skip can end a level whose own win is still on its way.
    private bool _isLevelCounted;

    public UserDataController()
    {
        GameManager.OnLevelFinished += GameManager_OnLevelFinished;
        GameManager.OnLevelLoaded += GameManager_OnLevelLoaded;
    }

    public void Dispose()
    {
        GameManager.OnLevelFinished -= GameManager_OnLevelFinished;
        GameManager.OnLevelLoaded -= GameManager_OnLevelLoaded;
    }

    private void GameManager_OnLevelLoaded() => _isLevelCounted = false;

    private void GameManager_OnLevelFinished(bool isWon)
    {
        if (!isWon || _isLevelCounted)
            return;

        _isLevelCounted = true;
        GameIgniter.Instance.playerData.IncreaseProgress();
    }
}

using Tilwick.CoroutineSystem;

namespace Core.Controllers;

/// <summary>Leads from a win, through the level-end panel, to the next level.</summary>
public sealed class UiController : IDisposable
{
    private const float PanelDelay = 1;
    private const float PanelTime = 1.5f;

    private readonly UIInGame _hud = UIContext.GetElement<UIInGame>()!;
    private readonly UILevelEnd _levelEnd = UIContext.GetElement<UILevelEnd>()!;

    // Set from a level's first win until the next level loads.
    private Routine? _ending;

    public UiController()
    {
        GameManager.OnLevelStarted += GameManager_OnLevelStarted;
        GameManager.OnLevelFinished += GameManager_OnLevelFinished;
        GameManager.OnLevelLoaded += GameManager_OnLevelLoaded;
        _hud.Activate();
    }

    public void Dispose()
    {
        GameManager.OnLevelStarted -= GameManager_OnLevelStarted;
        GameManager.OnLevelFinished -= GameManager_OnLevelFinished;
        GameManager.OnLevelLoaded -= GameManager_OnLevelLoaded;
    }

    /// <summary>Runs once for each won level, for the Next button or the timer, whichever comes first.</summary>
    public void CloseAndAdvance()
    {
        if (_ending is null)
            return;

        CloseEnding();
        GameIgniter.Instance.gameManager.LoadLevel();
        GameIgniter.Instance.gameManager.StartLevel();
    }

    private void GameManager_OnLevelStarted() => _hud.Refresh();

    private void GameManager_OnLevelFinished(bool isWon)
    {
        if (isWon)
            _ending ??= CoroutineManager.StartChildCoroutine(ShowEnding());
    }

    // However a level is left, its ending must not reach into the next one.
    private void GameManager_OnLevelLoaded() => CloseEnding();

    private IEnumerator<Wait> ShowEnding()
    {
        yield return Wait.Seconds(PanelDelay);
        _levelEnd.Activate();
        yield return Wait.Seconds(PanelTime);
        CloseAndAdvance();
    }

    private void CloseEnding()
    {
        CoroutineManager.StopChildCoroutine(_ending);
        _ending = null;
        if (_levelEnd.IsCanvasActive())
            _levelEnd.Deactivate();
    }
}

/*
 * Shows the number of the current level and turns the restart and skip buttons into calls on the
 * GameManager. The panel follows the manager's static events: a level start or a loss shows it, a
 * win hides it. It stays subscribed from OnStart to OnDestroy, because hiding disables the
 * component and the next level start must still reach it. About once a second, OnFrame also
 * matches the skip button to whether a rewarded ad is loaded.
 */
using Core.Controllers;
using Tarrowin.Services;
using Vexa.Core;

/// <summary>The HUD: the level's number, and the settings, restart and skip buttons.</summary>
public sealed class UIInGame : UIElement
{
    private const float RewardedLoadCheckDuration = 1;
    private const string SkipPlacement = "Skip Level";

    internal Label levelText = null!;
    internal SceneObject _levelNoPanel = null!;
    internal Button _restartButton = null!;
    internal Button _skipButton = null!;
    internal Image _adImage = null!;
    internal Sprite _adReadySprite = null!;
    internal Sprite _adNotReadySprite = null!;
    internal UIElement? _settingsCanvas;

    private float _lastRewardedCheckTime;

    public static UIInGame Instance { get; private set; } = null!;

    public static SceneObject LevelNoPanel => Instance._levelNoPanel;

    private static GameManager Game => GameIgniter.Instance.gameManager;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        GameManager.OnLevelStarted += Activate;
        GameManager.OnLevelFinished += GameManager_OnLevelFinished;
    }

    protected override void OnFrame()
    {
        if (Clock.Time - _lastRewardedCheckTime <= RewardedLoadCheckDuration)
            return;

        _lastRewardedCheckTime = Clock.Time;
        _skipButton.IsInteractable = VexaAds.Instance.IsRewardedLoaded(false);
        _adImage.Sprite = _skipButton.IsInteractable ? _adReadySprite : _adNotReadySprite;
    }

    protected override void OnDestroy()
    {
        GameManager.OnLevelStarted -= Activate;
        GameManager.OnLevelFinished -= GameManager_OnLevelFinished;
    }

    public override void Activate()
    {
        // Done first, so that the canvas appears with the new number and with the settings closed.
        Refresh();
        base.Activate();
    }

    public void Refresh()
    {
        // The level being played is one past those passed: 7 passed shows 8. Adding a long keeps a
        // count of 2147483647 from wrapping to a negative number.
        var number = GameIgniter.Instance.playerData.Model.LevelsPassed + 1L;
        levelText.Text = Localization.Phrase(LocalizedTexts.Common_Level.ToUpperInvariant(), $"{number}");
        _settingsCanvas?.Deactivate();
    }

    public void OnRestartButtonClicked()
    {
        Game.FailLevel();
        Game.LoadLevel();
        Game.StartLevel();
    }

    public void OnSkipButtonClicked()
    {
        // With a specific game chosen the level is skipped at once; otherwise the skip waits for
        // the video's callback and happens only if that reports a reward.
        if (MiniGameSettings.ShouldLoadSpecificGame)
            Game.SkipLevel();
        else
            VexaAds.Instance.ShowRewardedVideo(VexaAds_OnRewardedVideoEnded, SkipPlacement);
    }

    public void OnSettingsButtonClicked() => _settingsCanvas?.Activate();

    private static void VexaAds_OnRewardedVideoEnded(bool isRewarded)
    {
        if (isRewarded)
            Game.SkipLevel();
    }

    private void GameManager_OnLevelFinished(bool isWon)
    {
        if (isWon)
            Deactivate();
        else
            Activate();
    }
}

using BeadSortLevel.UI;

namespace BeadSortLevel.Controller;

/// <summary>Shows the tutorial in place of the colour buttons until the player's very first press.</summary>
public sealed class UiController : Component
{
    public const string TutorialKey = "BeadSortLevel-TutorialKey";

    private const float PanelEntrySeconds = 0.3f;

    internal SceneObject _tutorialImage = null!;
    internal ColorChangeButtonsPanelView _colorChangeButtonsPanel = null!;

    public bool IsTutorialPassed
    {
        get => Preferences.GetInt(TutorialKey) == 1;
        set => Preferences.SetInt(TutorialKey, value ? 1 : 0);
    }

    protected override void OnEnable()
    {
        ShowTutorial(!IsTutorialPassed);

        // A hidden panel does not wake, and so neither subscribes nor unsubscribes by itself.
        _colorChangeButtonsPanel.SubscribeAll();
    }

    protected override void OnDisable() => _colorChangeButtonsPanel.UnsubscribeAll();

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || IsTutorialPassed)
            return;

        IsTutorialPassed = true;
        ShowTutorial(false);

        var panel = _colorChangeButtonsPanel.Transform;
        var restingScale = panel.LocalScale;
        panel.LocalScale = Vector3.Zero;
        panel.ScaleTo(restingScale, PanelEntrySeconds);
    }

    public void ResetTutorial() => Preferences.Delete(TutorialKey);

    private void ShowTutorial(bool isShown)
    {
        _tutorialImage.SetActive(isShown);
        _colorChangeButtonsPanel.Owner.SetActive(!isShown);
    }
}

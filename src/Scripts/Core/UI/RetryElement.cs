using Core.Controllers;

/// <summary>
/// The panel of a mini-game that is retried in place. After a loss its miss picture springs up, and a moment later its retry
/// button. Both are put away by a retry, by a skip, and whenever the panel is deactivated.
/// </summary>
public abstract class RetryElement : UIElement
{
    private const float SpringSeconds = 0.5f;
    private const float ButtonDelay = 0.5f;

    internal Button RetryButton = null!;
    private Routine? _buttonOnItsWay;

    /// <summary>Empty for a mini-game that shows its loss in the scene.</summary>
    protected virtual Image? MissPicture => null;

    protected override void OnEnable() => GameManager.OnLevelSkipped += HideFailure;

    protected override void OnDisable() => GameManager.OnLevelSkipped -= HideFailure;

    public override void Deactivate()
    {
        HideFailure();
        base.Deactivate();
    }

    /// <summary>Shows it, growing from nothing with a little overshoot.</summary>
    protected static void SpringUp(SceneObject piece)
    {
        piece.SetActive(true);
        piece.Transform.LocalScale = Vector3.Zero;
        piece.Transform.ScaleTo(1, SpringSeconds).Eased(Ease.OutBack).TiedToLevel();
    }

    /// <summary>For a new level: the last one may have left it hidden, or half grown.</summary>
    protected static void ShowAtRest(SceneObject piece)
    {
        piece.SetActive(true);
        piece.Transform.LocalScale = Vector3.One;
    }

    /// <summary>A level that has ended cannot be lost any more.</summary>
    protected void ShowFailure(bool isButtonClickable = true)
    {
        if (LevelScope.HasEnded)
            return;

        if (MissPicture is { } picture)
            SpringUp(picture.Owner);
        RetryButton.IsInteractable = isButtonClickable;
        _buttonOnItsWay?.Stop();
        _buttonOnItsWay = LevelScope.After(ButtonDelay, () => SpringUp(RetryButton.Owner));
    }

    /// <summary>Opens a press of the retry button: drops the lost attempt and reports it, unless the level has ended.</summary>
    protected bool TryBeginRetry()
    {
        if (!LevelScope.TryRetry())
            return false;

        GameIgniter.Instance.gameManager.FailLevel();
        HideFailure();
        return true;
    }

    private void HideFailure()
    {
        _buttonOnItsWay?.Stop();
        RetryButton.Owner.SetActive(false);
        MissPicture?.Owner.SetActive(false);
    }
}

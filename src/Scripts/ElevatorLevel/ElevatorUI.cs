/*
 * Shows how full the level's target is and how many rides are used. The generator calls Activate
 * and then Init, which takes the target and makes one icon for each ride. From then on riders
 * report themselves through PersonAdded as they step in, while the manager's events tick the icons
 * and show the ending. After a loss, the retry button empties the counts and switches the level
 * object off and on.
 */
using Core.Controllers;
using Vexa.Core;

/// <summary>The head count, an icon for each ride, the hint and the retry button.</summary>
public sealed class ElevatorUI : UIElement
{
    private const float CompletedSeconds = 1.5f;
    private const float RetryPopSeconds = 0.5f;

    internal readonly List<StageIcon> stages = [];

    internal SceneObject ElevatorLevel = null!;
    internal SceneObject RetryButton = null!;
    internal Template StageIconPrefab = null!;
    internal SceneObject TapAndHold = null!;
    internal Image fillImage = null!;
    internal Label fillText = null!;

    private SceneObject stagesParent = null!;
    private bool isTapAndHoldDisabled;
    /// <summary>
    /// Index of the next icon to tick, so also the number of rides shown as used.
    /// </summary>
    private int currentStatus;
    private int numberOfPeopleToFill;
    private int currentNumberOfPeople;

    protected override void OnEnable()
    {
        ElevatorLevelManager.OnLevelEnded += LevelEnd;
        ElevatorLevelManager.OnPeoplePickedUp += UpdateStageIcons;
    }

    protected override void OnDisable()
    {
        ElevatorLevelManager.OnLevelEnded -= LevelEnd;
        ElevatorLevelManager.OnPeoplePickedUp -= UpdateStageIcons;
    }

    protected override void OnFrame()
    {
        // Only the first press after a Reset hides the hint, and a press while the rating prompt
        // is up does not count.
        if (VexaReview.Instance.IsRateUsActive || isTapAndHoldDisabled || !Pointer.WentDown)
            return;

        TapAndHold.SetActive(false);
        isTapAndHoldDisabled = true;
    }

    public override void Activate()
    {
        IsEnabled = true;
        ActivateCanvas();
    }

    public void Init(int stageCount, int numberOfPeopleToFill)
    {
        // Must be set before Reset, which shows the count and divides by it.
        this.numberOfPeopleToFill = numberOfPeopleToFill;
        stagesParent = Owner.GetInChildren<RowLayout>().Owner;
        Reset();
        for (int i = 0; i < stageCount; i++)
            stages.Add(StageIconPrefab.Instantiate(stagesParent.Transform).Get<StageIcon>());
        ResetStageIcons();
        TapAndHold.SetActive(true);
    }

    /// <summary>
    /// Leaves the panel with no icons, so Init can add the new ones without keeping any from the
    /// last level.
    /// </summary>
    public void Reset()
    {
        currentStatus = 0;
        currentNumberOfPeople = 0;
        isTapAndHoldDisabled = false;
        fillImage.StopTweens();
        ShowCount();
        RetryButton.SetActive(false);
        foreach (var icon in stages)
            icon.Owner.DestroyNow();
        stages.Clear();
    }

    public void ResetStageIcons() => stages.ForEach(icon => icon.SetChecked(false));

    /// <summary>
    /// With 3 icons the third call ticks stages[2], and a fourth would throw. The manager ends the
    /// level after as many rides as Init was given icons.
    /// </summary>
    public void UpdateStageIcons() => stages[currentStatus++].SetChecked(true);

    /// <summary>
    /// The amount may be negative; a retry takes off the whole count this way to reach 0.
    /// </summary>
    public void PersonAdded(int amount)
    {
        currentNumberOfPeople += amount;
        ShowCount();
    }

    public void LevelEnd(bool isWon)
    {
        if (isWon)
        {
            fillImage.Fill = 1;
            fillText.Text = "Completed!";
            LevelScope.After(CompletedSeconds, Deactivate);
            return;
        }

        RetryButton.SetActive(true);
        // Starts from nothing, so that the tween has something to grow.
        RetryButton.Transform.LocalScale = Vector3.Zero;
        RetryButton.Transform.ScaleTo(1, RetryPopSeconds).Eased(Ease.OutBack).TiedToLevel();
    }

    public void OnRetryButtonPressed()
    {
        // TryRetry decides whether the press counts; if it refuses, nothing here changes.
        if (!LevelScope.TryRetry())
            return;

        GameIgniter.Instance.gameManager.FailLevel();
        PersonAdded(-currentNumberOfPeople);
        currentStatus = 0;
        // Switching off and on runs the level's OnDisable and OnEnable again. IsDuringLevel is
        // still true after a loss, so LoadLevel keeps the same level.
        ElevatorLevel.SetActive(false);
        ElevatorLevel.SetActive(true);
        RetryButton.SetActive(false);
    }

    private void ShowCount()
    {
        // Without the cast, integer division would give 0 until the target is met. With it, 5 of
        // 20 fills 0.25.
        fillImage.Fill = (float)currentNumberOfPeople / numberOfPeopleToFill;
        fillText.Text = $"{currentNumberOfPeople}/{numberOfPeopleToFill}";
    }
}

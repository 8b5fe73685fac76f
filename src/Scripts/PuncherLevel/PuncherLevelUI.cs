/*
 * Keeps a row with one icon for each required punch and hides it while the failure is shown.
 * Initialize builds the row anew each time, both when the level opens and when PuncherLevelManager
 * restarts it after a retry.
 */
namespace PuncherLevel;

/// <summary>The puncher game's panel: an icon for each sheet, ticked off as it is punched well.</summary>
public sealed class PuncherLevelUI : RetryElement
{
    internal Template iconTemplate = null!;
    internal Image Missed = null!;
    internal readonly List<PunchIcon> requiredIcons = [];
    private SceneObject requiredIconCluster = null!;

    protected override Image MissPicture => Missed;

    public void Initialize()
    {
        Reset();
        GenerateIcons();
        ShowAtRest(requiredIconCluster);
        Activate();
    }

    public override void Deactivate()
    {
        Reset();
        base.Deactivate();
    }

    /// <summary>
    /// The index counts from zero and must be below RequiredPunches. Initialize has to have filled
    /// the list first.
    /// </summary>
    public void UpdateIcons(int currentIconIndex) => requiredIcons[currentIconIndex].SetChecked(true);

    public void OnLevelFailed()
    {
        ShowFailure();
        requiredIconCluster.SetActive(false);
    }

    public void OnRetryButtonPressed()
    {
        if (!TryBeginRetry())
            return;

        // The restart calls Initialize, so the row already holds fresh, unticked icons when it
        // springs up.
        Scene.Get<PuncherLevelManager>().RestartLevel();
        SpringUp(requiredIconCluster);
    }

    private void Reset()
    {
        foreach (var icon in requiredIcons)
            icon.Owner.DestroyNow();
        // Emptied along with the icons, or index 0 would still point at a destroyed icon after the
        // next GenerateIcons.
        requiredIcons.Clear();
    }

    private void GenerateIcons()
    {
        // On a retry the row is still switched off by OnLevelFailed, so the search has to include
        // inactive objects.
        requiredIconCluster = Owner.GetInChildren<RowLayout>(includeInactive: true).Owner;
        for (int i = 0; i < PuncherLevelManager.RequiredPunches; i++)
            requiredIcons.Add(iconTemplate.Instantiate(requiredIconCluster.Transform).Get<PunchIcon>());
        ResetStageIcons();
    }

    private void ResetStageIcons()
    {
        foreach (var icon in requiredIcons)
            icon.SetChecked(false);
    }
}

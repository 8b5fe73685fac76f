/*
 * Decides when to ask for a rating, freezes the game meanwhile and records what the player chose.
 * Show calls DisableGameplay and then opens the SDK's own panel or goes straight to the store
 * review. The hold ends in EnableGameplay, reached from the No button, from GoToStoreReview or
 * from a panel that fails to open; a new way out of the prompt has to call it too.
 */
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using Vexa.UI.RateUS;

namespace Vexa.Core;

/// <summary>Asks for a rating, at most once for each install, and holds the game while it asks.</summary>
public sealed class VexaReview : AutoSingletonMono<VexaReview>
{
    internal RateUsPanelMiddle? RateUsPanel;

    /// <summary>
    /// Holds the play count at the time of Show, which LogChoice reports with the answer.
    /// </summary>
    private int _lastShowedLevel;
    /// <summary>
    /// Only colliders that DisableGameplay itself switched off, which is what lets EnableGameplay
    /// leave the others alone.
    /// </summary>
    private readonly List<Collider> _heldColliders = [];

    /// <summary>True while the prompt holds the game; mini-games ignore touches meanwhile.</summary>
    public bool IsRateUsActive { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;
        Owner.Name = "_Vexa_Review";
    }

    /// <summary>There is a rule by level and a rule by session. With both switched on, neither applies.</summary>
    public bool ShouldShowThisLevel()
    {
        var analytics = VexaAnalytics.Instance;
        var user = analytics.UserData;
        var level = RateUsConfig.ShowLevel;
        var session = RateUsConfig.ShowSession;
        var shownBefore = PrefsStorage.Instance.HasKey(Constants.RateUs);
        Log.Debug($"Trying to show RateUS: ShowedBefore: {shownBefore} ShowType: {RateUsConfig.Type} ShowLevel: {level} "
            + $"ShowSession: {session} PlayCount: {user.PlayCount} CurrentSession: {user.AmountSession}");

        if (shownBefore)
        {
            return false;
        }

        // With the session rule off and level 5, this is true at exactly 5 successful levels, not
        // at 6. With the level rule off and session 3, it is true in session 3 once one level is
        // completed. With both off it is false.
        return session == RateUsConfig.Off
            ? level != RateUsConfig.Off && user.SuccessfulLevels == level
            : level == RateUsConfig.Off && user.AmountSession == session && analytics.SessionCompletedLevelCount == 1;
    }

    public void Show()
    {
        DisableGameplay();
        Log.Debug("Showing rate us");
        if (RateUsConfig.Type == RateUsConfig.OwnPanel)
        {
            OpenPanel();
        }
        else
        {
            GoToStoreReview();
        }

        _lastShowedLevel = VexaAnalytics.Instance.UserData.PlayCount;
        VexaAnalytics.Instance.AnalyticsServer.Send(new RateUsImpressionEvent());
        // Stored on either route, even when the panel failed to open, so ShouldShowThisLevel
        // returns false from then on.
        PrefsStorage.Instance.SetInt(Constants.RateUs, 1);
    }

    public void OnYesButtonClicked()
    {
        LogChoice(1);
        // The panel receives GoToStoreReview as a callback, and the game stays held until that
        // runs.
        RateUsPanel?.OnYes(GoToStoreReview);
    }

    public void OnNoButtonClicked()
    {
        EnableGameplay();
        RateUsPanel?.Close(null);
        LogChoice(0);
    }

    public void DisableGameplay()
    {
        Clock.TimeScale = 0;
        // A second call finds no enabled colliders from the first, so none is recorded twice.
        foreach (var collider in Scene.FindAll<Collider>().Where(collider => collider.IsEnabled))
        {
            collider.IsEnabled = false;
            _heldColliders.Add(collider);
        }

        IsRateUsActive = true;
    }

    /// <summary>A collider that the level itself had switched off stays off.</summary>
    public void EnableGameplay()
    {
        Clock.TimeScale = 1;
        // A collider can be destroyed during the prompt, and this component outlives its scene, so
        // dead ones are skipped.
        foreach (var collider in _heldColliders.Where(collider => collider.IsAlive))
        {
            collider.IsEnabled = true;
        }

        _heldColliders.Clear();
        IsRateUsActive = false;
    }

    private void OpenPanel()
    {
        try
        {
            if (!RateUsPanel.Exists())
            {
                throw new InvalidOperationException("There is no panel");
            }

            RateUsPanel.Open(null);
        }
        catch (Exception exception)
        {
            // Only the panel's buttons would end the hold.
            Log.Error("Could not open the rate us panel: " + exception.Message, nameof(Show));
            RateUsPanel?.Close(null);
            EnableGameplay();
        }
    }

    private void GoToStoreReview()
    {
        // Releases the hold before the review starts, since no later step here would do it.
        EnableGameplay();
        StartRoutine(Vexa.Instance.StartReview());
    }

    private void LogChoice(int choice) =>
        VexaAnalytics.Instance.LogRateUsChoice(VexaAnalytics.Instance.UserData.AmountSession, _lastShowedLevel, choice);
}

/*
 * Decides whether the tracking prompt may open now and carries it from the first check to its
 * removal. OnStart, the level and custom-place hooks and EnablePopupStatic lead to EnablePopup,
 * which passes on to TryToShow, MayOccur and Show. CurrentTestIdentifier selects the configuration
 * and storage keys, and _isShowing blocks a second popup until the first is done with. A refusal,
 * a one-time test already shown or a final answer ends in OnExitingOptin, after which Instance is
 * null and the static entry points open nothing.
 */
using Quarn.GameConfig.Proto.Config.V3.Resources;
using Vexa.Components;
using Vexa.Core;

namespace Vexa.UI.IDFAOptin;

/// <summary>
/// The prompt that asks about tracking before the operating system does. The backend picks its popup, its texts and how often it
/// comes; this decides whether it may open now, and removes itself when there is nothing more to ask.
/// </summary>
public sealed partial class IDFAOptinUI : Component
{
    private const string CustomChoiceTest = "14_79_3";
    /// <summary>
    /// Reported as the warm-up choice when no popup was answered. Being a number and not null, it
    /// stays in the event.
    /// </summary>
    private const int NoWarmupChoice = -1;

    public static readonly Vector2 ReferenceResolution = new(1125, 2436);

    internal IDFAOptinPopupType1 Type1 = null!;
    internal IDFAOptinPopupType2 Type2 = null!;
    internal IDFAOptinPopupType4 Type4 = null!;
    internal IDFAOptinPopupType5 Type5 = null!;
    internal IDFAOptinPopupType6 Type6 = null!;
    internal IDFAOptinPopupType7 Type7 = null!;
    internal IDFAOptinPopupType8 Type8 = null!;
    internal IDFAOptinPopupType9 Type9 = null!;
    internal IDFAOptinPopupType10 Type10 = null!;
    internal IDFAOptinPopupType11 Type11 = null!;
    internal IDFAOptinPopupType12 Type12 = null!;
    internal IDFAOptinPopupType13 Type13 = null!;
    internal IDFAOptinPopupType14 Type14 = null!;
    internal readonly IDFAOptinPopupType17 Type17 = new();
    internal IDFAOptinBanner Banner = null!;

    /// <summary>
    /// The two clocks run in turn: shown at second 10, answered at 14 and finally answered at 16, a
    /// prompt reports 4 for the warm-up and 2 for the final prompt.
    /// </summary>
    private float _warmupImpressionStartSeconds;
    private float _optinImpressionStartSeconds;

    public bool DarkMode = true;
    public Color DarkModePopupBackgroundColor;
    public Color DarkModeTextColor;
    public Color LightModePopupBackgroundColor;
    public Color LightModeTextColor;
    public Color LightModeSeperatorColor;
    public Color DarkModeSeperatorColor;

    internal Curve Type3AnimCurve = null!;
    internal string CurrentTestIdentifier = "";

    /// <summary>Only the banner is used: no popup ever opens.</summary>
    internal bool BannerMode;

    /// <summary>Stays set after a popup is answered, until the operating system's own prompt has been answered too.</summary>
    private bool _isShowing;
    private int _warmupChoice;
    /// <summary>
    /// Set by a yes that leaves the popup up; the half-second routine or the final answer,
    /// whichever comes first, closes it and clears this.
    /// </summary>
    private bool _delayedPopupClose;

    public static IDFAOptinUI? Instance
    {
        // A component that no longer exists is given out as null, so callers need only a null
        // check.
        get => field.Exists() ? field : null;
        private set;
    }

    public static OptinPlace CurrentTestPlace => (OptinPlace)VexaGameConfig.Instance.GetIntValueWithOverride(
        VexaGameConfig.GlobalConfigKeys.OptinConfigWhere, VexaGameConfig.OverrideGlobalConfigKeys.OptinConfigWhere);

    protected override void OnWake()
    {
        Instance = this;
        Owner.Name = "IDFAOptinCanvas";
        Owner.IsKeptAcrossScenes = true;

        DarkModeTextColor = Color.White;
        DarkModePopupBackgroundColor = Color.Hex(0x2D2E2F);
        DarkModeSeperatorColor = Color.White.WithAlpha(0.3f);
        LightModeTextColor = Color.Black;
        LightModePopupBackgroundColor = Color.Hex(0xD7D3D7);
        LightModeSeperatorColor = Color.Black.WithAlpha(0.3f);
        _warmupChoice = NoWarmupChoice;
    }

    protected override void OnStart()
    {
        // DisableAll would hide the banner too, so banner mode leaves before it.
        if (BannerMode)
            return;

        DisableAll();
        if (CurrentTestPlace == OptinPlace.SessionStart)
            EnablePopup(CurrentTestIdentifier, (int)OptinPlace.SessionStart);
    }

    /// <summary>Whether this was a place for the prompt, which may still have decided against opening.</summary>
    public static bool OnLevelWin(int progress) => Instance is { } live && live.OpenIf(CurrentTestPlace switch
    {
        OptinPlace.SessionStart => true,
        OptinPlace.Level1 => progress == 2 || live.IsShownBefore(),
        OptinPlace.Level2 => progress == 3 || live.IsShownBefore(),
        OptinPlace.FirstWin => progress == 2,
        OptinPlace.SecondLevelInSession => VexaAnalytics.Instance.SessionCompletedLevelCount == 2,
        _ => false,
    });

    /// <summary>
    /// A loss expects a progress one lower than a win does: Level1 is due at 1 here and at 2 in
    /// OnLevelWin. Without an instance the argument is not evaluated either, so the Instance inside
    /// it is not null.
    /// </summary>
    public static void OnLevelLose(int progress) => Instance?.OpenIf(CurrentTestPlace switch
    {
        OptinPlace.SessionStart => true,
        OptinPlace.Level1 => progress == 1 || Instance.IsShownBefore(),
        OptinPlace.Level2 => progress == 2 || Instance.IsShownBefore(),
        _ => false,
    });

    /// <summary>
    /// An answered player is turned away first, as EnablePopup would refuse and destroy the prompt.
    /// </summary>
    public static bool OnCustomPlace() =>
        Instance is { } live && live.OpenIf(!HasOptinResponse() && CurrentTestPlace == OptinPlace.Custom);

    public static void EnablePopupStatic(string testId, int where) => Instance?.EnablePopup(testId, where);

    public static string GetCurrentTestIdentifier() => Instance?.CurrentTestIdentifier ?? "";

    public static OptinPlace GetPlace() => Instance is null ? OptinPlace.Off : CurrentTestPlace;

    public bool IsShowing() => _isShowing;

    public void EnablePopup(string testId, int where)
    {
        if (BannerMode)
            return;

        (_warmupImpressionStartSeconds, _optinImpressionStartSeconds) = (0, 0);
        // The first three checks end the prompt for good. The one for a prompt already showing
        // only logs, since ending it would take away the open popup.
        if (Holder.Data is null)
            Refuse("Invalid data");
        else if (FindConfig(testId) is not { } config)
            Refuse("Could not find test id " + testId);
        else if (HasOptinResponse())
            Refuse("This user already answered the optin");
        else if (_isShowing)
            Log.Warn("IDFA Optin is already showing");
        else
            TryToShow(config, (OptinPlace)where);
    }

    private bool OpenIf(bool isDue)
    {
        if (isDue)
            EnablePopupStatic(CurrentTestIdentifier, (int)CurrentTestPlace);
        return isDue;
    }

    private void TryToShow(OptinConfig config, OptinPlace where)
    {
        // Clears the answer of an earlier show, so that it is not reported with this one's final
        // answer.
        _warmupChoice = NoWarmupChoice;
        if (where is not (OptinPlace.DebugPanel or OptinPlace.DebugOverlay) && where != CurrentTestPlace)
        {
            Refuse($"Cant show popup because {CurrentTestPlace} != {where}");
            return;
        }

        if (config.Data is null || GetOccurence() is not { } occurence)
        {
            Refuse("Invalid data");
            return;
        }

        Log.Info($"Trying to show warmup/optin: {config.Identifier}, {where}, {occurence}", nameof(EnablePopup));
        if (MayOccur(config.Identifier, occurence))
            Show(config);
    }

    private bool MayOccur(string testId, Occurence occurence)
    {
        switch (occurence)
        {
            case Occurence.EveryTime:
                return testId != CustomChoiceTest || !HasCustomChoice();
            // Once shown, a one-time test has nothing left to do, so the prompt is removed; before
            // that the guard fails and default allows it.
            case Occurence.Once when IsShownBefore():
                Log.Debug($"Already showed {testId} once. Skipping", nameof(EnablePopup));
                OnExitingOptin();
                return false;
            // At a stored amount of 4 the fifth show is allowed; at 5 it is skipped, but unlike
            // Once the prompt stays alive.
            case Occurence.EveryLevel5 when GetShownAmount() >= 5:
            case Occurence.EveryLevel3 when GetShownAmount() >= 3:
                Log.Debug("Reached the maximum amount of shows for this test " + testId, nameof(EnablePopup));
                return false;
            default:
                return true;
        }
    }

    private void Show(OptinConfig config)
    {
        // Stored before the events go out, so shown_times includes the present show.
        SetShownAmount(Maths.SaturatingAdd(GetShownAmount()));
        SetShown();
        if (config.PopupType != NoWarmupType)
        {
            _warmupImpressionStartSeconds = Clock.Time;
            Report("warmup_impression");
        }

        // DisableAll clears _isShowing, so the flag is set after it, at the very end.
        DisableAll();
        Open(config);
        Holder.InvokePopupShown();
        RefreshViews();
        _isShowing = true;
    }

    private void Refuse(string reason)
    {
        Log.Warn(reason, nameof(EnablePopup));
        if (_isShowing)
            DisableAll();
        OnExitingOptin();
    }

    private void OnExitingOptin()
    {
        // The flow is reported complete while Instance is still set. Clearing it by hand below
        // makes the static entry points see null at once, whenever the destruction takes effect.
        VexaSdk.Instance.InvokeATTFlowCompleted();
        Owner.Destroy();
        Instance = null;
    }
}

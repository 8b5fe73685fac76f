/*
 * Translates the backend's strings and numbers into the enums that the prompt works with.
 * ExtrasMap is read both ways: GetExtras searches it by string and GetExtraData looks up the
 * string by key. OccurenceMap turns the configured frequency into the value that MayOccur switches
 * on, and CurrentTestPlace casts a remote number straight to OptinPlace.
 */
namespace Vexa.UI.IDFAOptin;

// The terms in which the backend describes a prompt.
public sealed partial class IDFAOptinUI
{
    /// <summary>
    /// Each member of Extras needs an entry: without one GetExtraData throws on the lookup and
    /// HasExtra stays false. A string from the backend that is not in here is skipped by GetExtras.
    /// </summary>
    public readonly Dictionary<Extras, string> ExtrasMap = new()
    {
        [Extras.FullSubliminalColors] = IDFAOptinConstants.FullSubliminalColors,
        [Extras.FullSubliminalColorsNoTransparency] = IDFAOptinConstants.FullSubliminalColorsNoTransparency,
        [Extras.SubliminalBackground] = IDFAOptinConstants.SubliminalBackground,
        [Extras.SubliminalBackgroundFull] = IDFAOptinConstants.SubliminalBackgroundFull,
        [Extras.ArrowsLeftRight] = IDFAOptinConstants.ArrowsLeftRight,
        [Extras.EmojiButtons] = IDFAOptinConstants.EmojiButtons,
        [Extras.ButtonWideSubliminalColors] = IDFAOptinConstants.ButtonWideSubliminalColors,
        [Extras.HighlightedYes] = IDFAOptinConstants.HighlightedYes,
        [Extras.XButton] = IDFAOptinConstants.XButton,
        [Extras.MoreInfoTransition] = IDFAOptinConstants.MoreInfoTransition,
        [Extras.Stylized] = IDFAOptinConstants.Stylized,
        [Extras.Hand] = IDFAOptinConstants.Hand,
        [Extras.DisabledNo] = IDFAOptinConstants.DisabledNo,
        [Extras.PlayIconNextToYes] = IDFAOptinConstants.PlayIconNextToYes,
        [Extras.Multiple] = IDFAOptinConstants.Multiple,
        [Extras.MultipleQuestion] = IDFAOptinConstants.MultipleQuestion,
        [Extras.MultipleQuestionSingleChoice] = IDFAOptinConstants.MultipleQuestionSingleChoice,
        [Extras.ConfettiParticle] = IDFAOptinConstants.ConfettiParticle,
        [Extras.HappyFaceParticle] = IDFAOptinConstants.HappyFaceParticle,
        [Extras.SadFaceParticle] = IDFAOptinConstants.SadFaceParticle,
        [Extras.HappyThumbsUp] = IDFAOptinConstants.HappyThumbsUp,
        [Extras.ReversedButtons] = IDFAOptinConstants.ReversedButtons,
        [Extras.AggressiveOptin] = IDFAOptinConstants.AggressiveOptin,
        [Extras.DiamondIcon] = IDFAOptinConstants.DiamondIcon,
        [Extras.ProgressAmount] = IDFAOptinConstants.ProgressAmount,
        [Extras.KillProgress] = IDFAOptinConstants.KillProgress,
        [Extras.YoutubeIcon] = IDFAOptinConstants.YoutubeIcon,
        [Extras.TapCount] = IDFAOptinConstants.TapCount,
        [Extras.MultipleEndless] = IDFAOptinConstants.MultipleEndless,
        [Extras.MultipleSwitch] = IDFAOptinConstants.MultipleSwitch,
        [Extras.WarningIcon] = IDFAOptinConstants.WarningIcon,
        [Extras.GamesIcon] = IDFAOptinConstants.GamesIcon,
        [Extras.VerticalNativeButtons] = IDFAOptinConstants.VerticalNativeButtons,
    };

    /// <summary>
    /// Keys must match exactly, case included. With any other string GetOccurence gives null, and
    /// TryToShow refuses the prompt and removes it.
    /// </summary>
    public readonly Dictionary<string, Occurence> OccurenceMap = new()
    {
        ["every_time"] = Occurence.EveryTime,
        ["once"] = Occurence.Once,
        ["every_level_until_5"] = Occurence.EveryLevel5,
        ["every_level_until_3"] = Occurence.EveryLevel3,
        ["even_no"] = Occurence.EvenNo,
    };

    /// <summary>Where in the game the prompt may open. The remote "optin_where" is one of these numbers.</summary>
    public enum OptinPlace
    {
        /// <summary>
        /// No level result or custom place matches this value, and GetPlace also returns it when
        /// there is no live prompt.
        /// </summary>
        Off = 0,
        /// <summary>
        /// Opens from OnStart, and is due again after each win or loss.
        /// </summary>
        SessionStart = 1,
        /// <summary>
        /// Due after a win at progress 2 or a loss at progress 1, and at any progress once the test
        /// has been shown.
        /// </summary>
        Level1 = 2,
        Level2 = 3,
        /// <summary>
        /// Unlike Level1, a loss never makes this one due, nor does an earlier show.
        /// </summary>
        FirstWin = 4,
        /// <summary>
        /// The two debug places skip the check against the remote place in TryToShow, but not the
        /// limits in MayOccur.
        /// </summary>
        DebugPanel = 5,
        DebugOverlay = 6,
        Banner = 7,
        Custom = 8,
        SecondLevelInSession = 9,
    }

    /// <summary>How often it may open.</summary>
    public enum Occurence
    {
        /// <summary>
        /// No limit on shows, except that CustomChoiceTest stops once its custom choice is stored.
        /// </summary>
        EveryTime = 0,
        Once = 1,
        EveryLevel5 = 2,
        EveryLevel3 = 3,
        EvenNo = 4,
    }

    /// <summary>The decorations that a popup can be given. Each view honours some of them.</summary>
    public enum Extras
    {
        /// <summary>
        /// The backend's extras are matched by the strings in ExtrasMap, not by these numbers.
        /// </summary>
        FullSubliminalColors = 0,
        FullSubliminalColorsNoTransparency = 1,
        SubliminalBackground = 2,
        SubliminalBackgroundFull = 3,
        ArrowsLeftRight = 4,
        EmojiButtons = 5,
        ButtonWideSubliminalColors = 6,
        HighlightedYes = 7,
        XButton = 8,
        MoreInfoTransition = 9,
        Stylized = 10,
        Hand = 11,
        DisabledNo = 12,
        PlayIconNextToYes = 13,
        Multiple = 14,
        MultipleQuestion = 15,
        MultipleQuestionSingleChoice = 16,
        ConfettiParticle = 17,
        HappyFaceParticle = 18,
        SadFaceParticle = 19,
        HappyThumbsUp = 20,
        ReversedButtons = 21,
        AggressiveOptin = 22,
        DiamondIcon = 23,
        ProgressAmount = 24,
        KillProgress = 25,
        YoutubeIcon = 26,
        TapCount = 27,
        MultipleEndless = 28,
        MultipleSwitch = 29,
        WarningIcon = 30,
        GamesIcon = 31,
        VerticalNativeButtons = 32,
    }

    /// <summary>The kinds of presses on a popup.</summary>
    public enum ClickType
    {
        No = 0,
        Yes = 1,
        XButton = 2,
        MoreInfo = 3,
        BackButton = 4,
    }
}

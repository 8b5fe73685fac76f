/*
 * Keeps the backend's spelling of the popup extras in one place. Popup classes pass some of these
 * strings to Pages to fetch the follow-up pages filed under that name, while their on/off checks
 * go through Extras instead. A constant can be renamed freely, but its string has to stay equal to
 * what the backend sends.
 */
namespace Vexa.UI.IDFAOptin;

/// <summary>The words by which the backend names a popup's extras.</summary>
public static class IDFAOptinConstants
{
    public const string FullSubliminalColors = "full_subliminal_colors";
    public const string FullSubliminalColorsNoTransparency = "full_subliminal_colors_no_transparency";
    /// <summary>
    /// The words stand in another order here than in the constant's name; the string is what has to
    /// match.
    /// </summary>
    public const string SubliminalBackground = "background_subliminal";
    public const string SubliminalBackgroundFull = "background_subliminal_full";
    public const string ArrowsLeftRight = "arrows_left_right";
    public const string EmojiButtons = "emoji";
    public const string ButtonWideSubliminalColors = "small_subliminal_colors";
    public const string HighlightedYes = "highlighted_yes";
    public const string XButton = "x_button";
    public const string MoreInfoTransition = "more_info_transition";
    public const string Stylized = "stylized";
    public const string Hand = "hand_gif";
    public const string DisabledNo = "disabled_no";
    public const string PlayIconNextToYes = "play_icon_next_to_yes";
    /// <summary>
    /// Popup types 1 and 17 both fetch their follow-up pages under this name.
    /// </summary>
    public const string Multiple = "multiple";
    /// <summary>
    /// IDFAOptinPopupType1 asks for question pages under this name and the next one in a single
    /// lookup, so either can supply them.
    /// </summary>
    public const string MultipleQuestion = "question_multiple";
    public const string MultipleQuestionSingleChoice = "question_multiple_single_button";
    public const string ConfettiParticle = "confetti_particle";
    public const string HappyFaceParticle = "happy_face_particle";
    public const string SadFaceParticle = "sad_face_particle";
    public const string HappyThumbsUp = "happy_thumbsup_face";
    public const string ReversedButtons = "reversed_options";
    public const string AggressiveOptin = "aggressive_optin";
    public const string DiamondIcon = "diamond_icon";
    public const string ProgressAmount = "progress_amount";
    public const string KillProgress = "kill_progress";
    public const string YoutubeIcon = "youtube_icon";
    public const string TapCount = "tap_count";
    public const string MultipleEndless = "endless_multiple";
    public const string MultipleSwitch = "multiple_switch";
    public const string WarningIcon = "warning_icon";
    public const string GamesIcon = "games_icon";
    public const string VerticalNativeButtons = "vertical_native_buttons";
}

using Tarrowin.Content.UI;
using Vexa.UI.IDFAOptin;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>
/// The tracking opt-in prompt with all its popups, shut. Its canvas is 1125 x 2436, so the sizes run larger than usual.
/// </summary>
public static class OptinCanvas
{
    /// <summary>Picks this game's configuration out of the backend's set.</summary>
    public const string TestIdentifier = "tarrowin_optin";

    /// <summary>Under the rating prompt, which stops the clock that these popups fade in by.</summary>
    private const int SortOrder = SortOrders.Prompts - 10;

    private const float SmallestText = 44;

    public static SceneObject Build()
    {
        var prompt = new IDFAOptinUI
        {
            CurrentTestIdentifier = TestIdentifier,
            Type3AnimCurve = new Curve((0, 0), (0.7f, 1.04f), (1, 1)),
        };
        var screen = Ui.Screen("Opt-in", SortOrder, isModal: true).With(prompt).With(
            AlertPopup.Build(prompt.Type1 = new()),
            CardPopups.IconOnTop(prompt.Type2 = new()),
            CardPopups.GameIcon(prompt.Type4 = new(), prompt.OnClickedX),
            CardPopups.PrivacySwitch(prompt.Type5 = new()),
            CardPopups.EmojiAnswers(prompt.Type6 = new()),
            PagedPopups.TwoQuestions(prompt.Type7 = new()),
            PagedPopups.Story(prompt.Type8 = new()),
            PicturePopups.Notice(prompt.Type9 = new()),
            PagedPopups.OneQuestion(prompt.Type10 = new()),
            TapPopups.Gauge(prompt.Type11 = new()),
            TapPopups.Plain(prompt.Type12 = new()),
            PicturePopups.Portrait(prompt.Type13 = new()),
            PicturePopups.DeskScene(prompt.Type14 = new()));

        var canvas = screen.Get<Canvas>();
        (canvas.ReferenceSize, canvas.MatchesHeight) = (IDFAOptinUI.ReferenceResolution, true);
        foreach (var label in screen.FindAllInChildren<Label>(includeInactive: true))
            label.MinFontSize = SmallestText;
        return screen.With(Banner(prompt.Banner = new()));
    }

    private static SceneObject Banner(IDFAOptinBanner view) => Strip(
        "Banner",
        view,
        "Shield",
        Ui.Text("Allow tracking for ads that suit you", size: 42, alignment: Anchor.Left),
        Ui.TextButton("TrackingSettings", "Settings", Palette.Sky, view.OnClickSettings, width: 240, height: 120),
        view.OnCloseButton);
}

/*
 * Builds two opt-in popups that have one large button and a progress bar. Bar and TapButton make
 * the shared parts and hand the fill image, the label and the hand to the view, which is left to
 * advance the bar. Gauge adds a percentage and a marker to it.
 */
using Tarrowin.Content.UI;
using Vexa.UI.IDFAOptin;
using static Tarrowin.Content.Sdk.PopupKit;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>The popups whose one button fills a bar.</summary>
internal static class TapPopups
{
    /// <summary>The view moves the marker from -10 to 765, measured from the left end of the fill.</summary>
    private const float FillWidth = 755;

    /// <summary>
    /// The marker starts at -10, the low end of its range, and 765 is 755 + 10, so it overshoots
    /// the fill equally at both ends. Another FillWidth would break that match. The text starts at
    /// 0% to agree with the empty fill.
    /// </summary>
    public static SceneObject Gauge(IDFAOptinPopupType11 view) => Popup(view, Card(1620).With(
        Header(CardWidth, Palette.Grape).With(
            Figure("Diamond", 210).FromCenter(-360, -40).Turned(roll: 12).KeepRect(out view.DiamondIcon),
            Ui.Headline("0%", size: 170).Sized(500, 240).FromCenter(0, -20).Keep(out view.ProgressBarText)),
        Title(out view.TitleText).FromTop(620),
        Description(out view.DescText).FromTop(860),
        Bar(Palette.Grape, out view.ProgressBarImage).FromTop(1130).With(
            Ui.Picture("Marker", Art("Marker"), 80, 150).Pinned(Anchor.Left, x: -10).KeepRect(out view.Stick)),
        TapButton(view.OnButtonClick, out view.ButtonText, out view.Hand)));

    public static SceneObject Plain(IDFAOptinPopupType12 view) => Popup(view, Card(1540).With(
        DeskHeader(CardWidth, Palette.Aqua, Figure("ThumbsUp", 340)),
        Bar(Palette.Sun, out view.ProgressBarImage).FromTop(600),
        Title(out view.TitleText).FromTop(800),
        Description(out view.DescText).FromTop(1040),
        TapButton(view.OnButtonClick, out view.ButtonText, out view.Hand)));

    /// <summary>
    /// The track reaches 16 past the bar on all sides, 787 x 108 in all, and forms a rim because
    /// the fill is drawn over it. The fill starts at 0, which is empty.
    /// </summary>
    private static SceneObject Bar(Color color, out Image fill) => UiRect.Create("Bar").Sized(FillWidth, 76).With(
        Ui.Panel("Track", Palette.Cloud.Dark(0.08f), Ui.Round).Stretched(-16),
        Ui.Group("Fill").With(fill = new Image { Color = color, CornerRadius = Ui.Round, Fill = 0 }));

    /// <summary>
    /// The hand is added to the button itself and so follows it.
    /// </summary>
    private static SceneObject TapButton(Action onClick, out Label label, out UiRect hand) =>
        Ui.TextButton("Yes", "Tap to allow", Palette.Mint, onClick, width: TextWidth, height: 220).FromBottom(200).Keep(out label)
            .With(Hand().FromRight(110, y: -30).KeepRect(out hand));
}

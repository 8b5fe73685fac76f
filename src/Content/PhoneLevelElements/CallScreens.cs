/*
 * Builds the screens that end a call and the hint for dialing, and hands their parts to the
 * UiController. Build stores each new screen component in the controller and passes the same
 * object on, so that Success and Failure can fill in its fields while they lay out the pictures
 * and texts.
 */
using PhoneLevel.Controller;
using PhoneLevel.UI;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Phoning;

/// <summary>Who picks up, for a right number and for a wrong one, and the hint for the dial. All start hidden.</summary>
internal static class CallScreens
{
    /// <summary>
    /// For the hint only the panel inside is inactive, and it is also what the controller holds.
    /// The screen around it stays active, so switching on the panel is enough to show it.
    /// </summary>
    public static SceneObject[] Build(UiController ui) =>
    [
        Success(ui._successScreen = new SuccessScreen()).Inactive(),
        Failure(ui._failScreen = new FailScreen()).Inactive(),
        Ui.Screen("Dial hint", SortOrders.MiniGame).With(DialHint().KeepRect(out ui._tutorialImage).Inactive()),
    ];

    private static SceneObject Success(SuccessScreen screen)
    {
        // Range takes a start and a count, so this loads Colleague1 to Colleague4. Avatar and
        // bubble are laid out below without a picture, and the answer without text.
        screen._avatarSprites = [.. Enumerable.Range(1, 4).Select(number => PhonePack.Picture($"Colleague{number}"))];
        screen._thoughtBubbleSprites = [PhonePack.Picture("BubbleRound"), PhonePack.Picture("BubbleSquare")];
        return Ui.Screen("Success screen", SortOrders.MiniGame).With(screen).With(
            Ui.Picture("Avatar", null, 440, 440).FromCenter(-250, 90)
                .Keep(out screen._avatarImage)
                .KeepRect(out screen._avatarPanel),
            Ui.Picture("Bubble", null, 860, 380).FromCenter(20, 450)
                .Keep(out screen._thoughtBubbleImage)
                .KeepRect(out screen._thoughtBubblePanel)
                .With(Ui.Text("", size: 68).Stretched(70, 110, 70, 40).Keep(out screen._answerText)));
    }

    /// <summary>
    /// Here _thoughtBubblePanel is the rectangle of the stranger, with the bubble as its child, so
    /// the two move as one. On the success screen avatar and bubble have a rectangle each.
    /// </summary>
    private static SceneObject Failure(FailScreen screen) => Ui.Screen("Fail screen", SortOrders.MiniGame).With(screen).With(
        RetryPanel.Veil(),
        RetryPanel.Banner("").Translated(LocalizedTerms.Common_WrongNumber).FromTop(470).KeepRect(out screen._wrongNumberPanel),
        Ui.Picture("Stranger", PhonePack.Picture("Stranger"), 480, 480).FromCenter(-130, -10)
            .KeepRect(out screen._thoughtBubblePanel)
            .With(Ui.Picture("Bubble", PhonePack.Picture("BubbleRound"), 430, 190).FromCenter(310, 260).With(
                Ui.Text("? ? ?", size: 90, Palette.Coral).Stretched(30, 50, 30, 10))),
        RetryPanel.RetryButton(screen.OnRetryButtonClicked).KeepRect(out screen._retryButton));

    /// <summary>
    /// The picture is centred 95 from the left and is 130 wide, so it ends at 160; the text starts
    /// at 170 to keep clear of it.
    /// </summary>
    private static SceneObject DialHint() => Ui.Panel("Hint", Palette.Slate, radius: 48).Sized(760, 146).FromTop(406).With(
        Ui.Text("", size: 48, Color.White).Translated(LocalizedTerms.Tutorial_Telephone).Stretched(170, 8, 30, 8),
        Ui.Picture("Turn", PhonePack.Picture("TurnHint"), 130, 130).FromLeft(95));
}

/*
 * Builds three opt-in popups that show several pages on a single set of pieces. There is no object
 * per page: the view receives the labels and pictures once and has to change what they show. In
 * the two question popups the logo starts without a sprite, and the view gets a television and a
 * warning sign to choose from.
 */
using Tarrowin.Content.UI;
using Vexa.UI.IDFAOptin;
using static Tarrowin.Content.Sdk.PopupKit;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>The popups that lead through several pages.</summary>
internal static class PagedPopups
{
    public static SceneObject TwoQuestions(IDFAOptinPopupType7 view)
    {
        (view.YoutubeIcon, view.WarningIcon) = (Art("Television"), Art("Warning"));
        // The buttons are 170 high and their middles 375 - 165 = 210 apart, which leaves a gap of
        // 40.
        return Popup(view, Card(1500).With(
            DeskHeader(CardWidth, Palette.Aqua, Ui.Picture("Logo", null, 380, 380).Keep(out view.LogoImage)),
            Title(out view.TitleText).FromTop(620),
            Description(out view.DescText).FromTop(860),
            Yes(view.OnOptionYes, out view.OptionYesText).FromBottom(375),
            No(view.OnOptionNo, out view.OptionNoText).FromBottom(165)));
    }

    public static SceneObject OneQuestion(IDFAOptinPopupType10 view)
    {
        (view.YoutubeIcon, view.WarningIcon) = (Art("Television"), Art("Warning"));
        // The medal's middle is on the card's top edge, so 250 of it stands above. Lowering the
        // card by 110 makes room for that. The title reaches from 260 to 480 and so just clears
        // the medal's lower edge at 250.
        var card = Card(1260).FromCenter(0, -110).With(
            Ui.Panel("Medal", Palette.Paper, Ui.Round).Sized(500, 500).FromTop(0).With(
                Ui.Panel("Disc", Palette.Sky.Light(0.4f), Ui.Round).Stretched(26),
                Ui.Picture("Logo", null, 300, 300).FromCenter(0, 16).Keep(out view.LogoImage)),
            Title(out view.TitleText).FromTop(370),
            Ui.Panel("Note", Palette.Cloud, radius: 48).Sized(TextWidth, 270).FromTop(630)
                .With(Description(out view.DescText).Stretched(36, 14, 36, 14)),
            Yes(view.OnOptionYes, out view.OptionYesText).FromBottom(365),
            No(view.OnOptionNo, out view.OptionNoText).FromBottom(155));
        // Comes after the card, whose construction fills the two labels that the emojis are
        // attached to.
        view.EmojiYes = EmojiOn(view.OptionYesText, Pictures.HappyFace);
        view.EmojiNo = EmojiOn(view.OptionNoText, Pictures.SadFace);
        return Popup(view, card);
    }

    /// <summary>The office cat says one line at a time.</summary>
    public static SceneObject Story(IDFAOptinPopupType8 view) => Popup(view, Card(1260).With(
        DeskHeader(CardWidth, Palette.Grape.Light(0.15f), Figure("Cat", 390)),
        Ui.Panel("Tail", Palette.Cloud, radius: 14).Sized(90, 90).FromTop(570).Turned(roll: 45),
        Ui.Panel("Bubble", Palette.Cloud, radius: 64).Sized(TextWidth, 380).FromTop(755)
            .With(Title(out view.TitleText).Stretched(50, 24, 50, 24)),
        Ui.TextButton("Yes", "Continue", Palette.Mint, view.OnOptionYes, Icons.ArrowRight, TextWidth, ButtonHeight)
            .FromBottom(165)));
}

/*
 * Builds three opt-in popups with a picture at the top or just under the title. Portrait and
 * DeskScene stack three pictures in the same place and give each to the view, which can so switch
 * between them. In Portrait the description grows by 210, the distance between the two buttons,
 * while the yes is hidden: its lower edge goes from 1050 to 1260 and stays 30 above the no.
 */
using Tarrowin.Content.UI;
using Vexa.UI.IDFAOptin;
using static Tarrowin.Content.Sdk.PopupKit;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>The popups that lead with a large picture.</summary>
internal static class PicturePopups
{
    /// <summary>
    /// Two of these and the row's spacing fill the text column: 2 x 435 + 30 = 900.
    /// </summary>
    private const float HalfButton = 435;

    /// <summary>
    /// Has a single button, the yes with another text, so the view gets no label for a no.
    /// </summary>
    public static SceneObject Notice(IDFAOptinPopupType9 view) => Popup(view, Card(1290).With(
        DeskHeader(CardWidth, Palette.Rose, Ui.Picture("Gift", Sprite.Load("Vexa/Gift"), 430, 410)),
        Title(out view.TitleText).FromTop(620),
        Description(out view.DescText).FromTop(860),
        Yes(view.OnOptionYes, out view.OptionYes, text: "Continue").FromBottom(165)));

    /// <summary>The no is under the yes, so that it is still in the middle when it is the more-info page's only button.</summary>
    public static SceneObject Portrait(IDFAOptinPopupType13 view) => Popup(view, Card(1540).With(
        Title(out view.TitleText).FromTop(170),
        Ui.Panel("Frame", Palette.Aqua, radius: 56).Sized(TextWidth, 460).FromTop(530).With(
            Ui.Picture("Rays", Art("Rays"), TextWidth - 40, 460),
            Figure("Cat", 400).KeepRect(out view.CatIcon),
            Figure("Warning", 380).KeepRect(out view.WarningIcon),
            Figure("Gamepad", 400).KeepRect(out view.GamesIcon)),
        Description(out view.DescText).FromTop(920).With(new MoreInfoRoom(() => view.OptionYesButton, extraHeight: 210)),
        Yes(view.OnClickedYes, out view.OptionYesText).FromBottom(375).KeepRect(out view.OptionYesButton),
        No(view.OnClickedNo, out view.OptionNoText).FromBottom(165).KeepRect(out view.OptionNoButton)));

    /// <summary>
    /// The three headers cover each other completely, and all are active when built. Whichever is
    /// active and comes last is the one seen. The no comes first in the row, so it stands before
    /// the yes.
    /// </summary>
    public static SceneObject DeskScene(IDFAOptinPopupType14 view) => Popup(view, Card(1290).With(
        DeskHeader(CardWidth, Palette.Sky, Figure("Heart", 370)).KeepRect(out view.DefaultTopImage),
        DeskHeader(CardWidth, Palette.Coral.Light(0.2f), Figure("Warning", 370)).KeepRect(out view.WarningImage),
        DeskHeader(CardWidth, Palette.Grape.Light(0.15f), Figure("Arcade", 390)).KeepRect(out view.OldImage),
        Title(out view.TitleText).FromTop(620),
        Description(out view.DescText).FromTop(860),
        Ui.Row("Answers", spacing: 30).FromBottom(165).With(
            No(view.OnClickedNo, out view.OptionNoText, HalfButton).KeepRect(out view.OptionNoButton),
            Yes(view.OnClickedYes, out view.OptionYesText, HalfButton).KeepRect(out view.OptionYesButton))));
}

/*
 * Builds two modal dialogs that share one layout and differ in their title. Form puts the card
 * together and stores the two buttons in the ConsentForm, which takes over from there. The privacy
 * dialog also gets a tick on each button, to show which choice was made.
 */
using Tarrowin.Content.UI;
using Tarrowin.Services;

namespace Tarrowin.Content.Consent;

/// <summary>The two dialogs of the consent-management stand-in. Allowing and refusing look equally inviting.</summary>
public static class ConsentForms
{
    public static SceneObject AdConsent() => Form("AdConsentForm", LocalizedTerms.AdConsent_Title, new ConsentForm());

    /// <summary>
    /// Form has to run first, since it is what sets _allow and _refuse; before that there is no
    /// button to hang a mark on. AdConsent leaves _marks unset.
    /// </summary>
    public static SceneObject PrivacyOptions()
    {
        var form = new ConsentForm();
        var screen = Form("PrivacyOptionsForm", LocalizedTerms.Settings_AdChoices, form);
        form._marks = (Mark(form._allow), Mark(form._refuse));
        return screen;
    }

    private static SceneObject Form(string name, string titleTerm, ConsentForm form) =>
        Ui.Screen(name, SortOrders.Consent, isModal: true).With(form).With(
            Ui.Dimmer(),
            Ui.Card("Card", 880, 940).PoppingUp().With(
                Ui.Medal(Icons.Video, Palette.Grape).FromTop(0),
                Ui.Text("", size: 68).Sized(780, 100).FromTop(196).Translated(titleTerm),
                Ui.Paragraph("", 800, 220).FromTop(370).Translated(LocalizedTerms.AdConsent_Desc),
                Choice("Allow", LocalizedTerms.AdConsent_Allow).FromBottom(330).Keep(out form._allow),
                Choice("Refuse", LocalizedTerms.AdConsent_Refuse).FromBottom(146).Keep(out form._refuse)));

    /// <summary>
    /// Both choices come from here, so a new colour or width reaches the two alike.
    /// </summary>
    private static SceneObject Choice(string name, string term) =>
        Ui.TextButton(name, "", Palette.Sky, width: 680).Translated(term);

    private static SceneObject Mark(Button choice)
    {
        var mark = Ui.Medal(Icons.Check, Palette.Mint, size: 110).Named("Chosen").Pinned(Anchor.TopRight, -24, -24);
        choice.Owner.With(mark);
        return mark;
    }
}

/*
 * Builds the consent screen: a modal screen that carries a GDPRUI, and under it the shut panels
 * and the support banner. Layout and texts are set here, while clicks go to methods of the view
 * objects. Each builder makes its pieces with PanelKit or PromptKit, hands some of them to its
 * view through Keep or an out argument, and lets Sheet or Strip attach the view itself. VexaPack
 * registers Build as the template for the canvas.
 */
using Tarrowin.Content.UI;
using Vexa.Data;
using Vexa.UI.GDPR;
using static Tarrowin.Content.Sdk.PanelKit;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>The SDK's consent panels, all shut, with the English texts that show when the backend sends none.</summary>
internal static class PrivacyCanvas
{
    /// <summary>
    /// Seven views are stored in the canvas by the same expression that passes them on, so canvas
    /// and builder share one instance. UILearnMoreGDPR and UIFirstConsentGDPR are not stored, so
    /// their buttons shut them through Leaving.
    /// </summary>
    public static SceneObject Build()
    {
        var canvas = new GDPRUI();
        return Ui.Screen("GDPRCanvas", SortOrders.Prompts + 10, isModal: true).With(canvas).With(
            LearnMore(new UILearnMoreGDPR()),
            FirstConsent(new UIFirstConsentGDPR()),
            Initial(canvas.InitialScreen = new()),
            Confirmation(canvas.WarningScreen = new(), Palette.Coral.Light(0.2f), Art("Warning"), "Are you sure?",
                "Without your consent you will see just as many ads, but they will not be chosen to suit you.", "I understand"),
            Confirmation(canvas.LastScreen = new(), Palette.Grape.Light(0.15f), Pictures.SadFace, "One last step",
                "Once you confirm, your data will not be shared for advertising. You can change your mind at any time.",
                "Confirm"),
            SettingsOff(canvas.SettingsPanelOff = new()),
            SettingsOn(canvas.SettingsPanelOn = new()),
            Delete(canvas.DeletePanel = new()),
            SupportBanner(canvas.SupportBanner = new()));
    }

    /// <summary>
    /// Pieces are placed by their middle. The text ends at 570 + 180 = 750 and the first row, 140
    /// high at 850, starts at 780; steps of 160 then leave gaps of 20. The age row runs on the
    /// view's analytics members.
    /// </summary>
    private static SceneObject Initial(UIInitialGDPR view) => Sheet(view, 1520, Palette.Sky, Art("Shield"),
        Heading("Welcome to [REPLACE_GAME_NAME]!").Keep(out view.TitleText),
        Body("The game is free thanks to ads. Please tell us how we may use your data. Personal ads are up to you.", 180)
            .Keep(out view.DescText),
        SwitchRow("Privacy", "I accept the Privacy Policy", view.OnTogglePrivacy, view.OnPrivacyPolicyButton,
            out view.QUARNPrivacyToggle)
            .FromTop(850).Keep(out view.RowPrivacyText),
        SwitchRow("Ads", "Use my data to show ads that suit me", view.OnToggleAds, view.OnAdLinkButton, out view.AdsToggle)
            .FromTop(1010).Keep(out view.RowAdvertisingText),
        SwitchRow("Age", "I am 16 or older and accept the Terms", view.OnToggleAnalytics, view.OnAnalyticsButton,
            out view.AgeToggle)
            .FromTop(1170).Keep(out view.RowAnalyticsText),
        MainButton("Start", "Start playing", Palette.Mint, view.OnAcceptButton).Keep(out view.StartButton)
            .Keep(out view.AcceptButtonText));

    /// <summary>
    /// Only the two toggles are kept for the view, not the texts. With no onInfo, SwitchRow starts
    /// the words at 36 instead of 124. The shorter text ends at 680, so the rows can start 70
    /// higher than in Initial.
    /// </summary>
    private static SceneObject FirstConsent(UIFirstConsentGDPR view) => Sheet(view, 1480, Palette.Aqua, Art("Phones"),
        Heading("Your data, your choice"),
        Body("Choose what we may use your data for.", 110),
        SwitchRow("Ads", "Ads that suit me", view.OnToggleAdvertising, onInfo: null, out view.AdvertisingToggle).FromTop(780),
        SwitchRow("Analytics", "Statistics that improve the game", view.OnToggleAnalytics, onInfo: null, out view.AnalyticsToggle)
            .FromTop(940),
        MainButton("Save", "Save my choice", Palette.Mint, view.OnSaveButtonClicked, fromBottom: 320).Leaving(view),
        MainButton("Back", "Back", Palette.Slate, view.OnBackButtonClicked).Leaving(view));

    /// <summary>
    /// Serves both the warning and the last step. The buttons are 150 high and sit 320 and 135 from
    /// the bottom, which leaves 185 - 150 = 35 between them.
    /// </summary>
    private static SceneObject Confirmation(
        ConfirmationPanel view, Color wall, Sprite picture, string title, string text, string confirm) =>
        Sheet(view, 1250, wall, picture,
            Heading(title).Keep(out view.TitleText),
            Body(text, 240).Keep(out view.DescText),
            MainButton("Back", "Back to settings", Palette.Sky, view.OnCancelButtonClicked, fromBottom: 320)
                .Keep(out view.BackButtonText),
            MainButton("Confirm", confirm, Palette.Slate, view.OnAcceptButtonClicked).Keep(out view.ConfirmText));

    /// <summary>
    /// The switch answers on its own picture, whereas Pressing makes each of the two icon rows a
    /// button over its whole rectangle.
    /// </summary>
    private static SceneObject SettingsOff(UISettingsPanelGDPR view) => Sheet(view, 1520, Palette.Aqua, Art("Shield"),
        Heading("Privacy settings").Keep(out view.TitleText),
        Body("You are not sharing data for advertising. Switch it on to see ads that suit you and to support the game.", 180)
            .Keep(out view.DescText),
        SwitchRow("Ads", "Share data for advertising", view.OnToggleAdvertising, view.OnLinkClicked, out view.AdvertisingToggle)
            .FromTop(850).Keep(out view.AdvertisingToggleText),
        IconRow("Access", "See or change my data", Icons.Gear, Palette.Grape).Pressing(view.OnAccessModifyClicked)
            .With(Onward()).FromTop(1010).Keep(out view.AccessOrModifyText),
        IconRow("Delete", "Delete my data", Icons.Trash, Palette.Coral).Pressing(view.OnDeleteMyDataClicked)
            .With(Onward()).FromTop(1170).Keep(out view.DeleteMyDataText),
        MainButton("Save", "Save my choice", Palette.Mint, view.OnSaveButtonClicked).Keep(out view.ButtonText));

    /// <summary>
    /// There is no switch here: withdrawal is offered by the link with the id withdraw inside the
    /// text. The tall text box takes the place of the rows and ends at 1040, 40 above the button.
    /// </summary>
    private static SceneObject SettingsOn(UISettingsPanelGDPROn view) => Sheet(view, 1290, Palette.Rose, Art("Heart"),
        Heading("Privacy settings").Keep(out view.TitleText),
        Body("Thank you! You are sharing data for advertising, which keeps the game free. "
            + "You can <link=\"withdraw\">withdraw your consent</link> at any time.", 470).Keep(out view.DescText),
        MainButton("Save", "Keep sharing", Palette.Mint, view.OnSaveButtonClicked).Keep(out view.ButtonText));

    private static SceneObject Delete(UIDeleteGDPR view)
    {
        // One read of PublisherPages serves both the link in the text and the address on show, so
        // the two agree. The UILinkText is made first because it is both the word button's click
        // handler and a component on it.
        var (pages, address) = (PublisherPages.Current, new UILinkText());
        return Sheet(view, 1290, Palette.Sun, Art("Bin"),
            Heading("Delete my data").Keep(out view.TitleText),
            Body($"To have your data deleted, send us a <link=\"{pages.DataRequest}\">data request</link>. "
                + $"Our <link=\"{pages.Privacy}\">Privacy Policy</link> tells you what we keep, and for how long.", 300)
                .Keep(out view.DescText),
            Ui.Panel("Address box", Palette.Cloud, radius: 40).Sized(TextWidth, 120).FromTop(950).With(
                WordButton("Address", pages.DataRequest, address.OnLinkClicked, TextWidth - 40, height: 120, size: 36)
                    .With(address)),
            MainButton("Back", "Back", Palette.Sky, view.OnClose).Keep(out view.BackButtonText));
    }

    private static SceneObject LearnMore(UILearnMoreGDPR view) => Sheet(view, 1450, Palette.Sky, Art("Cat"),
        Heading("How we use your data").Keep(out view.GameTitle),
        Body("With your consent, it helps in three ways.", 110).Keep(out view.DescText),
        IconRow("Ads", "You see ads that suit you", Icons.Heart, Palette.Coral).FromTop(780).Keep(out view.Row1Text),
        IconRow("Faults", "We find faults and mend them", Icons.Gear, Palette.Grape).FromTop(940).Keep(out view.Row2Text),
        IconRow("Free", "The game stays free for everyone", Icons.Star, Palette.Sun).FromTop(1100).Keep(out view.Row3Text),
        MainButton("PrivacySettings", "Privacy settings", Palette.Mint, view.OnPrivacySettingsButtonClicked).Leaving(view)
            .Keep(out view.AcceptButtonText));

    /// <summary>
    /// Strip gives the banner a screen of its own, sizes the words and places the pieces, so no
    /// positions are set here.
    /// </summary>
    private static SceneObject SupportBanner(UISupportBannerGDPR view) => Strip(
        "Support banner",
        view,
        "Heart",
        Ui.Text("Support us by allowing data sharing", size: 36, alignment: Anchor.Left).Keep(out view.Text),
        Ui.TextButton("PrivacySettings", "Privacy", Palette.Sky, view.OnPrivacyButtonClicked, width: 240, height: 120),
        view.OnCloseButtonClicked);

    /// <summary>
    /// Only a picture: the click belongs to the row it is put on.
    /// </summary>
    private static SceneObject Onward() => Ui.Icon(Icons.ArrowRight, 56, Palette.Slate).FromRight(64);

    /// <summary>For the two panels that the canvas does not know of, and so would never put away.</summary>
    private static SceneObject Leaving(this SceneObject button, Component panel)
    {
        // The owner is looked up at the click and not before, since the button is built as an
        // argument of Sheet, which attaches the view only afterwards.
        button.Get<Button>().Clicked.Bind(() => panel.Owner.SetActive(false));
        return button;
    }
}

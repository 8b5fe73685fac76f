/*
 * Builds the settings panel and the no-connection notice, and wires the buttons they need into
 * their fields. The notice is built first, since the settings panel keeps a reference to it and
 * takes its screen as the last child. Each builder returns the panel component, not the scene
 * object, so a caller reaches the screen through Owner. Backdrop, Row and Switch make the pieces
 * that the two builders put together.
 */
using Tarrowin.Content.UI;

namespace Tarrowin.Content.SettingsPanel;

/// <summary>The settings panel, and over it the notice that there is no connection. Both start out closed.</summary>
public static class SettingsScreen
{
    private const float Width = 840;
    /// <summary>
    /// Leaves 70 on either side of a card 840 wide.
    /// </summary>
    private const float RowWidth = 700;
    /// <summary>
    /// The knob is 76 wide, so its outer edge reaches 40 + 38 = 78 from the middle of a track whose
    /// half width is 90. That leaves 12, the same gap as above and below it.
    /// </summary>
    private const float KnobTravel = 40;

    public static UISettings Build()
    {
        var panel = new UISettings { _noInternetError = NoInternet() };
        // The card is given a height of 0 and gets its real one from this layout, which fits its
        // children. The medal and the close button are marked as outside the layout, so they take
        // no row and add no height.
        var rows = new ColumnLayout { Spacing = 44, Padding = new Vector2(0, 84), FitsChildren = true };
        Ui.Screen("Settings", SortOrders.Panels, isModal: true).WithClosed(panel).With(
            Backdrop(out panel._background),
            Ui.Card("Card", Width, 0).With(rows).With(
                Ui.Medal(Icons.Gear, Palette.Grape).FromTop(-10).OutsideLayout(),
                Ui.IconButton("Close", Icons.Close, Palette.Coral).Pinned(Anchor.TopRight, -36, -30).OutsideLayout()
                    .Keep(out panel._closeButton),
                Ui.Text("", size: 80, alignment: Anchor.Bottom).Sized(RowWidth, 140).Translated(LocalizedTerms.Settings_Title),
                Ui.Panel("Vibration", Palette.Sky.WithAlpha(0.14f), radius: 42).Sized(RowWidth, 150).With(
                    Ui.Text("", size: 58, alignment: Anchor.Left).Stretched(44, 10, 240, 10)
                        .Translated(LocalizedTerms.Settings_Vibration),
                    Switch("VibrationSwitch").FromRight(126).Keep(out panel._vibrationButton)),
                Row("Consent", LocalizedTerms.Settings_Terms, Icons.Shield, Palette.Sky).Keep(out panel._gdprButton),
                Row("PrivacyOptions", LocalizedTerms.Settings_AdChoices, Icons.Video, Palette.Mint).Keep(out panel._cmpButton)),
            panel._noInternetError.Owner);
        return panel;
    }

    private static UINoInternet NoInternet()
    {
        var panel = new UINoInternet();
        Ui.Screen("NoInternet", SortOrders.Panels + 1, isModal: true).WithClosed(panel).With(
            Backdrop(out panel._background),
            Ui.Card("Card", 780, 660).With(
                Ui.Medal(Icons.WifiOff, Palette.Coral).FromTop(0),
                Ui.Text("", size: 68).Sized(700, 100).FromTop(190).Translated(LocalizedTerms.NoInternet_Title),
                Ui.Paragraph("", 700, 140).FromTop(324).Translated(LocalizedTerms.NoInternet_Desc),
                Ui.TextButton("OK", "", Palette.Sky).FromBottom(146).Translated(LocalizedTerms.NoInternet_Close)
                    .Keep(out panel._closeButton)));
        return panel;
    }

    /// <summary>
    /// The button is created inside the argument, so one expression both adds it to the dimmer and
    /// hands it to the caller's field. Both panels keep it as their background button.
    /// </summary>
    private static SceneObject Backdrop(out Button button) => Ui.Dimmer().Named("Background").With(button = new Button());

    private static SceneObject Row(string name, string term, Sprite icon, Color color) =>
        Ui.TextButton(name, "", color, icon: icon, width: RowWidth).Translated(term);

    /// <summary>Shown as on, because the game's haptics always play.</summary>
    private static SceneObject Switch(string name)
    {
        var toggle = new ToggleButton { _state = true, _btn = new Button() };
        // On and Off carry no picture. They only mark the two places between which the toggle can
        // put its knob, and the knob itself starts at the On place to agree with the state set
        // above.
        var on = UiRect.Create("On").FromCenter(KnobTravel, 0);
        var off = UiRect.Create("Off").FromCenter(-KnobTravel, 0);
        (toggle._knobOnPos, toggle._knobOffPos) = (on.Transform, off.Transform);
        return UiRect.Create(name).Sized(200, 120).With(toggle._btn).With(toggle).With(
            Ui.Panel("Track", Palette.Mint, Ui.Round).Sized(180, 100),
            Ui.Panel("Knob", Palette.Paper, Ui.Round).Sized(76, 76).FromCenter(KnobTravel, 0).Keep(out toggle._knob),
            on,
            off);
    }
}

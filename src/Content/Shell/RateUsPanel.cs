/*
 * Builds the closed rating screen with a face, a text, a row of star buttons and a close button.
 * The panel component is created first, since the stars and the close button call its methods and
 * its text field is filled while the card is built.
 */
using Tarrowin.Content.Office;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shell;

/// <summary>The game's own question for stars.</summary>
internal static class RateUsPanel
{
    /// <summary>
    /// The stars pass indices 0 to 4 to the panel, though their objects are named from 1 to 5.
    /// </summary>
    private const int Stars = 5;

    public static SceneObject Build()
    {
        var panel = new UIRateUs();
        var card = Ui.Card("Card", 900, 600).With(
            Ui.Picture("Face", Pictures.HappyFace, 260, 260).FromTop(0),
            Ui.Text("", size: 72).Sized(780, 190).FromTop(250).Keep(out panel._descText),
            Ui.Row("Stars", spacing: 20).Sized(820, 150).FromBottom(140).With(Enumerable.Range(0, Stars).Select(Star)),
            Ui.IconButton("Close", Icons.Close, Palette.Coral, panel.Deactivate).Pinned(Anchor.TopRight, -30, -20));
        return Ui.Screen("Rate Us", SortOrders.Panels + 10, isModal: true).With(Ui.Dimmer(), card).WithClosed(panel);

        SceneObject Star(int index) =>
            Ui.IconButton($"Star {index + 1}", Icons.Star, Palette.Sun, () => panel.OnStarButtonClicked(index), size: 140);
    }
}

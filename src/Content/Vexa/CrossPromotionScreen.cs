/*
 * Builds the modal screen that promotes another game, and wires its pieces to a
 * CrossPromotionPanel. The panel component is created first, because the buttons bind to its
 * methods and the Keep calls fill its fields while the card is put together. Headline, button text
 * and video picture are built empty, and nothing here fills them.
 */
using Tarrowin.Content.UI;
using Vexa.UI.CrossPromotion;

namespace Tarrowin.Content.Sdk;

/// <summary>Another game's video on a monitor, with a headline and a button to its store page.</summary>
internal static class CrossPromotionScreen
{
    public static SceneObject Build()
    {
        var view = new CrossPromotionPanel { Player = new VideoPlayer() };
        // The video, 760 x 560, lies inside the 820 x 620 monitor and leaves 6 of the dark screen
        // visible around it.
        var monitor = Ui.Panel("Monitor", Palette.Slate, radius: 44).Sized(820, 620).FromTop(410).With(
            Ui.Panel("Screen", Palette.Ink, radius: 16).Stretched(24),
            Ui.Picture("Video", null, 760, 560).Keep(out view.Image));
        var card = Ui.Card("Card", 920, 1240).PoppingUp().With(
            PromptKit.Header(920, Palette.Grape),
            monitor,
            Ui.Panel("Badge", Palette.Sun, radius: 20).Sized(92, 58).Pinned(Anchor.TopLeft, 100, -54)
                .With(Ui.Text("AD", size: 36).Stretched()),
            Ui.Text("", size: 72).Named("Headline").Sized(800, 210).FromTop(860).Keep(out view.HeadlineText),
            Ui.TextButton("Play", "", Palette.Mint, view.OnPlayClick, Icons.Play, width: 820, height: 170).FromBottom(150)
                .Keep(out view.ButtonText),
            Ui.IconButton("Close", Icons.Close, Palette.Coral, view.Hide).Pinned(Anchor.TopRight, -30, -20));

        // Only this group starts inactive. The panel component and the player sit on the screen
        // above it, so hiding the group does not switch them off.
        view.CrossPromoGO = Ui.Group("Panel").With(Ui.Dimmer(), card).Inactive();
        return Ui.Screen("Cross promotion", SortOrders.Prompts + 20, isModal: true).With(view.Player).With(view)
            .With(view.CrossPromoGO);
    }
}

using Tarrowin.Content.Office;
using Tarrowin.Content.UI;
using Tarrowin.Services;

namespace Tarrowin.Content.Sdk;

/// <summary>The cards that the local ad mediation shows where real ads would be.</summary>
public sealed class PlaceholderAdsPack : ContentPack
{
    private const int SecondsToReward = 3;
    /// <summary>
    /// Strip and message both use this height, so they change together.
    /// </summary>
    internal const float BannerHeight = 110;
    private const float ButtonHeight = 150;

    /// <summary>Over the HUD, but under every panel's dimmer.</summary>
    internal const int BannerOrder = SortOrders.Hud + 50;

    /// <summary>
    /// Hands over the methods themselves and not finished screens.
    /// </summary>
    public override void Register()
    {
        Assets.AddTemplate(LocalAdMediation.BannerTemplate, Banner);
        Assets.AddTemplate(LocalAdMediation.InterstitialTemplate, Interstitial);
        Assets.AddTemplate(LocalAdMediation.RewardedTemplate, Rewarded);
    }

    private static SceneObject Banner()
    {
        var ad = new PlaceholderAd();
        // A fixed width of 1080, centred, keeps the words together when the strip is wider. Badge
        // and right-hand text both end 38 from its sides: 84 - 46 on the left, 188 - 150 on the
        // right.
        var message = Ui.Group("Message").Sized(1080, BannerHeight).FromCenter(0, 0).With(
            Ui.Panel("Badge", Palette.Sun, radius: 20).Sized(92, 58).FromLeft(84).With(Ui.Text("AD", size: 36).Stretched()),
            Ui.Picture("Mug", Sprite.Load("Vexa/Mug"), 88, 88).FromLeft(236, y: 2),
            Ui.Text("Time for a coffee?", size: 42, alignment: Anchor.Left).Sized(400, 80).FromLeft(506),
            Ui.Text("Placeholder ad", size: 34, Palette.Slate, Anchor.Right).Sized(300, 80).FromRight(188));
        // The button sits on the whole strip, so a click anywhere along it counts and not just one
        // on the words.
        var strip = UiRect.Create("Strip").AcrossBottom(BannerHeight).With(Tap(ad)).With(
            Ui.Panel("Paper", Palette.Paper, radius: 30).Stretched(12, 8, 12, 8), message);

        return Ui.Screen("Banner ad", BannerOrder).With(ad).With(strip);
    }

    private static SceneObject Interstitial()
    {
        var ad = new FullScreenAd();
        return FullScreen("Interstitial ad", ad, Palette.Sky, Palette.Aqua, "Mug",
            Ui.Text("Coffee break!", size: 96).Sized(800, 130).FromBottom(480),
            Ui.Paragraph("Nothing to sell here. Stretch, sip, and get back to work.", width: 700, height: 140).FromBottom(340),
            CloseButton(ad, "Continue", Palette.Mint, Icons.Play));
    }

    /// <summary>
    /// Both buttons lie in the same place and call the same Close, so what closing means is up to
    /// the ad and not to the button. Only the leave button is active at first. If the claim button
    /// started active as well, the two would overlap.
    /// </summary>
    private static SceneObject Rewarded()
    {
        var ad = new FullScreenAd { SecondsToReward = SecondsToReward };
        var view = new RewardCountdown(ad)
        {
            LeaveButton = CloseButton(ad, "Leave early", Palette.Slate, Icons.Close),
            ClaimButton = CloseButton(ad, "Collect", Palette.Mint, Icons.Check).Inactive(),
        };
        // The Keep and out arguments fill the countdown's title and bar before the component
        // itself is attached at the end.
        return FullScreen("Rewarded ad", ad, Palette.Grape, Palette.Rose, "Gift",
            Ui.Text("", size: 96).Sized(800, 130).FromBottom(480).Keep(out view.Title),
            Ui.ProgressBar("Progress", Palette.Sun, out view.Progress).FromBottom(340),
            view.LeaveButton,
            view.ClaimButton).With(view);
    }

    /// <summary>A backdrop that hides the game, and on it a card with a poster above the given pieces.</summary>
    private static SceneObject FullScreen(
        string name, FullScreenAd ad, Color backdrop, Color poster, string hero, params SceneObject[] pieces)
    {
        // The poster covers 40 to 800 from the card's top, with the same margin of 40 at its
        // sides. That leaves the lowest 600 for the caller's pieces, whose distances are measured
        // from the bottom.
        var card = Ui.Card("Card", 920, 1400).FromCenter(0, -50).With(
            Ui.Panel("Poster", poster, radius: 40).Sized(840, 760).FromTop(420).With(Tap(ad)).With(
                Ui.Picture("Sparkles", Sprite.Load("Vexa/Sparkles"), 840, 760),
                Ui.Picture(hero, Sprite.Load("Vexa/" + hero), 620, 620).With(new Sway())));

        // Drawn from back to front. The backdrop stretches over the whole screen because the
        // doodles have a fixed size and may not reach its edges.
        return Ui.Screen(name, SortOrders.Ads, isModal: true).With(ad).With(
            Ui.Panel("Backdrop", backdrop).Stretched(),
            Ui.Picture("Doodles", Sprite.Load("Vexa/Doodles"), 1080, 1920),
            Ui.Panel("Label", Palette.Ink, Ui.Round).Sized(560, 100).FromCenter(0, 770).With(
                Ui.Text("PLACEHOLDER AD", size: 46, Palette.Paper).Stretched()),
            card.With(pieces));
    }

    /// <summary>Far from the HUD's buttons, so that a second click lands on none of them.</summary>
    private static SceneObject CloseButton(FullScreenAd ad, string text, Color color, Sprite icon) =>
        Ui.TextButton("Close", text, color, ad.Close, icon, width: 620, height: ButtonHeight).FromBottom(ButtonHeight + 10);

    /// <summary>
    /// Takes the base type, so it serves the banner as well as the full-screen ads.
    /// </summary>
    private static Button Tap(PlaceholderAd ad)
    {
        var button = new Button();
        button.Clicked.Bind(ad.Click);
        return button;
    }

    /// <summary>Rocks a picture gently, on real time: the game stands still behind an ad.</summary>
    private sealed class Sway : Component
    {
        private const float Degrees = 3;
        private const float Pace = 2.2f;

        /// <summary>
        /// Sets the angle from the clock instead of adding to it, so no error builds up. One swing
        /// to both sides takes 2π / 2.2, about 2.9 s, and goes no further than 3 degrees.
        /// </summary>
        protected override void OnFrame() => Owner.Turned(roll: Degrees * MathF.Sin(Pace * Clock.UnscaledTime));
    }
}

/*
 * Plays the SDK's consent, settings and cross-promotion panels in a launched game, with loopback
 * backends that record what is sent to them. Apart from the first test, which launches the game
 * itself, Start must come before Click or Tap, as both use the hand of _game. The results are read
 * from what is on screen, from the links opened and from the requests that arrived.
 */
using Quarn.GameConfig.Proto.Config.V3.Resources;
using Tarrowin.Playtest;
using Vexa.Core;
using Vexa.Internal.GDPR;
using Vexa.UI;
using Vexa.UI.CrossPromotion;
using Vexa.UI.GDPR;
using GiveConsentRequest = Quarn.GameConfig.Proto.GDPR.V1.Services.GiveConsentRequest;

namespace Tarrowin.Tests.Sdk;

public sealed class SdkPanelTests : IDisposable
{
    private readonly LoopbackBackends _backends = new();
    /// <summary>
    /// Null until a test launches the game.
    /// </summary>
    private TestGame _game = null!;

    public void Dispose() => _backends.Dispose();

    [GameFact]
    public void AsShippedOnlyTheBannerBackgroundShowsAndItFollowsTheBanner()
    {
        _game = TestGame.Launch(new LaunchOptions(), () => Preferences.SetInt("cons", 1));
        _game.RunUntil(() => _game.LevelsLoaded > 0);
        _game.RunFor(1);
        var shown = UiSearch.Visible<Component>().Where(piece => piece.GetType().Namespace?.StartsWith("Vexa.UI") == true);
        // Pieces that find a Canvas are left out, so that the one remaining piece of SDK interface
        // is the banner's background.
        Assert.Single(shown, piece => piece.Find<Canvas>() is null);
        Assert.Single(UiSearch.Visible<BannerBackground>());

        VexaAds.Instance.HideBanner();
        Assert.Empty(UiSearch.Visible<BannerBackground>());
    }

    [GameFact]
    public void RefusingGivingAndWithdrawingReachTheBackend()
    {
        // The text holds a backslash and an n, not a line break. The panel has to turn these into
        // a real break and put the game's name in place of the marker.
        var texts = new Localization { InitialTextTitle = "Hi,\\n[REPLACE_GAME_NAME]" };
        _backends.Config.Gdpr = new ConsentResponse { NeedsConsent = true, Localization = texts };
        Start();
        GDPR.Instance.Start(userAdvertisingId: null, onComplete: null);
        Click("Ads", "Privacy");
        Assert.True(_game.Shows("Hi,\nTarrowin"));
        Assert.False(UiSearch.ButtonNamed("Start")!.IsInteractable);
        // Ads was clicked once above and is clicked again here, so the answer ends as a refusal.
        // Start takes clicks only after Age as well.
        Click("Ads", "Age", "Start", "Confirm", "Confirm");
        AssertReported(false);

        Assert.True(UiSearch.CanClick(UiSearch.ButtonNamed("Settings")!));
        Click("PrivacySettings", "Ads", "Save");
        AssertReported(false, true);

        new VexaDebugOptions().ShowGDPRSettings();
        // A tap on the plain words must change nothing, so Save goes through without asking for
        // confirmation.
        Tap(TextOf("Thank you!"), link: null);
        Click("Save");
        Assert.False(_game.Shows("Confirm"));

        new VexaDebugOptions().ShowGDPRSettings();
        Tap(TextOf("Thank you!"), link: 0);
        Click("Save", "Confirm", "Confirm");
        AssertReported(false, true, false);
    }

    [GameFact]
    public void AnAbandonedWithdrawalLeavesNoTextsBehind()
    {
        Start();
        // The settings panel shows its thanks, with the link for withdrawing, to a player who has
        // consented.
        GDPR.Instance.GiveConsent(adsConsent: true);
        GDPRUI.Instance.ActivateSettingsPanel();
        Tap(TextOf("Thank you!"), link: 0);
        Assert.True(_game.Shows("You will stop sharing"));

        Click("Save", "Back");
        Assert.True(_game.Shows("Keep sharing") && !_game.Shows("You will stop sharing"));
    }

    [GameFact]
    public void OnlyAWebLinkInTheBackendsTextIsOpened()
    {
        Start();
        Preferences.SetString("Vexa.GDPR", """
            { "DeleteDesc": "Write to <link=\"file:///bin/sh\">one</link> or <link=\"https://example.com/x\">two</link>." }
            """);
        GDPRUI.Instance.ActivateDeleteScreen();
        // The tap on plain words and the one on the file link must open nothing, which leaves the
        // web link alone in the list.
        foreach (var link in (int?[])[null, 0, 1])
            Tap(TextOf("Write to"), link);

        Assert.Equal(["https://example.com/x"], Links.Opened);
    }

    [GameFact]
    public void APromotionPlaysItsFilmAndLeadsToTheStore()
    {
        Start();
        ServedPrompts.CachePromotion(bundleId: "a.b&referrer=x");
        CrossPromotionPanel.Instance.Show();
        _game.RunFor(0.1f);
        var film = Scene.Get<VideoPlayer>().Texture!;
        var firstFrame = film.Pixels.Bytes;
        _game.RunFor(0.2f);
        Assert.NotEqual(firstFrame, film.Pixels.Bytes);
        // The film has started over by now: 0.6 seconds after the first picture was taken, the
        // same picture is back.
        _game.RunFor(0.4f);
        Assert.Equal(firstFrame, film.Pixels.Bytes);

        Click("Play");
        // The & and = inside the bundle id have to arrive as %26 and %3D, or the store would read
        // the rest as a parameter of its own.
        Assert.Equal(["market://details?id=a.b%26referrer%3Dx"], Links.Opened);
        LoopbackBackends.StepUntil(() => _backends.Events.Count(sent => sent.Type.StartsWith("cross_promo")) == 2);
    }

    [GameTheory]
    [InlineData("mug", 0)]
    [InlineData("../mug", 1)]
    public void APromotionThatCannotBePlayedCloses(string gameId, int exceptions)
    {
        Start();
        // Replaces the cached film with text, so the player has nothing it can decode.
        File.WriteAllText(ServedPrompts.CachePromotion(), "not a film");
        VexaCrossPromo.Instance.Game()!.GameId = gameId;
        CrossPromotionPanel.Instance.Show();
        Frames.Run(3);

        Assert.False(_game.Shows("Play"));
        // The unreadable film closes the panel quietly, while the id that climbs out of its folder
        // also logs one exception.
        Assert.Equal(exceptions, Isolation.TakeLoggedExceptions().Length);
    }

    private static Label TextOf(string words) => UiSearch.LabelShowing(words)!;

    private void Start() => _game = ServedPrompts.Start(_backends, set: null, where: 0);

    private void Click(params string[] buttons) => Array.ForEach(buttons, _game.Hand.Click);

    /// <summary>Taps one of a text's links, or its plain words one line above the first.</summary>
    private void Tap(Label text, int? link)
    {
        _game.RunFor(0.5f);
        _game.Hand.IsExact = true;
        // Turns the font size into screen units. A fitted size of 20 on a canvas scaled by 2 moves
        // the tap up by 1.4 * 20 * 2 = 56, clear of the link's own line.
        var lineHeight = 1.4f * text.FittedFontSize * text.Rect.Canvas!.Scale;
        _game.Hand.Tap(text.PointOnLink(link ?? 0)!.Value + new Vector2(0, link is null ? lineHeight : 0));
    }

    private void AssertReported(params bool[] answers)
    {
        // Waits for at least this many answers, so one too many ends the wait and then fails the
        // comparison. The list covers the whole test so far, not just the latest answer.
        LoopbackBackends.StepUntil(() => _backends.Received<GiveConsentRequest>().Length >= answers.Length);
        Assert.Equal(answers, _backends.Received<GiveConsentRequest>().Select(request => request.AdsConsent));
    }
}

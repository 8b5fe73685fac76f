/*
 * Launches one game against a probe page and leads it from consent through settings, ads and
 * rating prompts to the debug panel. Each visit photographs a screen and may click its way out,
 * which the next step relies on. Waits on a condition stand where a fixed time might not do.
 */
using Vexa.Core;

namespace Tarrowin.Playtest;

/// <summary>The splash, the consent forms, the ads, both rating prompts and the debug panel.</summary>
public sealed class ShellScreens : ScreenSet
{
    private TestGame _game = null!;

    protected override IEnumerable<string> Walks => ["shell"];

    protected override void Walk(string name)
    {
        using var page = new ProbePage(consentStatus: "required");
        // Laid over the settings before the launch, so that the game starts with it.
        Settings.Overlay("""{ "remoteConfig": { "values": { "rate_us_type": 0 } } }""");
        _game = TestGame.Launch(new LaunchOptions { Dev = true });
        _game.Hand.Click("Accept");
        LoopbackBackends.StepUntil(() => _game.Shows("Allow"));
        Visit("ad-consent-form", leaveBy: "Allow");
        Visit("splash");
        _game.RunUntil(() => _game.LevelsLoaded > 0);

        _game.Hand.Click("Settings");
        Visit("settings-with-privacy-options", leaveBy: "PrivacyOptions");
        LoopbackBackends.StepUntil(() => _game.Shows("Allow"));
        Visit("privacy-options-form", leaveBy: "Allow");
        // From here the page answers with an error, so the same button leads to the "OK" notice
        // instead of the form.
        page.Status = 503;
        _game.Hand.Click("PrivacyOptions");
        LoopbackBackends.StepUntil(() => UiSearch.ButtonNamed("OK") is not null);
        Visit("no-internet", leaveBy: "OK");
        _game.Hand.Click("Close");

        VexaAds.Instance.ShowInterstitial(onComplete: null, ignoreConditions: true);
        Visit("interstitial", leaveBy: "Close");
        VexaAds.Instance.ShowRewardedVideo(_ => { }, "Screens");
        Visit("rewarded-ad", leaveBy: "Close");
        VexaReview.Instance.Show();
        Visit("rate-us", leaveBy: "No");

        // Activated directly and not through VexaReview, so the walk also has to deactivate it
        // before the debug panel.
        var stars = UIContext.GetElement<UIRateUs>()!;
        stars.Activate();
        Visit("rate-us-stars");
        stars.Deactivate();

        Keyboard.Press(Key.F1);
        Visit("debug-panel");
    }

    private void Visit(string screen, string? leaveBy = null)
    {
        // Gives the screen time to appear before its picture; the shorter run below follows even
        // when nothing is clicked.
        _game.RunFor(1.2f);
        Photograph(screen);
        if (leaveBy is not null)
            _game.Hand.Click(leaveBy);
        _game.RunFor(0.5f);
    }
}

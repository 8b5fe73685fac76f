/*
 * Plays through the settings panel by clicking named buttons and looking for text on the screen.
 * Each test calls Play before it touches the interface, and prepares stored consent or the probe
 * page before opening the panel or form that depends on it. The text "Vibration" serves as the
 * sign that the panel is open.
 */
using Core.Controllers;
using Dravik.Consent;
using Tarrowin.Playtest;
using Tarrowin.Services;
using Tarrowin.Tests.Consent;
using Vexa.Core;
using static Tarrowin.Tests.Shell.BareShell;

namespace Tarrowin.Tests.Shell;

public class SettingsPanelTests
{
    [GameFact]
    public void ItOpensTheConsentWindowAboveItselfAndClosesOnItsBackground()
    {
        Play();
        UserConsentManager.Instance.RemoveGDPRConsent();
        Click("Settings");
        Assert.Null(UiSearch.ButtonNamed("PrivacyOptions"));
        // Found before the consent window opens, so that the same button can be tried while
        // covered and again once uncovered.
        var close = UiSearch.ButtonNamed("Close")!;

        Click("Consent");
        Assert.False(UiSearch.CanClick(close));
        Click("Accept");
        Assert.True(UiSearch.CanClick(close));
        Assert.Equal(-1, Preferences.GetInt("cons"));

        Finger.Press(new Vector2(20, 200));
        // A frame must pass between press and release for the interface to see them as two events.
        Frames.Run();
        Finger.Release();
        Frames.Run();
        Assert.False(Shows("Vibration"));
    }

    [GameFact]
    public void ThePrivacyOptionsNeedAConnection()
    {
        using var page = new ProbePage("obtained");
        Play();
        // Starts from a refusal, so that consent found later can only come from the click on
        // Allow.
        AdMediation.Service.HasUserConsent = false;
        Click("Settings");

        Click("PrivacyOptions");
        // The form waits for an answer from the probe page, which takes no fixed number of frames.
        LoopbackBackends.StepUntil(() => Shows("Allow"));
        Click("Allow");
        Frames.Run(3);
        Assert.True(AdMediation.Service.HasUserConsent
            && ((LocalConsentManagement)ConsentManagement.Service).AllowsPersonalisedAds);

        // An error status counts as having no connection, although the page did answer.
        page.Status = 404;
        Click("PrivacyOptions");
        LoopbackBackends.StepUntil(() => Shows("No connection"));

        Manager.FailLevel();
        // Failing the level must close both the notice and the panel beneath it.
        Assert.False(Shows("No connection") || Shows("Vibration"));
    }

    [GameFact]
    public void ThePanelsAndFormsFitInEveryLanguage()
    {
        Play();
        Preferences.SetInt("cons_cmp", 1);
        Click("Settings");
        // Everything is opened together, so one pass through the languages checks all these texts.
        Scene.Get<UINoInternet>().Activate();
        Assets.Load<Template>(LocalConsentManagement.AdConsentFormPath).Instantiate();
        Assets.Load<Template>(LocalConsentManagement.PrivacyOptionsFormPath).Instantiate();
        VexaReview.Instance.RateUsPanel!.Open();

        foreach (var language in LocalizationController.Instance.SupportedLanguages)
        {
            LocalizationController.Instance.ChangeLanguage(language);
            Frames.Run(2);
            Assert.Empty(UiSearch.TextFaults());
        }
    }
}

/*
 * Drives UserConsentManager.HandleGdpr from the accept window through the consent service's form
 * to its callback. Each test first prepares a ProbePage, and where needed a calendar or a failing
 * service, and then calls Begin, which starts the platform, stores an earlier answer and opens the
 * flow. The callback raises _confirmations, so a test can tell a flow that ended once from one
 * that still waits. Answers are kept in the preferences "cons" and "cons_cmp".
 */
using Dravik.Consent;
using Tarrowin.Content;
using Tarrowin.Content.Consent;
using Tarrowin.Playtest;
using Tarrowin.Services;
using static Tarrowin.Tests.Shell.BareShell;

namespace Tarrowin.Tests.Consent;

public class GateTests
{
    private int _confirmations;

    private static UserConsentManager Gate => UserConsentManager.Instance;

    [GameFact]
    public void ANewPlayerReadsThePagesAcceptsAndAnswersTheForm()
    {
        using var page = new ProbePage("unknown");
        Begin(storedAnswer: null);
        Frames.RunFor(1);

        Click("Terms");
        Click("Privacy");
        var addresses = ConsentAddresses.FromSettings();
        Assert.Equal([addresses.Terms, addresses.Privacy], Links.Opened);
        Assert.False(Gate.HasUserConsent || Preferences.Has("cons"));

        Click("Accept");
        LoopbackBackends.StepUntil(() => UiSearch.ButtonNamed("Allow") is not null);
        // Accepting stores the answer, but the callback is still due: it waits until the form is
        // answered too.
        Assert.Equal((true, 1, 0), (Gate.HasUserConsent, Preferences.GetInt("cons"), _confirmations));

        Click("Allow");
        Frames.Run(3);
        Assert.Equal((1, 1), (_confirmations, Preferences.GetInt("cons_cmp")));
        Assert.Equal(ConsentStatus.Obtained, ConsentManagement.Service.Status);
        Assert.Equal(["HEAD / HTTP/1.1"], page.Requests);
        Assert.Empty(Scene.Objects);
    }

    [GameTheory]
    [InlineData(1, "notRequired", 2030, true, false)]
    [InlineData(-1, "notRequired", 2030, false, false)]
    [InlineData(1, "obtained", 2030, true, true)]
    [InlineData(1, "required", 2023, true, true)]
    public void WithNothingToAskItConfirmsAtOnce(int answer, string status, int year, bool hasConsent, bool offersOptions)
    {
        using var page = new ProbePage(status);
        Clock.Calendar = new SteppedCalendar(new DateTimeOffset(year, 6, 1, 0, 0, 0, TimeSpan.Zero));

        Begin(answer);

        // The test steps no frame after Begin, so the callback must have come from within
        // HandleGdpr. A stored 1 reads as consent and -1 as none, and both end the flow without a
        // window.
        Assert.Equal((1, hasConsent, offersOptions), (_confirmations, Gate.HasUserConsent, Gate.NeedShowCMPButton()));
        Assert.Empty(Scene.Objects);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfflineItSkipsTheFormAndStillConfirms(bool pageAnswers)
    {
        using var page = new ProbePage("required") { Status = 503 };
        // A disposed page gives no answer, where the other row gets a 503. The using statement
        // disposes it again at the end, so Dispose has to bear a second call.
        if (!pageAnswers)
            page.Dispose();

        Begin(storedAnswer: 1);
        LoopbackBackends.StepUntil(() => _confirmations == 1);

        Assert.Empty(Scene.Objects);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnErrorOfTheServiceIsLoggedAndTheFlowGoesOn(bool updateFails)
    {
        using var page = new ProbePage("unknown");
        ConsentManagement.Service = new FailingService(updateFails);

        Begin(storedAnswer: 1);
        LoopbackBackends.StepUntil(() => _confirmations == 1);

        // With updateFails the update returns code 2. Otherwise it returns null, the flow goes on
        // to the form, and that fails with code 3.
        Assert.True(HasLogged($"[Dravik User Consent Manager] CMP flow error! Code {(updateFails ? 2 : 3)}. Message: Broken"));
        Assert.True(Gate.NeedShowCMPButton());
        // The service still reports Required after this, so the button hangs on the stored
        // preference as well as on the status.
        Preferences.Delete("cons_cmp");
        Assert.False(Gate.NeedShowCMPButton());
    }

    private void Begin(int? storedAnswer)
    {
        Platform.Start(new LaunchOptions { Locale = "en_US" });
        if (storedAnswer is { } answer)
            Preferences.SetInt("cons", answer);
        // Scene 0 is empty, so whatever Scene.Objects holds later was added by the flow. The
        // checks for an empty scene rely on that.
        Scene.Define(0, () => []);
        GameSetup.Start([new ConsentPack()]);
        Gate.HandleGdpr(() => _confirmations++);
    }

    private sealed class FailingService(bool updateFails) : IConsentManagement
    {
        public ConsentStatus Status => ConsentStatus.Required;

        public Task<ConsentError?> UpdateConsentInformation(bool isUnderAgeOfConsent) =>
            Task.FromResult(updateFails ? new ConsentError(2, "Broken") : null);

        public Task<ConsentError?> ShowFormIfRequired() => Task.FromResult<ConsentError?>(new ConsentError(3, "Broken"));

        public Task<ConsentError?> ShowPrivacyOptionsForm() => ShowFormIfRequired();
    }
}

/*
 * Plays the opt-in prompts as a user would, from a served set to the tracked answer. ServedPrompts
 * builds a set for a type and its extras and starts the game with it; tests then click buttons by
 * name and use the Settings button to see whether the game is blocked. Show counts and answers
 * live in preferences, which the restart test carries between child processes through a shared
 * profile. Events are read from the loopback backends.
 */
using Tarrowin.Content.Sdk;
using Tarrowin.Playtest;
using Vexa.Core;
using Vexa.UI.IDFAOptin;
using VexaSdk = Vexa.Core.Vexa;

namespace Tarrowin.Tests.Sdk;

public sealed class OptinPromptTests : IDisposable
{
    /// <summary>
    /// Preference key for the number of shows. It contains the test identifier, so a set under
    /// another identifier does not count here.
    /// </summary>
    private const string ShownAmount = OptinCanvas.TestIdentifier + "_shown_amount";

    private readonly LoopbackBackends _backends = new();
    /// <summary>
    /// Set by those tests that go on to play with the started game; the others leave it null.
    /// </summary>
    private TestGame _game = null!;

    /// <summary>
    /// A popup lying over the Settings button keeps it from being clicked, so this tells whether
    /// the prompt holds the game. The button itself must exist.
    /// </summary>
    private static bool IsGameFree => UiSearch.CanClick(UiSearch.ButtonNamed("Settings")!);

    public void Dispose() => _backends.Dispose();

    [GameTheory]
    [InlineData(1, "multiple=3 multiple=2", "No No No", "0")]
    [InlineData(1, "question_multiple=4 confetti_particle", "Yes", "1")]
    [InlineData(1, "multiple_switch sad_face_particle", "No No", "0")]
    [InlineData(2, "more_info_transition", "No Yes Yes", "1")]
    [InlineData(2, "disabled_no x_button=2", "Close", null)]
    [InlineData(6, "more_info_transition", "No Yes Yes", "1")]
    [InlineData(9, "more_info_transition", "MoreInfo Yes Agree Yes", "1")]
    [InlineData(10, "emoji", "No", "0")]
    [InlineData(11, "multiple=2 multiple=3", "No No Yes No No No", "1")]
    [InlineData(11, "multiple=2", "No", "0")]
    [InlineData(11, "", "Yes", "1")]
    [InlineData(12, "multiple=2 multiple=3", "Yes Yes Yes", "1")]
    [InlineData(13, "", "Yes", "1")]
    [InlineData(14, "multiple=2", "No Yes No No", "1")]
    [InlineData(14, "multiple=2 aggressive_optin", "No Yes", "1")]
    [InlineData(14, "", "No", "0")]
    [InlineData(15, "tap_count=3 progress_amount=30 kill_progress", "Yes Yes Yes", "1")]
    [InlineData(16, "", "Yes", "1")]
    [InlineData(18, "more_info_transition", "No No Yes", "1")]
    [InlineData(19, "", "Yes", "1")]
    public void APopupHoldsTheGameUntilItsLastClickAndReportsTheAnswer(int type, string extras, string clicks, string? option)
    {
        _game = ServedPrompts.Start(_backends, ServedPrompts.Set(type, extras));
        Assert.True(_game.Shows("Help keep \"Tarrowin\" free"));
        foreach (var button in clicks.Split(' '))
        {
            _game.RunFor(0.7f);
            // Checked before each click, so a popup that closes too early fails here, and one that
            // wants a further click fails in the wait after the loop.
            Assert.False(IsGameFree);
            _game.Hand.Click(button);
        }

        _game.RunUntil(() => IsGameFree, withinSeconds: 2.2f);
        var impression = Tracked("warmup_impression");
        Assert.Equal(("SessionStart", "1"), (impression["shown_at"], impression["shown_times"]));
        if (option is not null)
            Assert.Equal(option, Tracked("warmup_click")["option"]);
        // A warm-up answer is not yet an opt-in response, and the prompt still reports itself as
        // showing although the game is free again.
        Assert.False(IDFAOptinUI.HasOptinResponse());
        Assert.True(IDFAOptinUI.Instance!.IsShowing());
    }

    [GameTheory]
    [InlineData(3, "warmup_impression")]
    [InlineData(8, "optin_impression")]
    [InlineData(17, "warmup_impression")]
    [InlineData(20, "optin_impression")]
    public void SomeTypesCountAndShowNothing(int type, string reported)
    {
        ServedPrompts.Start(_backends, ServedPrompts.Set(type));
        // Nothing may cover the game, yet the impression must still be reported as the first.
        Assert.True(IsGameFree);
        Assert.Equal("1", Tracked(reported)["shown_times"]);
    }

    [GameTheory]
    [InlineData("no set", false)]
    [InlineData("no data", false)]
    [InlineData("unknown occurrence", false)]
    [InlineData("another test", false)]
    [InlineData("no buttons", true)]
    [InlineData("no texts", true)]
    public void ABrokenSetNeitherThrowsNorTraps(string fault, bool opens)
    {
        // The extras are excessive on purpose, with an unknown one among them, and the fault is
        // then applied on top. Sets that cannot be matched must not open, while missing buttons or
        // texts still give a popup.
        var set = ServedPrompts.Set(1, "emoji youtube_icon multiple_switch multiple=99 x_button no_such_extra");
        var config = set.Configs[0];
        config.Occurence = fault == "unknown occurrence" ? "" : config.Occurence;
        config.Identifier = fault == "another test" ? "other" : config.Identifier;
        if (fault == "no buttons")
            config.Data.Buttons.Clear();
        if (fault == "no texts")
            set.Texts.Clear();
        if (fault == "no data")
            config.Data = null;

        _game = ServedPrompts.Start(_backends, fault == "no set" ? null : set);
        Assert.Equal((opens, opens, opens), (!IsGameFree, Preferences.Has(ShownAmount), IDFAOptinUI.Instance is not null));
        // Two clicks at most must free the game, even with multiple=99. The loop is skipped when
        // nothing opened.
        for (var clicks = 0; clicks < 2 && !IsGameFree; clicks++)
            _game.Hand.Click("Yes");
        Assert.True(IsGameFree);
    }

    [GameTheory]
    [InlineData("once", 1)]
    [InlineData("every_level_until_3", 3)]
    public void TheOccurrenceRulesHoldAcrossRestarts(string occurence, int shows)
    {
        var profile = Profile.PathOf("player");
        for (var run = 0; run < shows; run++)
            Isolation.Run(SeeThePrompt, occurence, profile);

        ServedPrompts.Start(_backends, ServedPrompts.Set(13, occurence: occurence), profile: profile);
        Assert.True(IsGameFree);
        Assert.Equal(shows, Preferences.GetInt(ShownAmount));
    }

    [GameFact]
    public void ALevelPlaceWaitsForItsLevelAndTheDebugOptionForgetsTheShow()
    {
        _game = ServedPrompts.Start(_backends, ServedPrompts.Set(13), where: (int)IDFAOptinUI.OptinPlace.Level2);
        // Winning level 2 or losing level 3 must not open the prompt. After the loss of 2 and the
        // win of 3 below it is open and has been counted once.
        VexaSdk.Instance.OnLevelWin(2);
        VexaSdk.Instance.OnLevelLose(3);
        Assert.True(IsGameFree);

        VexaSdk.Instance.OnLevelLose(2);
        VexaSdk.Instance.OnLevelWin(3);
        Assert.Equal((false, 1), (IsGameFree, Preferences.GetInt(ShownAmount)));

        new VexaDebugOptions().Clear();
        Assert.False(IDFAOptinUI.Instance!.IsShownBefore() || Preferences.Has(ShownAmount));
    }

    [GameFact]
    public void TheAlertsLabelsKeepTheirRowsThroughARefreshBeforeItHasWoken()
    {
        // The Custom place keeps the popup closed at the start, so the colour change reaches it
        // while it is still inactive.
        ServedPrompts.Start(_backends, ServedPrompts.Set(1, "reversed_options"), where: (int)IDFAOptinUI.OptinPlace.Custom);
        var prompt = IDFAOptinUI.Instance!;
        prompt.SetColorMode(isDarkMode: false);
        Assert.Equal((134, 0), Rows());

        Assert.True(IDFAOptinUI.OnCustomPlace());
        // Opening applies reversed_options, which swaps the rows: Yes moves from 134 to 0 and No
        // from 0 to 134.
        Assert.Equal((0, 134), Rows());

        (float, float) Rows() => (RowOf("Yes"), RowOf("No"));
        float RowOf(string name) => Scene.Get<IDFAOptinPopupType1>(includeInactive: true).Owner
            .FindAllInChildren<Button>(includeInactive: true).Single(button => button.Owner.Name == name).Rect.AnchoredPosition.Y;
    }

    [GameFact]
    public void TheNativeDialogTakesTheFirstYesAndTheNextAnswerIsFinal()
    {
        ServedPrompts.Start(_backends, ServedPrompts.Set(17, "more_info_transition"));
        var prompt = IDFAOptinUI.Instance!;
        // None of these three answers may count as the final response. Only the status sent after
        // them does.
        foreach (var status in (int[])[2, 3, 3])
            prompt.OnChoiceToAtt(status);
        Assert.False(IDFAOptinUI.HasOptinResponse());

        prompt.OnChoiceToAtt(2);
        var click = Tracked("optin_click");
        // The closing status 2 is reported as option 0, while warmup_choice keeps the earlier yes
        // as 1.
        Assert.Equal(("0", "1"), (click["option"], click["warmup_choice"]));
        // The default of -1 tells a stored 0 from a missing value.
        Assert.Equal((0, ""), (Preferences.GetInt("IDFAOptinResponse", -1), IDFAOptinUI.GetCurrentTestIdentifier()));
    }

    private static void SeeThePrompt(string occurence, string profile)
    {
        // Runs in a child process, which cannot use the backends of the test instance and so
        // brings its own.
        using var backends = new LoopbackBackends();
        ServedPrompts.Start(backends, ServedPrompts.Set(13, occurence: occurence), profile: profile).Hand.Click("Yes");
    }

    private IDictionary<string, string> Tracked(string type)
    {
        LoopbackBackends.StepUntil(() => _backends.Events.Any(sent => sent.Type == type));
        // Single also fails the test when the same event was sent twice.
        return _backends.Events.Single(sent => sent.Type == type).EventData;
    }
}

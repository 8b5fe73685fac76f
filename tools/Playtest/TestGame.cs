using System.Runtime.CompilerServices;
using Tarrowin.Services;

namespace Tarrowin.Playtest;

/// <summary>The whole game without a window, on a stepped clock. Its state is static, so a process can hold only one.</summary>
public sealed class TestGame
{
    private const float Patience = 60;

    private Stage? _nextStage;

    private TestGame(int seed)
    {
        Hand = new Hand(this, seed);
        GameManager.OnLevelLoaded += GameManager_OnLevelLoaded;
        GameManager.OnLevelFinished += GameManager_OnLevelFinished;
        GameLog.Written += line => Fault ??= line.Kind == LogKind.Exception ? line.Text : null;
    }

    public event Action? Stepping;

    public event Action? Stepped;

    public Hand Hand { get; }

    public GameManager Manager => GameIgniter.Instance.gameManager;

    public MiniGame Current => (MiniGame)GameManager.CurrentLevelGeneratorIndex;

    public int LevelsLoaded { get; private set; }

    /// <summary>The wins reported to the shell since the start.</summary>
    public int Wins { get; private set; }

    /// <summary>The losses reported to the shell since the start.</summary>
    public int Losses { get; private set; }

    /// <summary>Whether the shell has been told that the loaded level is won.</summary>
    public bool HasWon { get; private set; }

    /// <summary>The first logged exception or second ending of a level. From then on every step fails.</summary>
    public string? Fault { get; internal set; }

    /// <summary>Starts in the very frame in which a mini-game's first level is built. No ad interrupts it.</summary>
    public static TestGame Start(MiniGame miniGame, Stage? stage = null, int seed = 1, LaunchOptions? options = null)
    {
        var game = Launch((options ?? new LaunchOptions()) with { Game = miniGame.CommandName(), Seed = seed }, KeepQuiet);
        game.Prepare(stage);
        game.RunUntil(() => game.LevelsLoaded > 0);
        PlaytestFailure.Unless(game.Current == miniGame, $"{miniGame.CommandName()} is not built.");
        return game;
    }

    /// <summary>Starts at the splash, as the shipped game does.</summary>
    public static TestGame Launch(LaunchOptions options, Action? beforeStart = null)
    {
        Platform.Start(options with { Locale = options.Locale ?? "en_US", Seed = options.Seed ?? 1 });
        Clock.Calendar = new SteppedCalendar(new DateTimeOffset(2030, 1, 7, 9, 0, 0, TimeSpan.Zero));
        var game = new TestGame(options.Seed ?? 1);
        beforeStart?.Invoke();
        GameSetup.Start();
        return game;
    }

    /// <summary>Before the start: consent has been given, and no ad will fill.</summary>
    public static void KeepQuiet()
    {
        PlaceholderAdSettings.Current.NoFill = true;
        Preferences.SetInt("cons", 1);
    }

    /// <summary>Sets the stored progress and the configuration for the next level, just before that is loaded.</summary>
    public void Prepare(Stage? stage) => _nextStage = stage;

    public void Step()
    {
        Stepping?.Invoke();
        GameLoop.Step();
        if (Fault is not null)
            throw new PlaytestFailure(Fault);
        Stepped?.Invoke();
    }

    public void RunFor(float seconds) => RunsInto(static () => false, seconds);

    /// <summary>Fails when the condition does not come in time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunsInto(condition, withinSeconds))
            throw new PlaytestFailure($"Waited {withinSeconds} s in vain for {what}");
    }

    /// <summary>Runs until the condition holds or the time is up, and tells which.</summary>
    public bool RunsInto(Func<bool> condition, float withinSeconds)
    {
        for (int frames = (int)MathF.Round(withinSeconds / GameLoop.FrameLength); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Sits through the level-end panel.</summary>
    public void RunToNextLevel()
    {
        int loaded = LevelsLoaded;
        RunUntil(() => LevelsLoaded > loaded);
    }

    /// <summary>Whether a label with this text, or a button of this name, is on screen.</summary>
    public bool Shows(string text) => UiSearch.LabelShowing(text) is not null || UiSearch.ButtonNamed(text) is not null;

    /// <summary>What the HUD's button does, at this very moment and wherever the finger is. Not for scripted players.</summary>
    public void Restart() => UIInGame.Instance!.OnRestartButtonClicked();

    /// <summary>What a watched rewarded ad does, at this very moment. Not for scripted players.</summary>
    public void Skip() => Manager.SkipLevel();

    private void GameManager_OnLevelLoaded()
    {
        LevelsLoaded++;
        HasWon = false;
        _nextStage?.SetUp();
        _nextStage = null;
    }

    private void GameManager_OnLevelFinished(bool isWon)
    {
        if (!isWon)
        {
            Losses++;
            return;
        }

        if (HasWon)
            Fault ??= "The level ended twice.";
        HasWon = true;
        Wins++;
    }
}

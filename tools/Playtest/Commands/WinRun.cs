/*
 * Plays one mini-game in a single running TestGame, with a ScriptedPlayer making the moves. Run
 * turns the stages, the losses and the idling into calls of Attempt, which brings up the level,
 * plays it, prints the time taken and keeps the album in step. The first PlaytestFailure ends the
 * run, as Attempt throws it on with the game's name and the title in front.
 */
namespace Tarrowin.Playtest;

/// <summary>
/// Wins every stage of one mini-game, loses it each way and wins the retry, and sees that doing nothing does not win.
/// </summary>
public sealed class WinRun
{
    private const float IdleSeconds = 30;

    private readonly ScriptedPlayer _player;
    private readonly TestGame _game;
    private readonly Album? _album;
    private readonly string _name;
    /// <summary>
    /// The constructor already starts the game on the first stage, so the first Attempt must not
    /// move on to another level.
    /// </summary>
    private bool _isFirstLevel = true;

    public WinRun(MiniGame miniGame, int seed, string? shotsFolder = null, LaunchOptions? options = null)
    {
        _name = miniGame.CommandName();
        _player = ScriptedPlayer.For(miniGame);
        _game = TestGame.Start(miniGame, new Stage("first", () => _player.Stages.First().SetUp()), seed, options);
        _player.In(_game);
        _album = shotsFolder is null ? null : new Album(_game, Path.Combine(shotsFolder, _name));
    }

    public void Run()
    {
        Stage[] stages = [.. _player.Stages];
        foreach (var stage in stages)
            Attempt(stage, stage.Name, _player.Win);
        foreach (var loss in _player.Losses)
            Attempt(loss.Stage ?? stages[0], $"lost by {loss.Name}, retried", () => LoseAndRetry(loss));
        _album?.Close();
        if (!_player.CanWinIdle)
            Attempt(stages[0], "left alone, restarted", IdleAndRestart);
    }

    private void Attempt(Stage stage, string title, Action play)
    {
        if (!_isFirstLevel)
        {
            _game.Prepare(stage);
            _game.RunToNextLevel();
        }

        _isFirstLevel = false;
        float start = Clock.Time;
        _album?.BeginLevel(title);
        try
        {
            play();
        }
        catch (PlaytestFailure failure)
        {
            _album?.SaveFailure();
            throw new PlaytestFailure($"{_name} {title}: {failure.Message}");
        }

        Console.WriteLine($"{_name} {title}: won in {Clock.Time - start:0.0} s");
        // A win can come in the middle of a gesture, and a finger still down would carry its touch
        // into the next level.
        if (Finger.IsDown)
            _game.Hand.Release();
        _album?.EndLevel();
    }

    private void LoseAndRetry(Loss loss)
    {
        loss.Play();
        // A win ends the wait too, so a losing script that wins by mistake is caught by the check
        // below.
        _game.RunUntil(() => _game.Shows("Retry") || _game.HasWon, what: "the retry button");
        _game.RunFor(1);
        PlaytestFailure.Unless(!_game.HasWon, "The level was won.");
        _album?.SaveLoss(loss.Name);

        _game.Hand.Click("Retry");
        _player.Win();
    }

    private void IdleAndRestart()
    {
        PlaytestFailure.Unless(!_game.RunsInto(() => _game.HasWon, IdleSeconds), "Doing nothing won the level.");
        _game.Restart();
        _player.Win();
    }
}

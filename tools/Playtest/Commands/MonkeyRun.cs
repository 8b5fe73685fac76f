namespace Tarrowin.Playtest;

/// <summary>
/// Maltreats one mini-game: random gestures and bits of real play, broken off by restarts and skips at awkward moments. It finds
/// exceptions, levels that end twice, progress that jumps, leftovers of cleared levels, and levels that can no longer be won.
/// </summary>
public sealed class MonkeyRun
{
    /// <summary>Long enough for a won level's last word to the shell, and for the level-end panel after it.</summary>
    private const float SettleSeconds = 5;

    private readonly MiniGame _miniGame;
    private readonly ScriptedPlayer _player;
    private readonly TestGame _game;
    private readonly Random _dice;
    private readonly Queue<string> _lastDeeds = [];
    private Func<bool>? _breakOff;
    private int _progressAtLoad;
    private int _mostProgressInALevel;

    public MonkeyRun(MiniGame miniGame, int seed)
    {
        _miniGame = miniGame;
        _dice = new Random(seed);
        _player = ScriptedPlayer.For(miniGame);
        _game = TestGame.Launch(new LaunchOptions { Seed = seed }, TestGame.KeepQuiet);
        _player.In(_game);
        _game.Stepped += () =>
        {
            if (_breakOff?.Invoke() == true)
                throw new BrokenOff();
        };
    }

    private int Progress => _player.ProgressKey is { } key ? Preferences.GetInt(key) : 0;

    public void Run(float minutes)
    {
        // The census is taken before the mini-game has ever run: the first level is an empty one.
        GameManager.OnLevelLoaded += EmptyLevel.ComeFirst;
        _game.RunUntil(() => _game.LevelsLoaded > 0);
        _game.RunFor(1);
        var census = new Census();

        GameManager.OnLevelLoaded += NoteProgress;
        EmptyLevel.Leave(_game, _miniGame);
        PlaytestFailure.Unless(_game.Current == _miniGame, $"{_miniGame.CommandName()} is not built.");
        try
        {
            int rounds = 0;
            for (float end = Clock.Time + minutes * 60; Clock.Time < end; rounds++)
            {
                Misbehave();
                Interrupt(census);
                PlaytestFailure.Unless(_mostProgressInALevel <= 1, "The progress index rose more than once in one level.");
            }

            Note("a last restart and a proper game");
            LookForLeftovers(census);
            _player.Win();
            Console.WriteLine(
                $"{_miniGame.CommandName()}: nothing found in {rounds} rounds, {_game.LevelsLoaded} levels, {_game.Wins} wins");
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{_miniGame.CommandName()}, after {string.Join("; ", _lastDeeds)}: {failure.Message}");
        }
    }

    private void Misbehave()
    {
        Loss[] losses = [.. _player.Losses];
        switch (_dice.Next(losses.Length > 0 ? 7 : 5))
        {
            case 0:
                Note("a glance at the new level");
                _game.RunFor(_dice.Next(3) * _dice.NextSingle());
                break;
            case 1:
                Note("random gestures");
                BreakOff(() => { while (true) Gesture(); }, For(2 + 10 * _dice.NextSingle()));
                break;
            case 2:
                Note("play, broken off with the finger down");
                var timeIsUp = For(8 * _dice.NextSingle());
                BreakOff(_player.Win, () => timeIsUp() && Pointer.IsHeld);
                break;
            case 3 or 4:
                Note("play, up to the win's delay");
                BreakOff(_player.Win, () => LevelScope.HasEnded);
                _game.RunFor(_dice.Next(2) * _dice.NextSingle());
                break;
            default:
                var loss = losses[_dice.Next(losses.Length)];
                Note($"losing by {loss.Name}");
                BreakOff(loss.Play, For(30));
                if (_dice.Next(2) == 0)
                    _game.RunsInto(() => _game.Shows("Retry"), 10);
                _game.RunFor(_dice.NextSingle());
                break;
        }
    }

    private void Interrupt(Census census)
    {
        switch (_dice.Next(5))
        {
            case 0:
                Note("a skip");
                _game.Skip();
                PressRetry();
                _game.RunFor(_dice.NextSingle());
                _game.Skip();
                _game.RunsInto(() => !LevelScope.HasEnded, SettleSeconds);
                break;
            case 1:
                Note("a skip and a restart");
                _game.Skip();
                _game.RunFor(0.5f * _dice.NextSingle());
                RestartIfShown();
                break;
            case 2:
                Note("a retry or a restart");
                if (!PressRetry())
                    RestartIfShown();
                break;
            default:
                Note("a change of mini-game");
                LookForLeftovers(census);
                break;
        }
    }

    private void LookForLeftovers(Census census)
    {
        bool owesAWin = _miniGame >= MiniGame.Toss
            && (LevelScope.HasEnded || _lastDeeds.Any(deed => deed.Contains("skip") || deed.Contains("win")));
        EmptyLevel.Enter(_game);
        Finger.Release();

        // A controller-style mini-game may still hand a win over after it has been cleared.
        if (owesAWin)
            _game.RunFor(SettleSeconds);
        _game.RunFor(2 * GameLoop.FrameLength);

        string[] leftovers = [.. census.Leftovers().Distinct().Take(8)];
        PlaytestFailure.Unless(leftovers.Length == 0, $"The cleared level left {string.Join(", ", leftovers)}.");
        _lastDeeds.Clear();
        EmptyLevel.Leave(_game, _miniGame);
    }

    /// <summary>The HUD goes away when the shell hears of a win, so a restart is possible only up to then.</summary>
    private void RestartIfShown()
    {
        if (!_game.HasWon)
            _game.Restart();
    }

    private bool PressRetry()
    {
        if (UiSearch.ButtonNamed("Retry") is not { } retry || !UiSearch.CanClick(retry))
            return false;

        _game.Hand.Tap(UiSearch.PointOn(retry));
        return true;
    }

    private void Gesture()
    {
        _game.Hand.Press(RandomPoint());
        for (int moves = _dice.Next(3); moves > 0; moves--)
            _game.Hand.MoveTo(RandomPoint(), _dice.Next(2) * 0.5f * _dice.NextSingle());
        _game.RunFor(_dice.Next(2) * _dice.NextSingle());
        _game.Hand.Release();
        _game.RunFor(_dice.Next(2) * 0.4f * _dice.NextSingle());
    }

    /// <summary>Anywhere below the HUD's top row, whose settings button would end the fun.</summary>
    private Vector2 RandomPoint() => Display.Size * new Vector2(_dice.NextSingle(), 0.88f * _dice.NextSingle());

    private static Func<bool> For(float seconds)
    {
        float end = Clock.UnscaledTime + seconds;
        return () => Clock.UnscaledTime >= end;
    }

    /// <summary>
    /// Plays until the condition holds, or the level changes. The player finds the level as the monkey left it, so it may well be
    /// stumped; that is no fault of the game's, whose own faults are kept and raised.
    /// </summary>
    private void BreakOff(Action play, Func<bool> when)
    {
        int level = _game.LevelsLoaded;
        _breakOff = () => when() || _game.LevelsLoaded != level;
        try
        {
            play();
        }
        catch (Exception) when (_game.Fault is null)
        {
        }
        finally
        {
            _breakOff = null;
        }
    }

    private void NoteProgress()
    {
        _mostProgressInALevel = Math.Max(_mostProgressInALevel, Progress - _progressAtLoad);
        _progressAtLoad = Progress;
    }

    private void Note(string deed)
    {
        if (_lastDeeds.Count == 6)
            _lastDeeds.Dequeue();
        _lastDeeds.Enqueue(deed);
    }

    private sealed class BrokenOff : Exception;
}

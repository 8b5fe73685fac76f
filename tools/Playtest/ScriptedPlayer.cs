namespace Tarrowin.Playtest;

/// <summary>
/// Plays one mini-game as a person would. It may read the scene to aim, but it acts only through <see cref="Hand"/>: it calls no
/// game method, sets no field, presses no key and never skips.
/// </summary>
public abstract class ScriptedPlayer
{
    private TestGame? _game;

    public abstract MiniGame MiniGame { get; }

    /// <summary>The preference key of the mini-game's own progress index, if it keeps one.</summary>
    public virtual string? ProgressKey => null;

    /// <summary>
    /// Every shipped level and variant. It is read once the content is registered, so it may count the level list.
    /// </summary>
    public abstract IEnumerable<Stage> Stages { get; }

    /// <summary>Each way in which the mini-game can be lost.</summary>
    public virtual IEnumerable<Loss> Losses => [];

    /// <summary>Whether the rules let a level be won by doing nothing.</summary>
    public virtual bool CanWinIdle => false;

    protected TestGame Game => _game!;

    protected Hand Hand => Game.Hand;

    public static ScriptedPlayer For(MiniGame miniGame) =>
        Subclasses.OneOfEach<ScriptedPlayer>().FirstOrDefault(player => player.MiniGame == miniGame)
        ?? throw new PlaytestFailure($"{miniGame.CommandName()} has no scripted player.");

    public ScriptedPlayer In(TestGame game)
    {
        _game = game;
        return this;
    }

    /// <summary>Plays a level that has just been built, or retried, up to the last gesture that its win needs.</summary>
    public abstract void Play();

    /// <summary>Plays, and waits until the shell has heard of the win.</summary>
    public void Win()
    {
        int wins = Game.Wins;
        Play();
        Game.RunUntil(() => Game.Wins > wins, what: "the win");
    }

    /// <summary>The first so many values of the progress index.</summary>
    protected IEnumerable<Stage> Levels(int count) => Enumerable.Range(0, count).Select(index => Stage.Level(ProgressKey!, index));

    protected static IEnumerable<Stage> Deals(int count) => Enumerable.Range(1, count).Select(Stage.Deal);
}

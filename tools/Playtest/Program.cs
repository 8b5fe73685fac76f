/*
 * The command line of the scripted players. Main declares one command for each kind of run, and
 * Does wraps its handler so that failures turn into a message and an exit code. Where a command
 * takes several games or screen sets, a single one runs right here, while more are handed to
 * Workers as one command line each, which leads back to the single case.
 */
using System.CommandLine;
using Tarrowin.Desktop;

namespace Tarrowin.Playtest;

/// <summary>
/// The argument and option objects double as keys: a command lists one to accept it, and the
/// handler passes the same object to GetValue. One that several commands list has the same default
/// in each.
/// </summary>
internal static class Program
{
    private static readonly Argument<string[]> Games =
        new("games") { Description = "Mini-games by name, or all", Arity = ArgumentArity.ZeroOrMore };
    private static readonly Argument<string> Folder = new("folder") { Description = "Where the pictures go" };
    private static readonly Argument<string[]> Walks =
        new("names") { Description = "Only these sets", Arity = ArgumentArity.ZeroOrMore };
    private static readonly Argument<string> Case =
        new("case") { Description = "Only this one, as \"stored KEY=GARBAGE\"", Arity = ArgumentArity.ZeroOrOne };
    /// <summary>
    /// The default is fixed, so a run without this option uses the same seed each time.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { Description = "Repeats a run", DefaultValueFactory = _ => 1 };
    private static readonly Option<string?> Shots = new("--shots") { Description = "A folder for pictures" };
    private static readonly Option<string?> Locale = new("--locale") { Description = "Such as de_DE" };
    /// <summary>
    /// Unless told otherwise, a tour gets as many levels as there are mini-games.
    /// </summary>
    private static readonly Option<int> Levels = new("--levels") { DefaultValueFactory = _ => MiniGames.All.Count };
    private static readonly Option<float> Minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 2 };
    private static readonly Option<int> Draw = new("--draw") { Description = "Draws every frame of every Nth level" };
    private static readonly Option<int> Tally = new("--tally") { Description = "Tells what the process holds every N levels" };
    private static readonly Option<int> Kills = new("--kills") { Description = "How many times", DefaultValueFactory = _ => 50 };
    private static readonly Option<bool> Json = new("--json") { Description = "One object a line" };

    // As the game does, so that what a long run holds is what a player's process would.
    static Program() => NativeHeap.GiveBackWhatIsFreed();

    private static int Main(string[] args) => new RootCommand("Lets the scripted players play Tarrowin.")
    {
        Does(new("win", "Wins every shipped level and variant.") { Games, Seed, Shots, Locale }, given => ForEachGame(given, game =>
            new WinRun(game, given.GetValue(Seed), given.GetValue(Shots), new() { Locale = given.GetValue(Locale) }).Run())),
        Does(new("tour", "Plays the shipped order from an empty profile, ads included.") { Levels, Seed, Shots, Draw, Tally },
            given => new TourRun(given.GetValue(Seed), given.GetValue(Shots), given.GetValue(Draw), given.GetValue(Tally))
                .Run(given.GetValue(Levels))),
        Does(new("monkey", "Makes random gestures, restarts and skips.") { Games, Minutes, Seed }, given =>
            ForEachGame(given, game =>
            new MonkeyRun(game, given.GetValue(Seed)).Run(given.GetValue(Minutes)))),
        Does(new("kills", "Kills the real game at random moments, and starts it again.") { Kills, Seed }, given =>
        {
            // Disposed even when the run throws, before Does reports the failure.
            using var run = new KillRun(given.GetValue(Seed));
            run.Run(given.GetValue(Kills));
        }),
        Does(new("garbage", "Puts garbage in each stored key and remote value in turn, and wins what comes.") { Case }, given =>
        {
            if (given.GetValue(Case) is { } one)
                GarbageRun.RunOne(one);
            else
                GarbageRun.RunInTurn();
        }),
        Does(new("screens", "Takes a picture of every panel, prompt and language.") { Folder, Walks }, TakeScreens),
        Does(new("bench", "Measures the mini-games against their budgets.") { Games, Json }, given => ForEachGame(given, game =>
            new BenchRun(game).Run(given.GetValue(Json)), atOnce: 1)),
    }.Parse(args).Invoke();

    /// <summary>
    /// Gives the command an action that returns 0 when the handler comes to its end and 1 when it
    /// throws. Handlers therefore report failure by throwing and need no result.
    /// </summary>
    private static Command Does(Command command, Action<ParseResult> run)
    {
        command.SetAction(given =>
        {
            GameLog.EchoFrom = null;
            try
            {
                run(given);
                return 0;
            }
            catch (Exception failure)
            {
                // Only commands that accept a seed show one, as in "FAILED (--seed 7)", so the run
                // can be repeated.
                string seed = command.Options.Contains(Seed) ? $" (--seed {given.GetValue(Seed)})" : "";
                // For the two expected kinds of failure the message is enough. Others are written
                // in full, with type and stack trace, to help find the cause.
                Console.Error.WriteLine(
                    $"FAILED{seed}: {(failure is PlaytestFailure or StartupException ? failure.Message : failure)}");
                return 1;
            }
        });
        return command;
    }

    private static void TakeScreens(ParseResult given)
    {
        string folder = given.GetRequiredValue(Folder);
        // Naming no set means all of them; an empty list counts the same as a missing one.
        string[] walks = given.GetValue(Walks) is { Length: > 0 } named ? named : [.. ScreenSet.AllWalks];
        // Workers get command lines with a single set, so they end up in this first branch and do
        // not start workers of their own.
        if (walks is [var only])
            ScreenSet.Run(only, folder);
        else
            Workers.Run(walks, walk => ["screens", folder, walk]);
    }

    /// <summary>
    /// Runs the action for one game in this process, or has Workers repeat the command once for
    /// each game, with atOnce passed on to them.
    /// </summary>
    private static void ForEachGame(ParseResult given, Action<MiniGame> run, int? atOnce = null)
    {
        string[] named = given.GetValue(Games) ?? [];
        // The word "all" works only on its own; next to other names it is looked up as a game.
        MiniGame[] games = named is [] or ["all"] ? [.. MiniGames.All] : [.. named.Select(MiniGames.Named)];
        // A worker's command line is this one without the game names and with one added at the
        // end: "win toss golf --seed 7" gives "win --seed 7" followed by a single game. That keeps
        // the options the same for each.
        if (games is [var only])
            run(only);
        else
            Workers.Run(games.Select(game => game.CommandName()), name =>
                [.. Environment.GetCommandLineArgs()[1..].Where(word => !named.Contains(word)), name], atOnce);
    }
}

/*
 * Times a mini-game's updates and drawing, counts its garbage and draw calls, and compares five
 * figures with fixed budgets. Run launches the game, measures an empty scene as the floor for
 * drawing, and has Play win the first and the last stage. While a stage is being won, BeginFrame
 * and EndFrame surround each step and add to fields that both stages share. The figures are
 * printed before the budgets are judged, so a failed run still shows its numbers.
 */
using System.Diagnostics;
using System.Text.Json;
using Tarrowin.Content.Office;
using Tarrowin.Desktop;

namespace Tarrowin.Playtest;

/// <summary>Measures one mini-game while its scripted player wins its first and its last stage.</summary>
public sealed class BenchRun(MiniGame miniGame)
{
    private const int DrawEvery = 20;

    /// <summary>
    /// Paired by position with the figures in Run, so a new budget needs its figure at the same
    /// place there.
    /// </summary>
    private static readonly (string Key, double Most)[] Budgets =
        [("updateP99Ms", 4), ("bytesPerFrame", 2000), ("drawCalls", 150), ("frameOverFloor", 1.5), ("switchMs", 100)];

    /// <summary>
    /// Sized ahead because EndFrame adds to it before reading the bytes; growth of the list there
    /// would count as the game's garbage.
    /// </summary>
    private readonly List<double> _updates = new(20_000);
    private readonly List<double> _pictures = new(1_000);
    private readonly List<double> _wholePictures = new(1_000);
    private long _bytes;
    private int _drawCalls;
    private long _timeBefore;
    private long _bytesBefore;

    /// <summary>Prints the figures, and fails when one is over its budget.</summary>
    public void Run(bool asJson)
    {
        var player = ScriptedPlayer.For(miniGame);
        var game = TestGame.Launch(new LaunchOptions(), TestGame.KeepQuiet);
        // Added before the first level loads, so that the floor is measured without a mini-game in
        // the scene.
        GameManager.OnLevelLoaded += EmptyLevel.ComeFirst;
        game.RunUntil(() => game.LevelsLoaded > 0);
        game.RunFor(1);
        double floor = MeasureFloor();

        player.In(game);
        // The loading time of the first stage is dropped; switchMs is that of the last.
        Play(game, player, player.Stages.First());
        double switchMs = Play(game, player, player.Stages.Last());

        // The bytes are divided as whole numbers. The drawing figure is a ratio: a median picture
        // of 3 ms over a floor of 2 ms gives 1.5, which still passes, as a figure must exceed its
        // budget to fail.
        double[] figures =
            [Percentile(_updates, 0.99), _bytes / _updates.Count, _drawCalls, Percentile(_pictures, 0.5) / floor, switchMs];
        var results = Budgets.Zip(figures, (budget, figure) => (budget.Key, budget.Most, Figure: Math.Round(figure, 2))).ToList();
        Console.WriteLine(asJson
            ? JsonSerializer.Serialize(new Dictionary<string, object>(
                [new("game", miniGame.CommandName()),
                    .. results.Select(result => KeyValuePair.Create(result.Key, (object)result.Figure))]))
            : $"{miniGame.CommandName(),-14}{string.Concat(results.Select(result => $"{result.Key} {result.Figure,-8}"))}"
                + $"(floor {floor:0.0} ms, a frame drawn whole {Percentile(_wholePictures, 0.5):0.0} ms)");

        string[] missed = [.. results.Where(result => result.Figure > result.Most).Select(result => result.Key)];
        PlaytestFailure.Unless(missed.Length == 0, $"{miniGame.CommandName()} is over budget in {string.Join(", ", missed)}.");
    }

    /// <summary>An empty lit ground that fills the window, drawn whole every time.</summary>
    private static double MeasureFloor()
    {
        var ground = Scene.Place(PropBuilding.Prop("Ground").Piece(Shapes.Box(200, 1, 200), Palette.Aqua));
        double median = Percentile([.. Enumerable.Range(0, 60).Select(_ => DrawWhole())], 0.5);
        ground.Destroy();
        return median;
    }

    private static double DrawWhole()
    {
        Screenshot.StartOver();
        return Screenshot.Draw().TotalMilliseconds;
    }

    /// <summary>
    /// Takes a value that was really measured, rounding the position down: of 100 values, 0.99
    /// gives index 98, the second largest. An empty list throws.
    /// </summary>
    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));

    /// <summary>Gives the milliseconds that loading the level took.</summary>
    private double Play(TestGame game, ScriptedPlayer player, Stage stage)
    {
        game.Prepare(stage);
        // Preparing the stage stays outside the measured time, while the first step after leaving
        // the empty level is part of it.
        long start = Stopwatch.GetTimestamp();
        EmptyLevel.Leave(game, miniGame);
        game.Step();
        double loading = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // Listens only while the stage is being won, so loading and settling do not enter the
        // figures.
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;
        player.Win();
        game.Stepping -= BeginFrame;
        game.Stepped -= EndFrame;

        Finger.Release();
        EmptyLevel.Enter(game);
        game.RunFor(1);
        return loading;
    }

    private void BeginFrame() => (_bytesBefore, _timeBefore) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void EndFrame()
    {
        // The time is read first, so the bookkeeping and drawing below are not counted as the
        // game's update.
        _updates.Add(Stopwatch.GetElapsedTime(_timeBefore).TotalMilliseconds);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _bytesBefore;

        // Frames are sampled in pairs: the renderer redraws only what has changed, so the second is a frame as it is in play.
        if (_updates.Count % DrawEvery == 1)
        {
            // Frames 1, 21, 41 and so on are drawn whole, and 2, 22, 42 with only their changes.
            // The draw calls are the highest count among the whole ones.
            _wholePictures.Add(DrawWhole());
            _drawCalls = Math.Max(_drawCalls, Screenshot.DrawCalls);
        }
        else if (_updates.Count % DrawEvery == 2)
        {
            _pictures.Add(Screenshot.Draw().TotalMilliseconds);
        }
    }
}

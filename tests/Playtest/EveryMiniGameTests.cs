/*
 * Plays every mini-game by script, by random input and in one long tour, and compares partial with
 * full redrawing along the way. EveryMiniGame.Each feeds the theories one row per mini-game, so a
 * game added to MiniGames.All is covered without a change here. The runs themselves live in the
 * playtest classes; only the redrawing check is spelled out here.
 */
using Tarrowin.Content;
using Tarrowin.Desktop;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Playing;

public static class EveryMiniGame
{
    public static IEnumerable<object[]> Each => MiniGames.All.Select(game => new object[] { game });
}

public class WinningTests
{
    [GameTheory]
    [MemberData(nameof(EveryMiniGame.Each), MemberType = typeof(EveryMiniGame))]
    public void TheScriptedPlayerWinsEveryLevelAndEveryRetry(MiniGame game) => new WinRun(game, seed: 1).Run();
}

public class MonkeyTests
{
    [GameTheory]
    [MemberData(nameof(EveryMiniGame.Each), MemberType = typeof(EveryMiniGame))]
    public void TheMonkeyFindsNothing(MiniGame game) => new MonkeyRun(game, seed: 1).Run(minutes: 2);
}

public class RedrawingTests
{
    [GameTheory]
    [MemberData(nameof(EveryMiniGame.Each), MemberType = typeof(EveryMiniGame))]
    public void RedrawingOnlyWhatChangedGivesTheSamePictureAsDrawingEverything(MiniGame miniGame)
    {
        Display.Resize(270, 480);
        var game = TestGame.Start(miniGame);
        int pictures = 0;
        // Works in cycles of 41 frames: remainders 0 and 1 draw, so that remainder 2 has earlier
        // pictures to patch. The counter is reached only on remainder 2, because the condition
        // short-circuits, which limits a run to 15 comparisons.
        game.Stepped += () =>
        {
            if (Clock.FrameCount % 41 is 0 or 1)
                Screenshot.Draw();
            if (Clock.FrameCount % 41 != 2 || pictures++ >= 15)
                return;

            using var patched = Screenshot.Take();
            // Drops what was drawn so far, so the second picture of the same frame is built from
            // nothing.
            Screenshot.StartOver();
            using var whole = Screenshot.Take();
            // Where two faces meet, the order of drawing may decide a sample either way; and a thing repainted over itself takes
            // such samples from the faces that meet it.
            Assert.InRange(patched.Bytes.Zip(whole.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 8), 0, 120);
        };

        // The handler has to be attached by now, since the frames it watches are stepped while the
        // player wins.
        ScriptedPlayer.For(miniGame).In(game).Win();
    }
}

public class TourTests
{
    [GameFact]
    public void ANewPlayerGetsThroughAllTheMiniGamesAndTheirAds() => new TourRun(seed: 1).Run(MiniGames.All.Count);
}

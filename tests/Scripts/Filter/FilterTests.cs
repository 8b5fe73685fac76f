/*
 * Plays the Filter mini-game through a simulated hand and checks what reaches the holder, how fast
 * the sieve moves and how a level ends. Each test works on the game that the field initializer
 * starts, so it is already running when a test body begins. Coins are read from a shared holder
 * instance and the frame of the ending from a static event, not from the objects on screen.
 */
using FilterLevel.Controller;
using FilterLevel.Logic;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Sifting;

public class FilterTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.Filter);

    private static int Collected => FilterLevel.Logic.Holder.Instance.CollectedCoins.Count;

    [GameFact]
    public void TheCoverHoldsUntilAPressAndAPressAloneDoesNotWin()
    {
        _game.RunFor(5);
        Assert.Equal(0, Collected);

        _game.Hand.HoldFor(20);
        // The upper bound is one below the level's first coin count, so the hold has let coins
        // through but not enough to win.
        Assert.InRange(Collected, 1, LevelController.CurrentLevelData.CoinCounts[0] - 1);
    }

    [GameFact]
    public void AFingerThatWasDownAllAlongDoesNotJerkTheSieveAndNoneMovesItFasterThanItsLimit()
    {
        var sieve = Scene.Get<Filter>().Transform;
        _game.Hand.Press(new Vector2(500, 500));
        _game.RunFor(2);
        Assert.Equal(Vector3.Zero, sieve.Position.But(y: 0));

        _game.Hand.MoveTo(new Vector2(20, 500), seconds: 0);
        _game.RunFor(0.5f);
        // The finger jumps 480 units at once, yet after half a second the sieve has gone just
        // 0.0825, which shows the speed limit.
        Assert.Equal(0.0825f, sieve.Position.But(y: 0).Length(), 0.001);
        Assert.True(sieve.Position.X > 0);
    }

    [GameTheory]
    [InlineData(false, 90)]
    [InlineData(true, 45)]
    public void AWinEndsWithTheCloseUpAndASkipSoonerWithout(bool skips, int framesToShell)
    {
        var camera = Camera.Main.Transform.Position;
        _game.RunFor(1);
        int endedAt = 0;
        // Subscribed before the skip or the play, so that the frame of the ending is known when
        // the win arrives later.
        LevelController.OnLevelEnded += (_, _) => endedAt = Clock.FrameCount;
        if (skips)
            _game.Skip();
        else
            new FilterPlayer().In(_game).Play();
        _game.RunUntil(() => _game.HasWon);

        Assert.InRange(Clock.FrameCount - endedAt, framesToShell - 1, framesToShell + 1);
        // A skip must leave the camera exactly where it was, and a played win must have moved it.
        Assert.Equal(skips, Camera.Main.Transform.Position == camera);
    }
}

/*
 * Plays the first move of the stamp and puncher levels by obeying the gesture hint: FollowTheHand
 * taps shortly after the hint shows, and each test checks that the level counted it as a success.
 */
using PuncherLevel;
using StampLevel;
using Tarrowin.Content;
using Tarrowin.Content.UI;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Hints;

public class GestureHintTests
{
    [GameFact]
    public void FollowingTheHandStampsTheFirstRing()
    {
        FollowTheHand(MiniGame.Stamp);

        Assert.Equal(1, Scene.Get<StampLevelManager>().currentStampPositionIndex);
        Assert.True(StampLevelManager.IsInputEnabled);
    }

    [GameFact]
    public void FollowingTheHandPunchesTheFirstSheet()
    {
        FollowTheHand(MiniGame.Puncher);

        Assert.Equal(1, Scene.Get<PuncherLevelManager>().numberOfGoodPunches);
    }

    private static void FollowTheHand(MiniGame miniGame)
    {
        var game = TestGame.Start(miniGame);
        var hint = Scene.Get<GestureHint>();
        game.RunUntil(() => hint.IsShowing);
        // The press comes 0.2 seconds into the hint, so it must show while a press still succeeds.
        game.RunFor(0.2f);
        game.Hand.Tap(Hand.Anywhere);
    }
}

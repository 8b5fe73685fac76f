/*
 * Plays mini games with a simulated hand to check when the hint hand appears, where it points and
 * what makes it go. Each test starts a game, runs it for a time or until a condition holds, taps,
 * and looks at the hint again. Three states are told apart: the hint's own object being active,
 * its child "Place" being active, and IsShowing. A hint can be alive while its hand is out of
 * sight, as under the fail screen or before a cue.
 */
using DinoLevel;
using PuncherLevel;
using StampLevel;
using Tarrowin.Content;
using Tarrowin.Content.UI;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Hints;

public class HintHandTests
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

    [GameTheory]
    [InlineData(MiniGame.Toss)]
    [InlineData(MiniGame.Dino)]
    [InlineData(MiniGame.PaperCut)]
    public void TheHandGoesAtTheFirstPress(MiniGame miniGame)
    {
        var game = TestGame.Start(miniGame);
        var hint = Scene.Get<HintHand>();
        game.RunFor(0.5f);
        Assert.True(hint.IsShowing);

        game.Hand.Tap(Hand.Anywhere);
        game.RunFor(3);
        Assert.False(hint.Owner.IsActive);
    }

    [GameFact]
    public void AnInstructionStaysUntilAPressOnceThereHasBeenTimeToReadIt()
    {
        var game = TestGame.Start(MiniGame.Golf);
        var hint = Scene.Get<HintHand>();
        game.RunFor(0.5f);
        // This tap comes too early to dismiss the instruction: it takes away the hand, and the
        // hint's own object stays.
        game.Hand.Tap(Hand.Anywhere);
        game.RunFor(0.5f);
        Assert.True(hint.Owner.IsActive);
        Assert.False(hint.Transform.Child("Place").Owner.IsActive);

        // By now the level has run for at least 2.5 seconds, and the next tap dismisses the hint
        // with no further run needed.
        game.RunFor(1.5f);
        game.Hand.Tap(Hand.Anywhere);
        Assert.False(hint.Owner.IsActive);
    }

    [GameFact]
    public void AHandOnSomethingInTheSceneTapsWhereTheCameraShowsIt()
    {
        var game = TestGame.Start(MiniGame.Dino);
        game.RunFor(1);

        var fingertip = (UiRect)Scene.Get<HintHand>().Transform.Child("Place/Hand");
        var bar = Scene.Get<SpaceBar>().Transform;
        // The bar's place in the world is turned into a screen position first; the fingertip may
        // be off by a tenth of the screen's height.
        Assert.InRange(Vector2.Distance(fingertip.ScreenPosition, Hand.Seen(bar.Position)), 0, Display.Size.Y / 10);
    }

    [GameFact]
    public void AHandOnALevelThatIsLostWithoutATouchWaitsOutTheFailScreen()
    {
        var game = TestGame.Start(MiniGame.Dino);
        var hint = Scene.Get<HintHand>();
        var place = hint.Transform.Child("Place").Owner;
        game.RunFor(0.5f);
        Assert.True(hint.IsShowing);

        // Nothing is pressed up to here, so the level is lost with the hint still waiting for its
        // first press.
        game.RunUntil(() => game.Shows(RetryPanel.ButtonName));
        game.RunFor(0.2f);
        Assert.False(place.IsActive);

        // The press on Retry is not the player's first press in the level.
        game.Hand.Click(RetryPanel.ButtonName);
        game.RunFor(0.5f);
        Assert.True(place.IsActive);
        Assert.True(hint.IsShowing);

        game.Hand.Tap(Hand.Anywhere);
        game.RunFor(0.5f);
        Assert.False(hint.Owner.IsActive);
    }

    [GameTheory]
    [InlineData(MiniGame.Stamp, false)]
    [InlineData(MiniGame.Stamp, true)]
    [InlineData(MiniGame.Puncher, false)]
    [InlineData(MiniGame.Puncher, true)]
    public void ACuedHandCuesAgainAfterALostAttempt(MiniGame miniGame, bool pressesEarly)
    {
        var game = TestGame.Start(miniGame);
        var hint = Scene.Get<HintHand>();
        var place = hint.Transform.Child("Place").Owner;
        if (pressesEarly)
        {
            // For the stamp game the condition holds from the start, so the press comes at once.
            // The puncher has to accept input first, or the early press would not count as an
            // attempt.
            game.RunUntil(() => miniGame != MiniGame.Puncher || PuncherLevelManager.isInputEnabled);
            Assert.False(hint.IsShowing);
            game.Hand.Tap(Hand.Anywhere);
        }
        else
        {
            // Here the cue is let go by without a press, and the attempt is lost that way.
            game.RunUntil(() => hint.IsShowing);
        }

        // Unseen under the fail screen, and the press on Retry is not one on the cue.
        game.RunUntil(() => game.Shows(RetryPanel.ButtonName));
        game.RunFor(0.2f);
        Assert.False(place.IsActive);
        game.Hand.Click(RetryPanel.ButtonName);
        game.RunFor(0.2f);
        // The hint has outlived the lost attempt but must wait for the next cue; showing right
        // after Retry would invite another early press.
        Assert.True(hint.Owner.IsActive);
        Assert.False(hint.IsShowing);

        game.RunUntil(() => hint.IsShowing);
        Assert.True(place.IsActive);
        // The same delay as in FollowTheHand: a press just after the second cue must succeed,
        // which the counts below confirm.
        game.RunFor(0.2f);
        game.Hand.Tap(Hand.Anywhere);
        game.RunFor(0.5f);
        Assert.False(hint.Owner.IsActive);
        if (miniGame == MiniGame.Stamp)
            Assert.Equal(1, Scene.Get<StampLevelManager>().currentStampPositionIndex);
        else
            Assert.Equal(1, Scene.Get<PuncherLevelManager>().numberOfGoodPunches);
    }

    private static void FollowTheHand(MiniGame miniGame)
    {
        var game = TestGame.Start(miniGame);
        var hint = Scene.Get<HintHand>();
        // The tap is timed by the hint and not by the clock, so a cue at the wrong moment fails
        // the test.
        game.RunUntil(() => hint.IsShowing);
        game.RunFor(0.2f);
        game.Hand.Tap(Hand.Anywhere);
    }
}

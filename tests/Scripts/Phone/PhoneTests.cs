/*
 * Plays the phone mini-game through its dial, phone book and buttons, and checks what the player
 * would see. Each test begins with Start, which returns the running game and a PhonePlayer bound
 * to it. The player supplies whole moves such as finding the contact or dialling, while game.Hand
 * supplies raw presses where timing or position matters. Dial, Dialed and Turned look the scene up
 * at each use, so they still answer after a restart or a change of level.
 */
using PhoneLevel.Controller;
using PhoneLevel.Data;
using PhoneLevel.Logic;
using PhoneLevel.UI;
using PhoneLevel.View;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Phoning;

public class PhoneTests
{
    private static TurnInput Dial => Scene.Get<TurnInput>();

    /// <summary>
    /// The digits are joined in the reverse of the order in which FindAll returns their views, so
    /// that order matters as soon as more than one digit is shown.
    /// </summary>
    private static string Dialed => string.Concat(Scene.FindAll<NumberItemView>().Select(item => item._text.Text).Reverse());

    /// <summary>
    /// Quaternion.Angle has no sign and stays within 0 to 180 degrees, so this tells how far the
    /// wheel has turned from its centre piece but not in which direction.
    /// </summary>
    private static float Turned => Quaternion.Angle(Dial._center.Rotation, Dial.Transform.Rotation);

    [GameFact]
    public void EveryShippedLevelKeepsTheDataRules()
    {
        var (game, _) = Start();
        // Contacts come from the level list but the dial comes from the running scene, so the game
        // has to move on once per pass for the two to stay in step.
        foreach (var level in LevelContainer.Instance.Levels)
        {
            Assert.Contains(level.DialContact, level.Contacts);
            Assert.Distinct(level.Contacts.Select(contact => contact.Name));
            // A number has five to seven digits and starts with 2 to 9: 42315 passes, while 12345
            // fails on its first digit.
            Assert.All(level.Contacts, contact => Assert.Matches(@"^[2-9]\d{4,6}$", $"{contact.PhoneNumber}"));

            var (center, stop) = (Dial._center, Dial._needle.Position);
            Assert.Equal(Quaternion.Identity, center.Parent!.Rotation);
            Assert.InRange(Vector3.Angle(center.Up, Camera.Main.Transform.Position - center.Position), 0, 5);
            Assert.Equal(Enumerable.Range(0, 10), Dial._digitTransforms.Select(pair => pair.Key).Order());
            foreach (var label in Enumerable.Range(0, 10).Select(Dial.GetDigitPosition))
            {
                // Each label lies on the same circle as the stop, and further from it than
                // StopReach, so no digit starts out already at the stop.
                Assert.Equal(Vector3.Distance(stop, center.Position), Vector3.Distance(label, center.Position), 0.01);
                Assert.True(Vector3.Distance(label, stop) > TurnInput.StopReach);
            }

            game.Skip();
            game.RunToNextLevel();
            game.RunFor(0.1f);
        }
    }

    [GameFact]
    public void TheDialWorksOnlyWhileTheRightPageIsOpen()
    {
        var (game, player) = Start();
        var book = Scene.Get<PhoneBook>().Transform;
        var rest = book.Position;

        // The contact has not been found yet, so a press on the dial only makes the book move, and
        // it must be back at exactly its old place within half a second.
        game.Hand.Tap(Dial.GetDigitPosition(4));
        Assert.NotEqual(rest, book.Position);
        game.RunFor(0.5f);
        Assert.Equal(rest, book.Position);

        Assert.Equal("42315", player.FindContact());
        // The second swipe in the same direction leaves Otto open, which shows that the book ends
        // there. The 4 dialled on that page must not count: after the return to Mabel one more 4
        // gives "4", where a counted first one would give "44".
        Leaf(-1, "Otto \n 60-493");
        Leaf(-1, "Otto \n 60-493");
        player.Dial("4");
        Leaf(1, "Mabel \n 42-315");
        player.Dial("4");
        Assert.Equal("4", Dialed);

        void Leaf(int direction, string page)
        {
            player.Swipe(direction);
            game.RunFor(0.6f);
            Assert.Equal(page, PhonePlayer.OpenPage);
        }
    }

    [GameFact]
    public void TheWheelFollowsOnlyForwardsAndAShortTurnDialsNothing()
    {
        var (game, player) = Start();
        player.FindContact();
        game.Hand.IsExact = true;
        var center = Hand.Seen(Dial._center.Position);
        // The arm runs on the screen from the dial's centre to the 9. Each finger angle below is
        // measured from this first arm and not from the step before.
        var arm = Hand.Seen(Dial.GetDigitPosition(9)) - center;

        game.Hand.Press(center + arm);
        // Pairs of finger angle and expected wheel angle. Going back from 100 to 70 leaves the
        // wheel at 100, the leap from 70 to 170 does not carry it along, and at 130 it follows
        // again.
        foreach (var (finger, wheel) in new[] { (50, 50), (100, 100), (70, 100), (170, 100), (130, 130) })
        {
            game.Hand.MoveTo(center + Vector2.Transform(arm, Matrix3x2.CreateRotation(-finger * Maths.ToRadians)), seconds: 0);
            game.RunFor(1);
            Assert.Equal(wheel, Turned, 1.0);
        }

        game.Hand.Release();
        game.RunFor(0.6f);
        Assert.Equal(0, Turned, 0.1);
        Assert.Equal(("", false), (Dialed, PhoneNumberView.Current!.IsActive));
    }

    [GameFact]
    public void ATurnCutShortByAPageDoesNotGoOnWithoutTheFinger()
    {
        var (game, player) = Start();
        player.FindContact();

        // A tap leaves the book's swipe armed, so that the press on the dial turns the page as well.
        game.Hand.Tap(Scene.Get<PhoneBook>()._turningPage._text.Transform.Position);
        game.RunFor(0.1f);
        game.Hand.Press(Dial.GetDigitPosition(5));
        game.RunFor(0.6f);
        game.Hand.Release();
        Assert.StartsWith("Otto", PhonePlayer.OpenPage);

        // Back on the contact's page a turn could go on, so this is where a leftover of the
        // interrupted one would show, as an angle above zero or an active number view.
        player.Swipe(1);
        game.RunFor(1.5f);
        Assert.Equal(0, Turned, 0.1);
        Assert.False(PhoneNumberView.Current!.IsActive);
    }

    [GameFact]
    public void TapModeStaysOffWhenThePageIsTurnedDuringItsSpin()
    {
        var (game, player) = Start(new Stage("tap", () => { }).With("tap", config => config.Telephone_UseTabInput = true));
        player.FindContact();

        // The 4 is tapped on the right page and the page is turned while the wheel still spins.
        // The 4 counts because it began in time, but the 2 comes on the wrong page and must not be
        // added.
        game.Hand.Tap(Dial.GetDigitPosition(4));
        player.Swipe(-1);
        game.RunFor(1);
        player.Dial("2");

        Assert.Equal("4", Dialed);
    }

    [GameTheory]
    [InlineData("Restart", 1)]
    [InlineData("Hang up", 0)]
    public void AWrongLastDigitDoesNotLoseTheNextAttempt(string button, int losses)
    {
        var (game, player) = Start();
        player.FindContact();
        // The contact's number is 42315, so 4231 followed by a 1 goes wrong only at the fifth
        // digit. Restart counts as a loss and hanging up does not, but both must lead to a level
        // that can still be won.
        player.Dial("4231");
        player.Turn(1);
        Assert.True(LevelController.IsDuringLevel);

        game.Hand.Click(button);
        game.RunFor(3);

        Assert.Equal((true, false, losses), (LevelController.IsDuringLevel, game.Shows("Retry"), game.Losses));
        player.Win();
    }

    [GameFact]
    public void AWinIsAnsweredAndHandedOverEvenAfterARestart()
    {
        var (game, _) = Start();

        game.Skip();
        game.RunFor(0.3f);
        // The restart falls between the skip and the hand-over. At 0.65 seconds the answer is
        // shown but no win is counted; a second later there is exactly one win and the level index
        // has gone from 0 to 1.
        game.Restart();
        game.RunFor(0.35f);
        Assert.NotEmpty(Scene.Get<SuccessScreen>()._answerText.Text);
        Assert.Equal(0, game.Wins);
        game.RunFor(1);

        Assert.Equal((1, 1), (game.Wins, LevelController.CurrentLevelIndex.Value));
        Assert.Null(Scene.Find<SuccessScreen>());
    }

    [GameFact]
    public void EachHintShowsUntilItHasBeenFollowedOnce()
    {
        var (game, player) = Start();
        Assert.Equal((true, false, false), Hints());
        player.FindContact();
        Assert.Equal((false, true, true), Hints());
        Assert.Empty(UiSearch.TextFaults());
        player.Dial("4");
        Assert.Equal((false, false, false), Hints());

        // Hints that have been followed must stay away after a restart, even when the contact is
        // found again, which is the step that brought up two of them the first time.
        game.Restart();
        Assert.Equal((false, false, false), Hints());
        player.FindContact();
        Assert.Equal((false, false, false), Hints());

        // The swipe hint counts as shown when its view exists, the turn hint when its sprite is
        // enabled, and the picture when its owner is active. A missing turn view gives false,
        // since the pattern does not match null.
        static (bool Swipe, bool Turn, bool Picture) Hints() => (
            Scene.Find<TutorialHandView>() is not null,
            Scene.Find<TutorialHandForTurnView>() is { _sprite.IsEnabled: true },
            Scene.Get<UiController>()._tutorialImage.Owner.IsActive);
    }

    private static (TestGame, PhonePlayer) Start(Stage? stage = null)
    {
        var game = TestGame.Start(MiniGame.Phone, stage);
        game.RunFor(0.1f);
        return (game, (PhonePlayer)new PhonePlayer().In(game));
    }
}

/*
 * Works through a list of mails by swiping or removing them, and checks dealing, gestures, the
 * hint and the effect of a restart. The constructor starts the game at level index 5 and waits for
 * the list, because the tests index into it directly. The list is a shared static that is read
 * anew at each use, so after a restart the same expressions see the new deal. Some tests remove
 * mails through the container instead of a swipe to reach a late state quickly.
 */
using InboxCleanLevel.Controller;
using InboxCleanLevel.Logic;
using InboxCleanLevel.UI;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Inbox;

public class InboxTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.Inbox, Stage.Level(LevelController.LastPlayedLevelIndexKey, 5));
    private readonly InboxPlayer _player = new();

    public InboxTests()
    {
        _player.In(_game);
        _player.AwaitList();
    }

    private static List<Mail> Mails => MailContainer.ActiveMails;

    /// <summary>
    /// Starting 120 right of the center leaves room for a swipe to the left: one of 200 ends 80
    /// left of the center.
    /// </summary>
    private static Vector2 OnFirstMail => Mails[0].RectTransform.ScreenRect.Center + new Vector2(120, 0);

    [GameFact]
    public void EveryDealOpensWithSpamEndsWithARealMailAndRepeatsNoCard()
    {
        // Deals vary, so twenty are examined; each must hold 8 real mails and 6 spam.
        for (int deal = 0; deal < 20; deal++)
        {
            Assert.Equal((8, 6), (Mails.Count(mail => !mail.Data.IsSpam), Mails.Count(mail => mail.Data.IsSpam)));
            Assert.Equal((true, false), (Mails[0].Data.IsSpam, Mails[^1].Data.IsSpam));
            Assert.Distinct(Mails.Select(mail => mail.Data.Card));
            _game.Restart();
            _game.RunFor(0.1f);
        }
    }

    [GameTheory]
    [InlineData(-110, 0)]
    [InlineData(140, 0)]
    [InlineData(-150, -660)]
    public void AShortARightwardOrASteepSwipeSpringsBack(float x, float y)
    {
        _game.Hand.Drag(OnFirstMail, OnFirstMail + new Vector2(x, y));
        _game.RunFor(1.5f);

        Assert.Equal(14, Mails.Count);
        Assert.Equal(Vector2.Zero, Mails[0]._cardImage.Rect.AnchoredPosition);
        Assert.True(MailContainer.EnableScroll);
    }

    [GameFact]
    public void AMailIsDeletedOnceItsGapClosesAndTheHintIsGoneForGood()
    {
        var (start, place, next) = (OnFirstMail, Mails[0].RectTransform.ScreenRect, Mails[1]);
        int removals = 0;
        MailContainer.OnMailRemoved += _ => removals++;
        // The list cannot be scrolled while the hint is showing; the end of the test checks that
        // this lock is gone.
        Assert.False(MailContainer.ScrollRect.IsEnabled);

        _game.Hand.Drag(start, start - new Vector2(200, 0), seconds: 0.05f);
        // The second swipe hits the same spot while the first mail is still leaving, and must not
        // remove anything more.
        _game.Hand.Drag(start, start - new Vector2(200, 0), seconds: 0.05f);
        _game.RunFor(2);

        Assert.Equal(1, removals);
        // The next mail has to arrive exactly where the deleted one was, which shows that the gap
        // has closed.
        Assert.Equal(place.Y, next.RectTransform.ScreenRect.Y, 0.5);
        _game.Restart();
        Assert.Null(Scene.Find<TutorialHandView>());
        Assert.True(MailContainer.ScrollRect.IsEnabled);
    }

    [GameFact]
    public void ASwipeThatTheWinInterruptsSpringsBack()
    {
        var real = Mails.First(mail => !mail.Data.IsSpam);
        var spam = Mails.FindAll(mail => mail.Data.IsSpam);
        // Leaves one spam mail, so that removing it later wins at a chosen moment.
        spam.SkipLast(1).ToList().ForEach(MailContainer.Instance.Remove);
        _game.RunFor(1);
        var start = real.RectTransform.ScreenRect.Center;

        _game.Hand.Press(start);
        // This wins while the finger is already down on a real mail, so the rest of the swipe runs
        // into the ending.
        MailContainer.Instance.Remove(spam[^1]);
        _game.Hand.MoveTo(start + new Vector2(200, 0), seconds: 0.8f);
        _game.Hand.Release();
        _game.RunUntil(() => _game.HasWon);

        Assert.Equal(Vector2.Zero, real._cardImage.Rect.AnchoredPosition);
    }

    [GameFact]
    public void ARestartInTheMiddleOfAWrongDeletionDoesNotLoseTheNewLevel()
    {
        _player.Delete(Mails[0]);
        var real = Mails.First(mail => !mail.Data.IsSpam);
        // Removing a real mail is the mistake that loses; the restart follows before its
        // consequences have played out.
        MailContainer.Instance.Remove(real);

        _game.Restart();
        _game.RunFor(2);

        Assert.True(LevelController.IsDuringLevel);
        // The two seconds must pass without the old loss reaching the new level.
        Assert.False(_game.Shows("LEVEL"));
    }
}

/*
 * Clears a mail list by swiping away spam until no active mail is marked as such. Delete does the
 * work for both the winning run and the loss, which picks a real mail instead; it first has
 * BringIntoView scroll the mail to where a finger can reach it.
 */
using InboxCleanLevel.Controller;
using InboxCleanLevel.Data;
using InboxCleanLevel.Logic;

namespace Tarrowin.Playtest;

/// <summary>Works down the list, scrolling as needed, and swipes each spam mail away.</summary>
public sealed class InboxPlayer : ScriptedPlayer
{
    private const int MostScrolls = 12;

    public override MiniGame MiniGame => MiniGame.Inbox;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override IEnumerable<Loss> Losses => [new("deleting a real mail", DeleteARealMail)];

    public override void Play()
    {
        AwaitList();
        // The search starts afresh after each deletion, so the loop relies on deleted mails
        // leaving ActiveMails.
        while (MailContainer.ActiveMails.Find(mail => mail.Data.IsSpam) is { } spam)
            Delete(spam);
    }

    public void AwaitList()
    {
        Game.RunUntil(() => LevelController.IsDuringLevel);
        Game.RunFor(0.8f);
    }

    public void Delete(Mail mail)
    {
        BringIntoView(mail);
        // Read only after scrolling, which changes the mail's place on the screen.
        float y = mail.RectTransform.ScreenRect.Center.Y;
        Hand.Drag(new Vector2(0.8f * Display.Width, y), new Vector2(0.35f * Display.Width, y));
        Game.RunUntil(() => !mail.IsAlive, withinSeconds: 2);
    }

    private void DeleteARealMail()
    {
        AwaitList();
        Delete(MailContainer.ActiveMails.First(mail => !mail.Data.IsSpam));
    }

    private void BringIntoView(Mail mail)
    {
        var view = MailContainer.ScrollRect.Rect.ScreenRect;
        // The offset is measured anew before each drag. In a view 1000 high, a mail 500 off centre
        // exceeds the limit of 440, so the finger drags 500 towards the centre.
        for (int scrolls = 0; mail.RectTransform.ScreenRect.Center.Y - view.Center.Y is var off
            && MathF.Abs(off) > 0.44f * view.Height; scrolls++)
        {
            PlaytestFailure.Unless(scrolls < MostScrolls, "A mail cannot be scrolled into view.");
            var half = new Vector2(0, MathF.Sign(off) * 0.25f * view.Height);
            Hand.Drag(view.Center + half, view.Center - half, seconds: 0.5f);
            Game.RunFor(1);
        }
    }
}

/*
 * Judges the level each time MailContainer reports a removed mail, and ends it as lost or won.
 */
using InboxCleanLevel.Logic;
using LevelFrame;

namespace InboxCleanLevel.Controller;

/// <summary>A real mail deleted loses the level; the last spam deleted wins it.</summary>
public sealed class LevelFinishController : FinishControllerBase<LevelController>
{
    protected override float HandOverDelay => 0;

    protected override float? RebuildDelay => null;

    protected override void OnEnable()
    {
        base.OnEnable();
        MailContainer.OnMailRemoved += Control;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MailContainer.OnMailRemoved -= Control;
    }

    /// <summary>
    /// The removed mail has already left ActiveMails, so the search sees only what remains.
    /// </summary>
    public void Control(Mail removedMail)
    {
        if (!removedMail.Data.IsSpam)
        {
            LevelController.EndLevel(false);
        }
        else if (!MailContainer.ActiveMails.Exists(mail => mail.Data.IsSpam))
        {
            // Input stops first, so that no swipe can delete a real mail while the win animation
            // plays.
            InputController.Disable();
            MailsAnimationStrategy.PlayWinAnimation(MailContainer.Instance, () => LevelController.EndLevel(true));
        }
    }
}

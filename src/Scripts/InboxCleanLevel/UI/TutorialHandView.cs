/*
 * Loops a hand over the list that demonstrates the swipe, and locks scrolling meanwhile. OnWake
 * either switches the object off, if the saved flag is set, or starts the loop. The first removed
 * mail or the end of the level, won or lost, leads to End, which unlocks the list and saves the
 * flag.
 */
using InboxCleanLevel.Controller;
using InboxCleanLevel.Logic;

namespace InboxCleanLevel.UI;

/// <summary>Shows the swipe on the first mail, and keeps the list still, until the player has deleted one.</summary>
public sealed class TutorialHandView : Component
{
    public const string TutorialCompleteKey = "Inbox-HandTutorialCompleteKey";

    private const float FromX = 325;
    private const float ToX = -200;
    private const float PressedScale = 0.85f;

    private Tween? _tutorialSequence;

    public UiRect RectTransform => Owner.Rect;

    public Image Image => Get<Image>();

    protected override void OnWake()
    {
        if (IsCompleted())
        {
            Owner.SetActive(false);
            return;
        }

        MailContainer.ScrollRect.IsEnabled = false;
        Play();
    }

    protected override void OnEnable()
    {
        // These are static events, which would keep calling a disabled hand, so OnDisable must
        // mirror both subscriptions.
        MailContainer.OnMailRemoved += MailContainer_OnMailRemoved;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable()
    {
        MailContainer.OnMailRemoved -= MailContainer_OnMailRemoved;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    public bool IsCompleted() => Preferences.GetInt(TutorialCompleteKey) == 1;

    public void Play()
    {
        // Each round puts the hand back at its starting X while it is invisible; Y stays as laid
        // out.
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = FromX };
        Image.Alpha = 0;
        // One round takes 0.15 + 0.2 + 0.75 + 0.2 + 0.3 + 0.15 = 1.75 s and then calls Play again.
        // The field is replaced every round, so End stops the one that is running.
        _tutorialSequence = new Sequence()
            .Next(Image.FadeTo(1, 0.15f))
            .Next(RectTransform.ScaleTo(PressedScale, 0.2f))
            .Next(RectTransform.SlideTo(Axis.X, ToX, 0.75f))
            .Next(RectTransform.ScaleTo(1, 0.2f))
            .Pause(0.3f)
            .Next(Image.FadeTo(0, 0.15f))
            .Then(Play);
    }

    public void End()
    {
        _tutorialSequence?.Stop();
        Owner.SetActive(false);
        MailContainer.ScrollRect.IsEnabled = true;
        Preferences.SetInt(TutorialCompleteKey, 1);
    }

    private void MailContainer_OnMailRemoved(Mail mail) => End();

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => End();
}

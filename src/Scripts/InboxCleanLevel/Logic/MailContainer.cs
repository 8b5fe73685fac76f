/*
 * Builds the inbox when a level loads and keeps the list of mails still in it. Create deals the
 * mails through CreateMail, which gives each a picture not yet in use. Remove shrinks a mail's row
 * and, when that is done, takes it off the list, announces it and recycles it. The win and loss
 * check relies on that order.
 */
using InboxCleanLevel.Controller;
using InboxCleanLevel.Data;
using Tilwick.Patterns.Singleton;

namespace InboxCleanLevel.Logic;

/// <summary>The list of mails: deals it, and closes the gap that a deleted one leaves.</summary>
public sealed class MailContainer : MonoSingleton<MailContainer>
{
    private const int MostOpeningSpam = 3;
    private const float CloseDelay = 0.2f;
    private const float CloseSeconds = 0.3f;

    private readonly List<Mail> _activeMails = [];
    internal UiRect _container = null!;
    internal ScrollView _scrollRect = null!;

    public static event Action<Mail>? OnMailAdded;

    public static event Action<Mail>? OnMailRemoved;

    public static bool EnableScroll
    {
        get;
        // Writes the scroll view as well as the stored value. The initial true sets only the
        // stored one, so OnEnable assigns it again.
        set => field = ScrollRect.CanScroll = value;
    } = true;

    public static List<Mail> ActiveMails => Instance._activeMails;

    public static ScrollView ScrollRect => Instance._scrollRect;

    protected override void OnEnable()
    {
        EnableScroll = true;
        LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;
    }

    protected override void OnDisable() => LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;

    /// <summary>The list opens with spam, so that there is something to do in sight, and ends with a real mail.</summary>
    public void Create(LevelData levelData)
    {
        // One real mail is held back for the end, so the level needs at least one. With 5 real and
        // 4 spam, the loop deals 8 and the last call makes the ninth.
        var (normalLeft, spamLeft) = (levelData.NormalMailCount - 1, levelData.SpamMailCount);
        int openingSpam = Math.Min(Rng.Range(1, MostOpeningSpam + 1), spamLeft);
        for (int i = 0; normalLeft + spamLeft > 0; i++)
        {
            // Past the opening, a coin toss decides while both kinds remain; after that, whichever
            // is left fills the list.
            bool isSpam = i < openingSpam || normalLeft <= 0 || (spamLeft > 0 && Rng.Range(0, 2) == 1);
            CreateMail(isSpam);
            if (isSpam)
                spamLeft--;
            else
                normalLeft--;
        }

        CreateMail(isSpam: false);
    }

    public Mail CreateMail(bool isSpam)
    {
        var mail = MailSpawner.Spawn(_container);
        // The data must be set before Add, since later picks and listeners read it from the mail.
        mail.Setup(new MailData(isSpam, GetUniqueCardSprite(isSpam)));
        Add(mail);
        return mail;
    }

    public Sprite GetUniqueCardSprite(bool isSpam)
    {
        var cards = isSpam ? CardContainer.Instance.SpamCards : CardContainer.Instance.NormalCards;
        // Each picture list needs at least as many entries as the level has mails of that kind.
        return Rng.Pick(cards.Except(_activeMails.Select(mail => mail.Data.Card)).ToList());
    }

    public void Add(Mail mail)
    {
        _activeMails.Add(mail);
        OnMailAdded?.Invoke(mail);
    }

    public void Remove(Mail mail)
    {
        // The layout item lets the row's height be driven by the tween, so the mails below close
        // up smoothly.
        var room = mail.Owner.Add<LayoutItem>();
        var rect = mail.RectTransform;
        mail.Hide(useAnimation: true);
        Tween.Number(rect.Size.Y, 0, CloseSeconds, height =>
            (rect.SizeDelta, room.PreferredHeight) = (rect.SizeDelta with { Y = height }, height))
            .Delayed(CloseDelay)
            .TiedTo(mail)
            .Then(() =>
            {
                Haptics.Play(mail.Data.IsSpam ? Haptic.Medium : Haptic.Failure);
                // Off the list before the event, so listeners see only the mails that remain;
                // recycled after it, as they still read its data.
                _activeMails.Remove(mail);
                OnMailRemoved?.Invoke(mail);
                MailSpawner.Recycle(mail);
            });
    }

    private void LevelController_OnLevelLoaded(int levelIndex) => Create(LevelController.CurrentLevelData);
}

/*
 * Builds the inbox screen and the single mail that MailSpawner repeats in it. Build makes the list
 * first, since the spawner's container, the UiController and the screen refer to its parts. The
 * Keep and KeepRect calls store elements in the fields of their controllers while the tree is put
 * together, so those controllers must exist beforehand. The fail screen lies inactive on top until
 * it is needed.
 */
using InboxCleanLevel.Controller;
using InboxCleanLevel.Logic;
using InboxCleanLevel.UI;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Inbox;

/// <summary>The mail program. It fills the screen, so the level needs no scene behind it.</summary>
internal static class MailApp
{
    /// <summary>
    /// The visible height. The panel is 100 taller and centred at 125, so it spans -100 to 350 and
    /// its upper round corners lie off the screen.
    /// </summary>
    private const float HeaderHeight = 350;
    /// <summary>
    /// Kept free below the list.
    /// </summary>
    private const float BannerHeight = 110;

    /// <summary>
    /// MailCard fills the ground of its cards with this too, so the two can't drift apart.
    /// </summary>
    public static readonly Color Wallpaper = Palette.Sky.Light(0.68f);

    public static SceneObject Build(Template mail)
    {
        var list = Ui.ScrollList("Mails", spacing: 0, out var content).Stretched(0, BannerHeight, 0, HeaderHeight + 20);
        // The delta is the difference from the screen's width of 1080, which makes the content as
        // wide as a mail.
        content.Rect.SizeDelta = new Vector2(Mail.ListWidth - 1080, 0);
        var ui = new UiController { _scrollContent = list.Rect, _failScreen = new FailScreen() };

        // Later children cover earlier ones: the mails hide the tray until the list is empty, the
        // header hides mails that scroll under it, and the fail screen covers everything.
        return Ui.Screen("Inbox", SortOrders.MiniGame)
            .With(new InputController())
            .With(new MailSpawner { _prefab = mail })
            .With(new MailContainer { _container = content.Rect, _scrollRect = list.Get<ScrollView>() })
            .With(new LevelFinishController())
            .With(ui)
            .With(
                Ui.Panel("Wallpaper", Wallpaper).Stretched(),
                Ui.Picture("Post", Picture("Post"), 1080, 620).FromBottom(310),
                Ui.Picture("Empty tray", Picture("Tray"), 320, 251).FromTop(1300),
                list,
                Ui.Panel("Header", Palette.Slate, radius: 70).Sized(1080, HeaderHeight + 100).FromTop(HeaderHeight / 2 - 50),
                Ui.Picture("Title", Picture("Envelope"), 260, 170).FromTop(104).KeepRect(out ui._title),
                Ui.Row("Delete info", spacing: 20).Sized(760, 100).FromTop(262, x: -40).KeepRect(out ui._deleteInfo).With(
                    Ui.Icon(Icons.ArrowLeft, 76, Palette.Sun),
                    Ui.Text("", size: 68, Color.White).Sized(620, 100).Translated(LocalizedTerms.Common_DeleteSpam)),
                Ui.Hand().FromTop(HeaderHeight + 240).With(new TutorialHandView()),
                BadNews(ui._failScreen));
    }

    public static SceneObject MailItem()
    {
        var mail = new Mail();
        // The border keeps 64 on the left and 243 on the right unstretched, so only the middle
        // grows when the strip gets wider.
        mail._deleteImage = new Image { Sprite = new Sprite(Picture("Delete").Texture) { Border = new Vector4(64, 0, 243, 0) } };
        // Pivot and pin are both on the right, so the strip grows leftwards from the mail's right
        // edge. It starts inactive and at scale 0, and the card comes after it and covers it.
        var strip = UiRect.Create("Delete").With(mail._deleteImage)
            .Sized(Mail.StripSize, Mail.StripSize).Pivoted(Anchor.Right).Pinned(Anchor.Right, 0, 0).Scaled(0);

        return UiRect.Create("Mail").Sized(Mail.ListWidth, Mail.StripSize).With(mail)
            .With(strip.Inactive(), Ui.Picture("Card", null, Mail.ListWidth, Mail.StripSize).Keep(out mail._cardImage));
    }

    /// <summary>
    /// The curve swings to both sides of 0, ever less towards the end, and finishes at 0, so what
    /// it moves comes to rest where it began.
    /// </summary>
    private static SceneObject BadNews(FailScreen screen)
    {
        screen._curve = new Curve((0, 0), (0.15f, 0.6f), (0.4f, -0.6f), (0.65f, 0.4f), (0.85f, -0.2f), (1, 0));
        return Ui.Group("Fail screen").With(screen).With(
            RetryPanel.MissPicture().FromCenter(0, 340).KeepRect(out screen._emoji),
            RetryPanel.Banner("").Translated(LocalizedTerms.Common_Important).FromCenter(0, -40).KeepRect(out screen._failInfo)
                .With(
                Ui.Text("", size: 64).FromCenter(0, -170).Translated(LocalizedTerms.Common_MailsDeleted)),
            RetryPanel.RetryButton(screen.OnRetryButtonClicked).KeepRect(out screen._retryButton)).Inactive();
    }

    private static Sprite Picture(string name) => Sprite.Load($"{InboxPack.Folder}/Pictures/{name}");
}

/*
 * Builds four opt-in popups, each from one view whose fields it fills and whose methods it binds
 * to the buttons. GameIcon and PrivacySwitch have cards of fixed size and place their pieces in
 * units from an edge. IconOnTop and EmojiAnswers set no card size, so Band and AtHeight place the
 * main pieces by shares of the height. ShownWith and MoreInfoRoom watch, frame by frame, what the
 * view has hidden and adapt the piece they sit on.
 */
using Tarrowin.Content.UI;
using Vexa.UI.IDFAOptin;
using static Tarrowin.Content.Sdk.PopupKit;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>The popups that ask on one card, with at most a more-info page behind it.</summary>
internal static class CardPopups
{
    /// <summary>What fits the cards that are sized to the screen, on the narrowest one.</summary>
    private const float NarrowText = 720;

    /// <summary>
    /// Does without the Popup helper, because the view also needs the dimmer, as Overlay, and two
    /// emitters that are drawn over the card. The sprites come in plain and fancy pairs, and the
    /// card, the icon and the yes button start with none of them set.
    /// </summary>
    public static SceneObject IconOnTop(IDFAOptinPopupType2 view)
    {
        (view.NonStylizedBackgroundSprite, view.StylizedBackgroundSprite) = (Sliced("PlainCard", 100), Sliced("FancyCard", 100));
        (view.NonStylizedButtonSprite, view.StylizedButtonSprite) = (Sliced("PlainButton", 70), Sliced("FancyButton", 70));
        (view.NonStylizedIconSprite, view.StylizedIconSprite) = (Art("Shield"), Sprite.Load("Vexa/Gift"));
        (view.HappyEmojiSprite, view.PensiveEmojiSprite) = (Pictures.HappyFace, Pictures.SadFace);

        // Shares count from the bottom edge: on a card 1500 high the yes has its middle at 0.28 x
        // 1500 = 420, and the description fills 600 to 915. The no is handed over twice, as a
        // label and as the button that carries it.
        var card = UiRect.Create("Card").With(view.BackgroundImage = new Image()).With(view.CanvasGroup = new UiGroup()).With(
            Ui.Picture("Icon", null, 380, 380).FromTop(-20).Keep(out view.TopIconImage),
            Title(out view.TitleText).Band(0.635f, 0.83f),
            Description(out view.DescText).Band(0.4f, 0.61f),
            NoInWords(view.OnOptionNo, out view.NoButton, NarrowText).AtHeight(0.115f).Keep(out view.NoButtonButton),
            UiRect.Create("Yes").Sized(NarrowText, 180).AtHeight(0.28f).With(view.ButtonImage = new Image())
                .Pressing(view.OnOptionYes)
                .With(Ui.Text("Allow", size: 76).Stretched(40, 20, 40, 4).Keep(out view.YesButton))
                .With(Hand().FromRight(100).Keep(out view.Hand)),
            Figure("ThumbsUp", 190).Pinned(new Vector2(0.88f, 0.32f)).Keep(out view.ThumbsUpEmoji),
            Ui.Picture("Pensive", Pictures.SadFace, 180, 180).Pinned(new Vector2(0.86f, 0.1f)).Keep(out view.PensiveEmoji),
            Figure("WinkFace", 400).FromTop(-20).Keep(out view.WinkEmoji),
            CloseButton(view.OnXButtonClick, out view.XButton));

        return Root(view)
            .With(view.Overlay = Ui.Dimmer(), card, Confetti(out view.ConfettiParticle), Faces(out view.EmojiParticle));
    }

    /// <summary>The view slides the icon and the title by their top edges. The more-info text takes the no's place.</summary>
    public static SceneObject GameIcon(IDFAOptinPopupType4 view, Action onClose) =>
        Popup(view, Ui.Card("Card", CardWidth, 1340).With(
            DeskHeader(CardWidth, Palette.Sun).With(
                Ui.Picture("Game", Sprite.Load("Icon"), 320, 320).Pivoted(Anchor.Top).FromTop(117).Keep(out view.GameIconImage)),
            Ui.Group("Words").Stretched(0, 0, 0, 180).With(
                Title(out view.TitleText).Pivoted(Anchor.Top).FromTop(422)),
            Description(out view.DescText, height: 320).FromBottom(450),
            No(view.OnOptionNo, out view.OptionNo).FromBottom(370).With(new ShownWith(view.OptionNo)),
            Yes(view.OnOptionYes, out view.OptionYes).FromBottom(165),
            CloseButton(onClose, out view.XButton))).With(view.CanvasGroup = new UiGroup());

    /// <summary>
    /// MoreInfoRoom gets ToggleRow through a lambda, because that field is filled only further down
    /// in this same expression. While the row is hidden, the description grows from 260 to 620 and
    /// its middle sinks by 180, so its top edge stays 730 below the card's top and its lower edge
    /// goes from 990 to 1350.
    /// </summary>
    public static SceneObject PrivacySwitch(IDFAOptinPopupType5 view) => Popup(view, Card(1640).With(
        DeskHeader(CardWidth, Palette.Sky, Figure("Shield", 370)),
        Title(out view.TitleText).FromTop(620),
        Description(out view.DescText).FromTop(860).With(new MoreInfoRoom(() => view.ToggleRow, extraHeight: 360)),
        Ui.Panel("Separator", Palette.Steel, Ui.Round).Sized(TextWidth, 5).FromTop(1020).KeepRect(out view.Separator),
        Ui.Group("Agreement").Sized(TextWidth, 170).FromTop(1130).KeepRect(out view.ToggleRow).With(
            WordButton("Privacy", "I accept the <u>Privacy Policy</u>", view.OnClickLink, width: 660, height: 152, size: 50)
                .FromLeft(330),
            Switch("Agree", view.OnToggle, out view.PrivacyToggle, height: 140).FromRight(105)),
        WordButton("MoreInfo", "More info", view.OnMoreInfoClicked, width: 500, height: 152, size: 52).FromTop(1290)
            .KeepRect(out view.MoreInfoButton),
        Yes(view.OnClickYes, out view.OptionYes).FromBottom(165).Keep(out view.OptionButton)));

    /// <summary>
    /// The card is made with size 0 x 0, so title, description and buttons rely on shares and fit
    /// whatever size it gets later. It comes from Ui.Card and not from the kit's Card, which would
    /// add the pop-up animation.
    /// </summary>
    public static SceneObject EmojiAnswers(IDFAOptinPopupType6 view)
    {
        // The medal is placed from the top edge, and at -30 its middle lies just above the card,
        // so more than half of it sticks out.
        var card = Ui.Card("Card", 0, 0).With(view.CanvasGroup = new UiGroup()).With(
            Ui.Panel("Medal", Palette.Paper, Ui.Round).Sized(340, 340).FromTop(-30).With(
                Ui.Panel("Disc", Palette.Rose.Light(0.5f), Ui.Round).Stretched(22),
                Figure("Heart", 210).FromCenter(0, -8)),
            Title(out view.TitleText).Band(0.67f, 0.87f),
            Description(out view.DescText).Band(0.46f, 0.67f),
            Yes(view.OnOptionYes, out view.YesButton, NarrowText).AtHeight(0.355f),
            No(view.OnOptionNo, out view.NoButtonText, NarrowText).AtHeight(0.145f).Keep(out view.NoButton));
        (view.EmojiYes, view.EmojiNo) =
            (EmojiOn(view.YesButton, Pictures.HappyFace), EmojiOn(view.NoButtonText, Pictures.SadFace));
        return Popup(view, card);
    }

    /// <summary>
    /// Makes a new sprite from the picture's texture with the same border on all four sides, so
    /// that the corners keep their shape when the sprite is stretched.
    /// </summary>
    private static Sprite Sliced(string picture, float border) => new(Art(picture).Texture) { Border = new Vector4(border) };

    /// <summary>
    /// Centred across the card; a share of 0 is the bottom edge and 1 the top.
    /// </summary>
    private static SceneObject AtHeight(this SceneObject piece, float share) => piece.Pinned(new Vector2(0.5f, share));

    /// <summary>Fills a card between two shares of its height, less a margin at the sides.</summary>
    private static SceneObject Band(this SceneObject piece, float from, float to)
    {
        // Sets the side margins of 60 and full anchors. The anchors are narrowed only after this,
        // as the call would overwrite them.
        piece.Stretched(60, 0, 60, 0);
        (piece.Rect.AnchorMin, piece.Rect.AnchorMax) = (new Vector2(0, from), new Vector2(1, to));
        return piece;
    }

    /// <summary>Makes a whole button vanish while the view has hidden its label.</summary>
    private sealed class ShownWith(Label label) : Component
    {
        /// <summary>
        /// Hides the button by transparency instead of switching it off: a button that is off would
        /// get no more frames and could not come back with its label.
        /// </summary>
        private UiGroup _group = null!;

        protected override void OnWake() => _group = Owner.Add<UiGroup>();

        protected override void OnFrame()
        {
            // Set along with the alpha, so that an unseen button does not catch clicks. Both
            // follow from the label's own active flag.
            _group.BlocksPointer = label.Owner.IsActiveSelf;
            _group.Alpha = _group.BlocksPointer ? 1 : 0;
        }
    }
}

/*
 * Builds the alert-style opt-in popup and fills the fields of its view, which gets each sprite,
 * label, image and particle emitter from here. Build stacks the layers from back to front: dimmer,
 * tints, alert, particles. Alert lays out a box of fixed size whose visible plate is a separate
 * group, and RowsLook fits that plate and the highlight to the rows on each frame. The rows must
 * exist before the emojis, which hang from their labels.
 */
using Tarrowin.Content.UI;
using Vexa.UI.IDFAOptin;
using static Tarrowin.Content.Sdk.PopupKit;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>The popup that looks like a system alert: words above two ruled rows. The view colours it.</summary>
internal static class AlertPopup
{
    private const float Width = 940;
    private const float Height = 1290;
    /// <summary>
    /// The height of one answer row, and also the distance from the no up to the yes.
    /// </summary>
    private const float RowHeight = 134;

    /// <summary>When a picture takes the description's place, the view puts the title's top edge 170 above this.</summary>
    private static readonly Vector2 TitleAnchor = new(0.5f, 1 - 614 / Height);

    public static SceneObject Build(IDFAOptinPopupType1 view)
    {
        (view.IconCow, view.IconEarth, view.IconAppleVAndroid, view.IconFlag) =
            (Art("Cow"), Art("Earth"), Art("Phones"), Art("Flag"));
        (view.IconRose, view.IconViolet, view.IconSugar, view.IconHeart) =
            (Art("Rose"), Art("Violet"), Art("Sugar"), Art("Heart"));
        (view.HappyEmojiSprite, view.PensiveEmojiSprite) = (Pictures.HappyFace, Pictures.SadFace);
        view.YoutubeIconSprite = Art("Television");

        // Later pieces are drawn over earlier ones, so the particles come last. The full
        // background and both tints start fully transparent.
        return Root(view).With(view.CanvasGroup = new UiGroup()).With(
            Ui.Dimmer(),
            Ui.Panel("Full", Color.Clear).Stretched().KeepRect(out view.BackgroundFull),
            Tint("Top", Palette.Mint, from: 0.5f).KeepRect(out view.BackgroundTop),
            Tint("Bottom", Palette.Coral, from: 0).KeepRect(out view.BackgroundBottom),
            Alert(view),
            Confetti(out view.ConfettiParticle),
            Faces(out view.EmojiParticle));
    }

    private static SceneObject Alert(IDFAOptinPopupType1 view)
    {
        var panel = Ui.Panel("Panel", Palette.Ink, Ui.CardRadius).Stretched().Keep(out view.PopupBackgroundImage);
        // Reaches 10 past the panel on each side and has a corner radius larger by the same 10, so
        // the border is equally thick around the corners. It comes before the panel so that only
        // this border shows.
        var rim = Ui.Panel("Rim", Palette.Paper, Ui.CardRadius + 10).Stretched(-10);
        var plate = Ui.Group("Plate").With(rim, panel);
        // The group is as large as the no row and stands on the bottom edge, its middle at 134 / 2
        // = 67. The yes lies one row higher. The highlight comes first, to be drawn behind the
        // words of both.
        var rows = UiRect.Create("Rows").Sized(Width, RowHeight).FromBottom(RowHeight / 2).With(
            Ui.Panel("Highlight", Color.Clear, radius: 50).Sized(Width - 28, RowHeight - 24).Keep(out view.YesButtonOverlay),
            Row("No", "Not now", view.OnPopupNo, out view.NoButton, out view.Seperator2),
            Row("Yes", "Allow", view.OnOptionYes, out view.YesButton, out view.Seperator1).FromCenter(0, RowHeight).With(
                Ui.Picture("Left", Art("Arrows"), 100, 80).FromLeft(100).Keep(out view.ArrowsLeft),
                Ui.Picture("Right", Art("Arrows"), 100, 80).FromRight(100).Turned(roll: 180).Keep(out view.ArrowsRight),
                Hand().FromRight(200, y: -10).Keep(out view.Hand)));
        // EmojiOn needs the labels that the two Row calls have just handed out, so this cannot
        // move above them.
        view.EmojiYes = EmojiOn(view.YesButton, Pictures.HappyFace, x: 280);
        view.EmojiNo = EmojiOn(view.NoButton, Pictures.SadFace, x: 280);

        // The question picture starts without a sprite and has the same place as the description,
        // 840 from the top, so that it can stand in for it.
        return UiRect.Create("Alert").Sized(Width, Height).With(new RowsLook(view, plate.Rect)).With(
            plate,
            DeskHeader(Width, Palette.Sky, Ui.Picture("Game", Sprite.Load("Icon"), 290, 290)),
            Title(out view.TitleText, width: 800).Pinned(TitleAnchor, y: 30),
            Description(out view.DescText, height: 300, width: 800).FromTop(840),
            Ui.Picture("Question", null, 320, 320).FromTop(840).Keep(out view.QuestionIcon),
            rows,
            Figure("WinkFace", 360).FromTop(230).Keep(out view.WinkEmoji),
            Ui.Panel("Close", Palette.Paper, Ui.Round).Sized(160, 160).Pinned(Anchor.TopRight, -30, -24)
                .Pressing(view.OnClickedX).Keep(out view.XButton)
                .With(Ui.Panel("Disc", Palette.Coral, Ui.Round).Stretched(10), Ui.Text("×", size: 120).Stretched(0, 6, 0, -6)));
    }

    /// <summary>
    /// Each row carries a rule on its own top edge: the one of the yes parts it from the text, the
    /// one of the no parts the two answers. A rule therefore moves and hides with its row.
    /// </summary>
    private static SceneObject Row(string name, string text, Action onClick, out Label label, out Image rule) =>
        WordButton(name, text, onClick, Width, RowHeight, size: 62).Keep(out label)
            .With(Ui.Panel("Rule", Palette.Steel).AcrossTop(3).Keep(out rule));

    /// <summary>Half of the screen, from this share of its height upwards.</summary>
    private static SceneObject Tint(string name, Color color, float from)
    {
        // Stretched has to come first, since it sets the anchors as well. Narrowing them
        // afterwards keeps the zero margins: from = 0.5 covers the shares 0.5 to 1, from = 0
        // covers 0 to 0.5.
        var tint = Ui.Panel(name, color.WithAlpha(0)).Stretched();
        (tint.Rect.AnchorMin, tint.Rect.AnchorMax) = (new Vector2(0, from), new Vector2(1, from + 0.5f));
        return tint;
    }

    /// <summary>Keeps the highlight behind the yes, wherever that is put, and ends the panel under the last row in use.</summary>
    private sealed class RowsLook(IDFAOptinPopupType1 view, UiRect plate) : Component
    {
        protected override void OnFrame()
        {
            // Highlight and yes row have the same parent, so the position can be copied as it is.
            // It is read on each frame because the view may move the row at any time.
            var yes = view.YesButton.Rect.AnchoredPosition;
            view.YesButtonOverlay.Rect.AnchoredPosition = yes;
            // With the no hidden and the yes still at Y = 134, the plate ends 134 higher, at the
            // lower edge of the yes. If the yes has moved down to 0, the plate keeps its full
            // height. Only the plate shrinks, so pieces placed from the alert's top stay put.
            plate.Owner.Stretched(0, view.NoButton.Owner.IsActiveSelf ? 0 : yes.Y, 0, 0);
        }
    }
}

/*
 * Builds the phone book as a small hierarchy of meshes and hands its moving parts to the PhoneBook
 * component. The hinge lies at x 0 and the boards and sheets extend to its right, so a roll of 180
 * degrees lays the cover or the leaf over to the left. Two scrubbed clips do the moving: one opens
 * the cover and slides the binding, the next turns the leaf again and again. Page fills the book's
 * two page views through out parameters, and the swipe events are bound to the book's own
 * handlers.
 */
using PhoneLevel.Logic;
using PhoneLevel.View;

namespace Tarrowin.Content.Phoning;

/// <summary>A ring-bound book. Shut, it lies in the middle; it slides over as its cover swings open.</summary>
internal static class ContactBook
{
    private const float Width = 2.75f;
    private const float Depth = 3;
    private const float HingeHeight = 0.24f;
    /// <summary>
    /// Centre of a board, measured from the hinge: 2.75 / 2 + 0.04 = 1.415, which leaves a gap of
    /// 0.04 beside the hinge line.
    /// </summary>
    private const float Middle = Width / 2 + 0.04f;

    private static readonly Shape Board = Slab(Outline.RoundedRect(Width, Depth, 0.22f), 0.14f, 0.05f);
    private static readonly Shape Sheet = Slab(Outline.RoundedRect(Width - 0.2f, Depth - 0.26f, 0.14f), 0.02f, 0);

    public static SceneObject Build(PhoneBook book, Color color)
    {
        var cover = Cover(color).At(0, HingeHeight, 0);
        // The leaf is hinged at the same height as the cover. Its notes are on the underside and
        // come into view once it has rolled over.
        var leaf = Page("Turning page", color, out book._turningPage).WithNotes(color, height: 0).At(0, HingeHeight, 0);
        // The static page lies at 0.24 - 0.07 = 0.17. The cover's inner sheet, 0.07 above the
        // hinge when shut, also ends at 0.17 after half a turn, so both sides of the open book are
        // level.
        var binding = Prop("Binding")
            .Piece(Board, color, at: (Middle, 0.07f, 0))
            .Row(6, (0, 0, 0.46f), Ring(0.24f, 0.07f).Turned(pitch: 90).In(new Detail(3)), Palette.Steel, at: (0, HingeHeight, 0))
            .With(Page("Static page", color, out book._staticPage).At(0, HingeHeight - 0.07f, 0), leaf, cover);

        var animator = new Animator();
        // Shut, the binding is shifted by -1.415, which brings the middle of the cover to x 0. At
        // the end of the clip the shift is 0 and the hinge is in the middle instead.
        animator.Add(new Clip("Cover", 1).Roll(cover, (0, 0), (1, 180)).Move(binding, Axis.X, (0, -Middle), (1, 0)))
            .ScrubbedBy(PhoneBookAnimationView.CoverChange)
            .OnTrigger(PhoneBookAnimationView.Idle, goTo: "Pages", fade: 0);
        // The cover is held at 180 while the leaf turns. Idle re-enters this same clip without a
        // fade, so the leaf is back at 0 at once instead of being seen to turn backwards.
        animator.Add(new Clip("Pages", 1).Roll(cover, (0, 180), (1, 180)).Roll(leaf, (0, 0), (1, 180)))
            .ScrubbedBy(PhoneBookAnimationView.PageChange)
            .OnTrigger(PhoneBookAnimationView.Idle, goTo: "Pages", fade: 0);

        book._animationView = new PhoneBookAnimationView { _animator = animator };
        book._swipeBehaviour = new SwipeBehaviour { _swipeRotateAmount = 5 };
        book._swipeBehaviour._onSwipeLeft.Bind(book.SwipeBehaviour_OnSwipeLeft);
        book._swipeBehaviour._onSwipeRight.Bind(book.SwipeBehaviour_OnSwipeRight);

        // A swipe tilts the book about its own z, so that points into the desk and the book swivels flat on it.
        return Prop("Phone book")
            .With(Prop("Lying").With(binding), pitch: -90)
            .Turned(pitch: 90)
            .WithBoxCollider((2 * Width + 1, Depth + 0.5f, 0.4f), at: (0, 0, -0.2f))
            .With(animator)
            .With(book._animationView)
            .With(book._swipeBehaviour)
            .With(book);
    }

    private static SceneObject Cover(Color color)
    {
        var title = new WorldLabel
        {
            Text = LocalizedTexts.Common_PhoneBook,
            FontSize = 31,
            Color = Palette.Ink,
            MaxWidth = 1.9f,
        };
        // Heights rise in small steps to keep flat layers from coinciding: the board's top is at
        // 0.15 + 0.07 = 0.22, the patches at 0.23, and the emblem and title at 0.25.
        return Prop("Cover")
            .Piece(Board, color, at: (Middle, 0.15f, 0))
            .Piece(Sheet, Palette.Paper, at: (Middle, 0.07f, 0))
            .WithNotes(color, height: 0.07f)
            .Piece(Patch(2.1f, 0.9f, 0.18f), Palette.Paper, at: (Middle + 0.08f, 0.23f, 0.72f))
            .Piece(Patch(Outline.Circle(0.6f)), color.Dark(0.22f), at: (Middle + 0.08f, 0.23f, -0.6f))
            .With(RotaryPhone.Emblem(), at: (Middle + 0.08f, 0.25f, -0.6f), scale: 0.7f)
            .With(new SceneObject("Title").With(title).At(Middle + 0.08f, 0.25f, 0.72f).Turned(pitch: 90));
    }

    /// <summary>
    /// The turning and the static page share this one design, so they differ in nothing but their
    /// text. The view goes out separately because the book has to write to it later; the label gets
    /// no text here.
    /// </summary>
    private static SceneObject Page(string name, Color color, out PhoneBookPageView view)
    {
        view = new PhoneBookPageView { _text = new WorldLabel { FontSize = 45, Color = Palette.Ink } };
        return Prop(name)
            .Piece(Sheet, Palette.Paper, at: (Middle, 0, 0))
            .Piece(Patch(Outline.Circle(0.36f)), color.Light(0.6f), at: (Middle, 0.016f, 0.78f))
            .Piece(Patch(Outline.Circle(0.12f)), color, at: (Middle, 0.024f, 0.89f))
            .Piece(Patch(0.42f, 0.2f, 0.1f), color, at: (Middle, 0.024f, 0.64f))
            .Row(2, (0, 0, 0.64f), Patch(2.1f, 0.03f), color.Light(0.55f), at: (Middle, 0.016f, -0.68f))
            .With(new SceneObject("Text").With(view._text).At(Middle, 0.03f, -0.36f).Turned(pitch: 90))
            .With(view);
    }

    /// <summary>The back of every sheet looks the same, so a turned page can vanish unnoticed.</summary>
    private static SceneObject WithNotes(this SceneObject sheet, Color color, float height) => sheet
        .Row(5, (0, 0, 0.36f), Patch(2, 0.03f).Turned(roll: 180), color.Light(0.55f), at: (Middle, height - 0.016f, -0.34f))
        .Piece(Patch(Outline.Star(0.28f, 0.14f, rounding: 0.03f)), Palette.Sun, at: (Middle, height - 0.016f, 0.86f), roll: 180);
}

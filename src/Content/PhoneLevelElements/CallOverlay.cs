/*
 * Builds the overlay of a call and the small items that its views repeat. Build makes the views
 * first, binds the phone book's events to the page dots and the telephone's to the dialed digits,
 * and then lays out the screen around them. PageDot and DialedDigit each return one item with its
 * own view attached.
 */
using PhoneLevel.Logic;
using PhoneLevel.View;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Phoning;

/// <summary>What is shown during a call: whom to ring, the page dots, the dialed digits and the button that hangs up.</summary>
internal static class CallOverlay
{
    public static SceneObject Build(PhoneBook book, Telephone telephone, Template dot, Template digit)
    {
        var header = new DialedContactNameView();
        var restart = new RestartButtonView();
        var dots = new PhoneBookPageIndexView { _circleIndexPrefab = dot };
        var dialed = new DialedNumberView
        {
            _numberItemPrefab = digit,
            _correctNumberColor = Palette.Mint.Dark(0.25f),
            _wrongNumberColor = Palette.Coral,
        };
        // Opening the book and turning a page both reach the dots, while each dialed digit goes
        // straight to the number view.
        book._onBookOpened.Bind(dots.PhoneBook_OnCoverOpened);
        book._onPageChanged.Bind(dots.PhoneBook_OnPageChanged);
        telephone._onDigitDialed.Bind(dialed.Telephone_OnDigitDialed);

        // Keep fills header._nameText while this tree is built, so the text can be set to use tags
        // and not to wrap only afterwards.
        var screen = Ui.Screen("Call", SortOrders.MiniGame).With(
            Ui.Panel("Header", Palette.Ink, radius: 60).Sized(640, 124).FromTop(256).With(header).With(
                Ui.Text("", size: 76, Color.White).Stretched(36, 8, 36, 8).Keep(out header._nameText)),
            Ui.Row("Dialed digits", spacing: 12).Sized(860, 120).FromTop(390).With(dialed),
            Ui.Row("Page dots", spacing: 14).Sized(500, 36).FromCenter(0, 66).With(dots),
            Ui.IconButton("Hang up", PhonePack.Picture("HangUp"), Palette.Coral, restart.OnButtonClicked)
                .Pinned(Anchor.TopLeft, 100, -256)
                .With(restart));
        (header._nameText.HasTags, header._nameText.Wraps) = (true, false);
        return screen;
    }

    public static SceneObject PageDot()
    {
        // 24 within a dot of 36 leaves a ring of 6 around the fill. The view holds the fill's
        // transform, not the dot's.
        var fill = Ui.Panel("Fill", Palette.Ink, Ui.Round).Sized(24, 24);
        return Ui.Panel("Dot", Palette.Paper, Ui.Round).Sized(36, 36)
            .With(fill)
            .With(new CircleIndexView { _fillImage = fill.Transform });
    }

    public static SceneObject DialedDigit()
    {
        // The face is inset by 5 on each side and its radius is 5 less than the panel's, 25
        // against 30, so the border stays even round the corners.
        var item = new NumberItemView();
        return Ui.Panel("Digit", Palette.Slate, radius: 30).Sized(100, 120).With(item).With(
            Ui.Panel("Face", Palette.Paper, radius: 25).Stretched(5, 5, 5, 5),
            Ui.Text("", size: 84).Stretched().Keep(out item._text));
    }
}

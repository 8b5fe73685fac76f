/*
 * Builds the consent window and hands its labels, buttons and logo to GDPRWindowController, which
 * sets the texts that are left empty here. Build lays out the card, then resizes three labels for
 * Thai, and then wraps the card in a modal screen that outlives a change of scene. Hindi has a
 * block of its own in the same place as the common description, made of separate lines in a
 * separate font. That block starts hidden.
 */
using Dravik.Consent;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Consent;

/// <summary>The first thing that a new player sees: a desk, the studio's mark, a few words and one big button.</summary>
public static class ConsentWindow
{
    public const string Name = "ConsentWindow";

    private const float Width = 900;
    private const float TextWidth = 790;
    private const float TextHeight = 290;
    private const float TextSize = 46;
    /// <summary>
    /// The longer Hindi text has four lines, 280 in all, which just fits into TextHeight.
    /// </summary>
    private const float LineHeight = 70;

    private static Font HindiFont => Font.Load("Fonts/TarrowinHindi-Bold.ttf");

    public static SceneObject Build()
    {
        var window = new GDPRWindowController
        {
            defaultFont = Font.Default,
            thaiFont = Font.Load("Fonts/NotoSansThai-Bold.ttf"),
            hindiFont = HindiFont,
        };
        // The description and the Hindi block overlap on purpose, as only one is meant to show at
        // a time. The two page buttons, 380 wide at -205 and 205, span 790 with a gap of 30, the
        // same width as the text and the big button.
        var card = Ui.Card("Card", Width, 1400).PoppingUp().With(
            Ui.Picture("Desk", Sprite.Load("Consent/Pictures/Desk"), Width, 420).FromTop(210),
            Ui.Picture("Logo", null, 280, 280).FromTop(364).Keep(out window.logoImage),
            Ui.Text("", size: 80).Named("Header").Sized(TextWidth, 120).FromTop(576).Keep(out window._headerText),
            Ui.Text("", TextSize, Palette.Slate).Named("Description").Sized(TextWidth, TextHeight).FromTop(790)
                .Keep(out window._gdprText),
            HindiBlock().FromTop(790).Keep(out window.hindiBlockController),
            PageButton("Terms").FromBottom(366, x: -205).Keep(out window._termsButton).Keep(out window._termsText),
            PageButton("Privacy").FromBottom(366, x: 205).Keep(out window._privacyButton).Keep(out window._privacyText),
            Ui.TextButton("Accept", "", Palette.Mint, width: TextWidth, height: 180).FromBottom(164)
                .Keep(out window._acceptButton).Keep(out window._acceptText),
            Ui.Text("").Named("LanguageCode").FromBottom(-70).Keep(out window.isoIosText));

        // Only possible now: the Keep calls above set these labels, and PageButton has to set its
        // font size first, as the scale is worked out from it.
        Miniaturise(window._gdprText, GDPRWindowController.ThaiTextSize);
        Miniaturise(window._termsText, GDPRWindowController.ThaiLabelSize);
        Miniaturise(window._privacyText, GDPRWindowController.ThaiLabelSize);

        // Some codes of the Hindi font look like tags.
        foreach (var label in card.FindAllInChildren<Label>(includeInactive: true))
            label.HasTags = false;

        var screen = Ui.Screen(Name, SortOrders.Consent, isModal: true).With(window).With(Ui.Dimmer(), card);
        screen.IsKeptAcrossScenes = true;
        return screen;
    }

    /// <summary>
    /// The label is set narrower than its button, 340 against 380, and kept on one line, so a long
    /// translation has to shrink instead of wrapping.
    /// </summary>
    private static SceneObject PageButton(string name)
    {
        var button = Ui.TextButton(name, "", Palette.Sky, width: 380, height: 120).Keep(out Label label);
        label.Owner.Sized(340, 108).FromCenter(0, 0);
        (label.MaxFontSize, label.Wraps) = (44, false);
        return button;
    }

    /// <summary>The window gives Thai fixed, large sizes. Set so large and scaled down, all languages look alike.</summary>
    private static void Miniaturise(Label label, float largeSize)
    {
        // With a largest size of 46 and a large size of 92 the scale is 0.5: a box of 790 by 290
        // becomes 1580 by 580 and is then drawn at half size, so it looks as before. Work this out
        // before MaxFontSize is overwritten below, or the scale would come out as 1.
        var scale = label.MaxFontSize / largeSize;
        label.Rect.SizeDelta /= scale;
        label.MinFontSize /= scale;
        label.FontSize = label.MaxFontSize = largeSize;
        label.Owner.Scaled(scale);
    }

    /// <summary>
    /// Makes the same sentence twice, for a short and a long company name, and gives both to the
    /// controller with the labels that take the name. Both start hidden, inside a block that is
    /// hidden too.
    /// </summary>
    private static SceneObject HindiBlock()
    {
        const string before = "इस गेम को खेलकर आप";
        const string terms = "की उपयोग की शर्तें स्वीकार करते हैं और";
        const string privacy = "गोपनीयता नीति पढ़ चुके हैं।";

        var block = new HindiBlockController();
        // A short name shares the first line with the opening words, so this version needs three
        // lines.
        var nameInLine = Ui.Row("Opening", spacing: 14).Sized(TextWidth, LineHeight)
            .With(HindiLine(before), Line("").Keep(out block.shortCompanyNameTextView));
        block.shortCompanyNameBlock = Ui.Column("ShortName", spacing: 0).Stretched().Inactive()
            .With(nameInLine, HindiLine(terms), HindiLine(privacy));
        // A long name gets a line to itself. The fixed lines are made anew instead of shared,
        // because an object can sit under only one parent.
        block.longCompanyNameBlock = Ui.Column("LongName", spacing: 0).Stretched().Inactive()
            .With(HindiLine(before), Line("").Keep(out block.longCompanyNameTextView), HindiLine(terms), HindiLine(privacy));

        return UiRect.Create("Hindi").Sized(TextWidth, TextHeight).Inactive()
            .With(block)
            .With(block.shortCompanyNameBlock, block.longCompanyNameBlock);
    }

    /// <summary>
    /// For the fixed Hindi words. The line for the company's name uses Line directly, and so keeps
    /// the default font and has no glyph component.
    /// </summary>
    private static SceneObject HindiLine(string text)
    {
        var line = Line(text).Keep(out Label label);
        label.Font = HindiFont;
        return line.With(new hindiGlyph { hindiText = label });
    }

    private static SceneObject Line(string text)
    {
        var line = Ui.Text(text, TextSize + 2, Palette.Slate).Sized(TextWidth, LineHeight).Keep(out Label label);
        label.FitsWidth = true;
        return line;
    }
}

using Quarn.GameConfig.Proto.Config.V3.Resources;

namespace Vexa.UI.IDFAOptin;

/// <summary>How the popups read their configuration. Whatever it lacks leaves a popup's own texts in place.</summary>
internal static class OptinContent
{
    /// <summary>In place of a text id: the configuration's main text.</summary>
    public const int MainText = -1;

    public const int YesOption = 1;
    public const int NoOption = 0;
    public const string BackLabel = "Back";

    private const float EmojiHalfWidth = 50;
    private const float EmojiGap = 10;

    /// <summary>The popups live and die with their controller.</summary>
    public static IDFAOptinUI Controller => IDFAOptinUI.Instance!;

    public static IReadOnlyList<DataButton> Buttons => Controller.GetConfig()?.Data?.Buttons ?? [];

    public static string? YesText(this IEnumerable<DataButton> buttons) =>
        buttons.FirstOrDefault(button => button.Option == YesOption)?.Text;

    public static string? NoText(this IEnumerable<DataButton> buttons) =>
        buttons.FirstOrDefault(button => button.Option == NoOption)?.Text;

    public static OptinText? TextOf(long textId) =>
        Controller.GetConfig()?.Data is { } data ? Controller.GetText(textId == MainText ? data.TextId : textId) : null;

    /// <summary>The data of an extra that is in effect.</summary>
    public static DataExtra? Configured(IDFAOptinUI.Extras extra) =>
        Controller.HasExtra(extra) ? Controller.GetExtraData(extra) : null;

    /// <summary>The extras of these types by their order, and among equals as they were configured.</summary>
    public static List<DataExtra> Pages(params string[] types) =>
    [
        .. from extra in Controller.GetConfig()?.Data?.Extras ?? []
           where types.Contains(extra.Type)
           orderby extra.Order
           select extra,
    ];

    /// <summary>Fills the given labels from a text and the configured buttons, and tells whether there is such a text.</summary>
    public static bool Fill(long textId, Label title, Label? desc = null, Label? yes = null, Label? no = null)
    {
        if (TextOf(textId) is not { } text)
            return false;

        title.Translate(text.Title);
        desc?.Translate(text.Desc);
        yes?.Translate(Buttons.YesText());
        no?.Translate(Buttons.NoText());
        return true;
    }

    public static void Translate(this Label label, string? text)
    {
        if (text is not null)
            label.Text = Controller.TranslateText(text);
    }

    public static void PlaceEmojis(Image emojiYes, Label yes, Image emojiNo, Label no)
    {
        PlaceEmoji(emojiYes, yes, Buttons.YesText());
        PlaceEmoji(emojiNo, no, Buttons.NoText());
    }

    /// <summary>
    /// Shows an emoji just after the words on a button. Without a configured text, the label's own is measured.
    /// </summary>
    public static void PlaceEmoji(Image emoji, Label label, string? text)
    {
        emoji.Rect.AnchoredPosition = new Vector2(label.PreferredWidthOf(text ?? label.Text) / 2 + EmojiHalfWidth + EmojiGap, 0);
        emoji.Show();
    }
}

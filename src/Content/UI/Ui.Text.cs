using Tarrowin.Content.Office;

namespace Tarrowin.Content.UI;

public static partial class Ui
{
    /// <summary>No text is smaller than this.</summary>
    public const float SmallestText = 34;

    /// <summary>Heavy text, ink unless told otherwise. It shrinks to fit its rectangle, which starts out one wide line.</summary>
    public static SceneObject Text(string text, float size = 56, Color? color = null, Vector2? alignment = null) =>
        UiRect.Create("Text").Sized(800, MathF.Ceiling(size * 1.3f)).With(new Label
        {
            Text = text,
            Color = color ?? Palette.Ink,
            Alignment = alignment ?? Anchor.Center,
            FontSize = size,
            BestFit = true,
            BalancesLines = true,
            MinFontSize = SmallestText,
            MaxFontSize = size,
            LinkColor = LipOf(Palette.Sky),
        });

    /// <summary>Lighter text for whole sentences.</summary>
    public static SceneObject Paragraph(string text, float width, float height, float size = 44, Vector2? alignment = null)
    {
        var paragraph = Text(text, size, alignment: alignment).Sized(width, height).Keep(out Label label);
        (label.Font, label.BalancesLines) = (Font.Body, false);
        return paragraph;
    }

    /// <summary>White text with an ink outline, which can be read over any scene.</summary>
    public static SceneObject Headline(string text, float size = 84, Color? color = null)
    {
        var headline = Text(text, size, color ?? Color.White).Keep(out Label label);
        (label.Outline, label.Shadow, label.OutlineColor) = (0.11f, 0.07f, Palette.Ink);
        return headline;
    }

    /// <summary>A tutorial's instruction, on an ink bubble with room for two lines.</summary>
    public static SceneObject Hint(string text, string name = "Hint") => Panel(name, Palette.Ink.WithAlpha(0.86f), radius: 56)
        .Sized(820, 160)
        .With(Text(text, size: 58, Color.White).Stretched(44, 14, 44, 14));

    /// <summary>Keeps the first label on or under a piece showing a term of the localisation table.</summary>
    public static SceneObject Translated(this SceneObject piece, string term)
    {
        piece.GetInChildren<Label>(includeInactive: true).Owner.Add(new LocalizedLabel(term));
        return piece;
    }

    /// <summary>Gives a text the soft edge that white lettering needs on a bright colour.</summary>
    internal static SceneObject Embossed(this SceneObject text, Color ground)
    {
        var label = text.Get<Label>();
        (label.Outline, label.Shadow, label.OutlineColor) = (0.045f, 0.05f, LipOf(ground));
        return text;
    }
}

/*
 * Splits tagged text into two parallel lists, so that Styles[i] belongs to Characters[i]. Read
 * copies the characters and hands each possible tag to Apply, which changes the style that the
 * following characters receive. The spans look straight into the lists, so they hold only until
 * the next Read refills them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>
/// A text taken apart into characters and their styles. The tags are <c>color=#RRGGBB</c>, <c>link="id"</c>, <c>b</c> and
/// <c>u</c>; anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class Markup
{
    private readonly List<char> _characters = [];
    private readonly List<TextStyle> _styles = [];
    private readonly Stack<Color?> _outerColors = [];
    private TextStyle _style;
    private int _linkCount;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);
    public ReadOnlySpan<TextStyle> Styles => CollectionsMarshal.AsSpan(_styles);

    public void Read(string text, bool hasTags)
    {
        _characters.Clear();
        _styles.Clear();
        _outerColors.Clear();
        (_style, _linkCount) = (default, 0);

        for (var i = 0; i < text.Length; i++)
        {
            // If Apply refuses the tag, only the '<' is kept as text and the scan goes on behind
            // it, so "<c <b>x" still turns x bold.
            var tagEnd = hasTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (tagEnd > 0 && Apply(text.AsSpan()[(i + 1)..tagEnd]))
            {
                i = tagEnd;
            }
            else if (text[i] != '\r')
            {
                _characters.Add(text[i] == '\t' ? ' ' : text[i]);
                _styles.Add(_style);
            }
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            // A colour that cannot be read fails the guard and ends in the default case, so the
            // tag stays visible as text.
            case "color" when ReadColor(value) is { } color:
                _outerColors.Push(_style.Color);
                _style = _style with { Color = color };
                return true;
            case "/color":
                // Colours nest, and a surplus closing tag gives null. Bold, underline and links do
                // not nest: one closing tag ends them however many were opened.
                _style = _style with { Color = _outerColors.TryPop(out var outer) ? outer : null };
                return true;
            case "link":
                // The running number keeps two links with the same id apart.
                _style = _style with { Link = new TextLink(_linkCount++, value.ToString()) };
                return true;
            case "/link":
                _style = _style with { Link = null };
                return true;
            case "b" or "/b":
                _style = _style with { IsBold = tag[0] != '/' };
                return true;
            case "u" or "/u":
                _style = _style with { IsUnderlined = tag[0] != '/' };
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// For Skia, "#11223380" is rearranged to "#80112233". What Skia cannot parse is tried as a
    /// colour name, and null means that neither worked.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        // Tags put alpha last, Skia puts it first.
        var hex = value is ['#', ..] && value.Length == 9 ? string.Concat("#", value[7..], value[1..7]) : value.ToString();
        if (!SKColor.TryParse(hex, out var color))
        {
            var named = System.Drawing.Color.FromName(hex);
            if (!named.IsKnownColor)
                return null;
            color = (uint)named.ToArgb();
        }

        return new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
    }
}

/*
 * Writes a digit and its colour to one label; DialedNumberView creates and fills it.
 */
namespace PhoneLevel.View;

/// <summary>One dialed digit.</summary>
public sealed class NumberItemView : Component
{
    internal Label _text = null!;

    public void SetNumber(int digit) => _text.Text = $"{digit}";

    public void SetColor(Color color) => _text.Color = color;
}

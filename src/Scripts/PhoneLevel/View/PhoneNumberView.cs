/*
 * Switches a dial digit between its resting and pressed look and tells through IsActive which one
 * it has. The resting font size is read on enabling, and both looks are worked out from it, so
 * repeated presses do not add up.
 */
namespace PhoneLevel.View;

/// <summary>A digit on the dial, which swells and turns green under the finger.</summary>
public sealed class PhoneNumberView : Component
{
    private const float PressedSize = 1.325f;
    private static readonly Color PressedColor = new(0, 0.87f, 0, 1);

    internal WorldLabel? _text;
    private int _initialFontSize;

    public static PhoneNumberView? Current { get; set; }

    public bool IsActive { get; private set; }

    private WorldLabel Text => _text ??= Get<WorldLabel>();

    protected override void OnEnable()
    {
        UILevelEnd.OnOpened += UILevelEnd_OnOpened;
        _initialFontSize = Text.FontSize;
    }

    protected override void OnDisable()
    {
        UILevelEnd.OnOpened -= UILevelEnd_OnOpened;
        // Clears only its own entry, so that disabling one digit leaves another's in place.
        if (Current == this)
            Current = null;
    }

    /// <summary>
    /// The fraction is cut off: a size of 36 gives 47.7 and so 47.
    /// </summary>
    public void SetMouseDown() =>
        (Text.FontSize, Text.Color, IsActive) = ((int)(_initialFontSize * PressedSize), PressedColor, true);

    public void SetMouseUp() => (Text.FontSize, Text.Color, IsActive) = (_initialFontSize, Color.White, false);

    private void UILevelEnd_OnOpened() => Owner.SetActive(false);
}

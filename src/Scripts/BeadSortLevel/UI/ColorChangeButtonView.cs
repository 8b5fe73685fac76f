/*
 * Remembers the chosen button in a static, so that a click can take the frame off the last one
 * before framing the new one and sending its bucket id to the listeners.
 */
namespace BeadSortLevel.UI;

/// <summary>The button that makes the magnet pull one colour.</summary>
public sealed class ColorChangeButtonView : Component
{
    public static ColorChangeButtonView? Current;

    internal Image _colorImage = null!;
    internal Image _bgImage = null!;
    internal Image _frameImage = null!;
    internal int _id;

    public static event Action<int>? OnPressed;

    public void Setup(int id, Color color)
    {
        _id = id;
        _colorImage.Color = color;
        _bgImage.Color = Color.Lerp(Color.White, color, 0.125f);
    }

    public void SetCurrent()
    {
        _frameImage.Owner.SetActive(true);
        Current = this;
        OnPressed?.Invoke(_id);
    }

    public void SetNormal() => _frameImage.Owner.SetActive(false);

    public void OnButtonClicked()
    {
        // The static can outlast a destroyed button, hence the check. Clicking the current button
        // again unframes and reframes it, and raises the event once more.
        if (Current.Exists())
            Current.SetNormal();
        SetCurrent();
    }
}

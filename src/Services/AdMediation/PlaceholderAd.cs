namespace Tarrowin.Services;

/// <summary>The root of a placeholder ad's card.</summary>
public class PlaceholderAd : Component
{
    public event Action? Clicked;

    /// <summary>A placeholder leads nowhere, but the tap is reported.</summary>
    public void Click() => Clicked?.Invoke();
}

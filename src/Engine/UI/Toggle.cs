namespace Tarrowin.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised with the new value, whether a click or code changed it.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed.Raise(value);
        }
    }

    private protected override void OnClicked() => IsOn = !IsOn;
}

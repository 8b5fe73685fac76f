namespace Vexa.UI.GDPR;

/// <summary>A switch that is drawn by swapping a sprite. It takes no clicks itself: its panel flips it.</summary>
public sealed class UIToggleButton : Component
{
    internal Image Base = null!;
    internal Sprite TurnedOffSprite = null!;
    internal Sprite TurnedOnSprite = null!;

    /// <summary>Setting it shows nothing until <see cref="SetAppearance"/>.</summary>
    public bool State;

    protected override void OnWake() => SetAppearance();

    public void SetAppearance() => Base.Sprite = State ? TurnedOnSprite : TurnedOffSprite;

    public void Toggle() => SetState(!State);

    public void Toggle(bool state) => SetState(state);

    public void SetState(bool state)
    {
        State = state;
        SetAppearance();
    }
}

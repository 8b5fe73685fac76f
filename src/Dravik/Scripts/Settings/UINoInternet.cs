/// <summary>Tells the player that the privacy options need a connection.</summary>
public sealed class UINoInternet : UIElement
{
    internal Button _background = null!;
    internal Button _closeButton = null!;

    protected override void OnWake()
    {
        base.OnWake();
        _background.Clicked.Bind(Deactivate);
        _closeButton.Clicked.Bind(Deactivate);
    }
}

namespace Vexa.UI.GDPR;

/// <summary>A text that is itself the address that it opens.</summary>
public sealed class UILinkText : Component
{
    private Label _text = null!;

    protected override void OnWake() => _text = Get<Label>();

    public void OnLinkClicked() => Links.Open(_text.Text);
}

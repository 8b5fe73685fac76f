namespace Tarrowin.Content.UI;

/// <summary>Sinks a button's face into its lip while it is held, and drains its colour while it cannot be used.</summary>
public sealed class ButtonLook(Image face, Image lip) : Component
{
    private const float PressedDepth = Ui.Lip - 3;
    private const float DisabledDepth = Ui.Lip / 2;
    private const float UnitsPerSecond = 260;

    private static readonly Color DisabledColor = Color.Hex(0xAEB7CE);

    private Button _button = null!;
    private Label? _label;

    public Color Color { get; set; }

    protected override void OnWake() => (_button, _label) = (Get<Button>(), face.Owner.FindInChildren<Label>());

    protected override void OnEnable() => Show(reach: float.PositiveInfinity);

    protected override void OnFrame() => Show(UnitsPerSecond * Clock.UnscaledDeltaTime);

    private void Show(float reach)
    {
        var target = !_button.IsInteractable ? -DisabledDepth : _button.IsPressed ? -PressedDepth : 0;
        var height = face.Rect.AnchoredPosition.Y;
        face.Rect.AnchoredPosition = new Vector2(0, height + Math.Clamp(target - height, -reach, reach));

        face.Color = _button.IsInteractable ? Color : DisabledColor;
        lip.Color = Ui.LipOf(face.Color);
        _label?.OutlineColor = lip.Color;
    }
}

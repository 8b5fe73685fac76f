/// <summary>
/// A panel. It is hidden by switching off its canvas, not its object, so that <see cref="UIContext"/> can find it.
/// </summary>
public class UIElement : Component
{
    internal Canvas? canvas;
    internal Raycaster? raycaster;

    public virtual void Activate()
    {
        IsEnabled = true;
        ActivateCanvas();
    }

    public virtual void Deactivate()
    {
        IsEnabled = false;
        DeactivateCanvas();
    }

    public void ActivateCanvas() => SwitchCanvas(isOn: true);

    public void DeactivateCanvas() => SwitchCanvas(isOn: false);

    public void SetInputEnabled(bool enabled)
    {
        raycaster ??= Find<Raycaster>();
        raycaster?.IsEnabled = enabled;
    }

    public bool IsCanvasActive() => (canvas ??= Find<Canvas>()) is { IsEnabled: true };

    private void SwitchCanvas(bool isOn)
    {
        canvas ??= Get<Canvas>();
        canvas.IsEnabled = isOn;
        SetInputEnabled(isOn);
    }
}

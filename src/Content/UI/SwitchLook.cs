using Tarrowin.Content.Office;

namespace Tarrowin.Content.UI;

/// <summary>Slides a switch's knob to the side that its toggle is on, and colours the track.</summary>
public sealed class SwitchLook(Image track, UiRect knob) : Component
{
    private const float Travel = 40;
    private const float SlideSeconds = 0.12f;

    private float _share;

    protected override void OnEnable() => Show(reach: 1);

    protected override void OnFrame() => Show(Clock.UnscaledDeltaTime / SlideSeconds);

    private void Show(float reach)
    {
        _share += Math.Clamp((Get<Toggle>().IsOn ? 1 : 0) - _share, -reach, reach);
        knob.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, _share), 2);
        track.Color = Color.Lerp(Palette.Steel, Palette.Mint, _share);
    }
}

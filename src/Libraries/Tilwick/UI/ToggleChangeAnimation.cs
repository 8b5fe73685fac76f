/*
 * Puts the knob in place at once on waking, and on each later change tweens its position and
 * colour side by side. Both paths ask LookFor, so they agree on the look of on and off.
 */
using Tilwick.Extensions;

namespace Tilwick.UI;

/// <summary>Slides and tints the knob of the toggle on its object.</summary>
public sealed class ToggleChangeAnimation : Component
{
    internal float _changeDuration = 0.25f;
    internal Vector2 _onAnchoredPos = new(100, 0);
    internal Vector2 _offAnchoredPos = new(-100, 0);
    internal Color _onColor = new(0, 1, 0);
    internal Color _offColor = new(1, 0, 0);
    internal Image _checkmarkImage = null!;

    private Toggle? _toggle;
    private Sequence? _tweenSequence;

    private Toggle Toggle => _toggle ??= Get<Toggle>();

    protected override void OnWake()
    {
        Toggle.Changed.Bind(Toggle_OnChanged);
        (_checkmarkImage.Rect.AnchoredPosition, _checkmarkImage.Color) = LookFor(Toggle.IsOn);
    }

    /// <summary>
    /// Uses the field, not the property, so that no toggle is looked up just to unbind from it.
    /// </summary>
    protected override void OnDestroy() => _toggle?.Changed.Unbind(Toggle_OnChanged);

    private void Toggle_OnChanged(bool isOn)
    {
        var (position, color) = LookFor(isOn);
        // Ends a slide still running, so that two do not pull the knob opposite ways.
        _tweenSequence.SafeKill();
        _tweenSequence = new Sequence()
            .Next(_checkmarkImage.Rect.SlideTo(position, _changeDuration))
            .Alongside(_checkmarkImage.ColorTo(color, _changeDuration));
    }

    private (Vector2 Position, Color Color) LookFor(bool isOn) =>
        isOn ? (_onAnchoredPos, _onColor) : (_offAnchoredPos, _offColor);
}

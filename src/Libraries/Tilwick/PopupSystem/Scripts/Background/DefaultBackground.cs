/*
 * Fades an image up to a set alpha behind the popup and down to 0 again, and hands clicks to the
 * callback it got from Open.
 */
using Tilwick.Extensions;

namespace Tilwick.PopupSystem.Scripts.Background;

/// <summary>Dims the screen.</summary>
public sealed class DefaultBackground : BackgroundItem
{
    internal Image _backgroundImage = null!;
    internal float _destinationAlphaValue = 0.75f;
    internal float _openAnimDuration = 0.25f;
    internal float _closeAnimDuration = 0.25f;

    public override void Setup() => _backgroundImage.Alpha = 0;

    public override void Clear()
    {
        CloseCallback = null;
        _backgroundImage.Alpha = 0;
    }

    public override void Open(Action? closeCallback, Action? onOpened)
    {
        CloseCallback = closeCallback;
        // Starts from transparent again when a hidden popup comes back with its background still
        // dimmed.
        Setup();
        _backgroundImage.FadeTo(_destinationAlphaValue, _openAnimDuration).Then(onOpened);
    }

    /// <summary>
    /// Clear comes first, so the click callback is gone before onClosed carries on.
    /// </summary>
    public override void Close(Action? onClosed) => _backgroundImage.FadeTo(0, _closeAnimDuration).Then(Clear + onClosed);

    public override void OnPointerClick(UiPointer eventData) => CloseCallback.SafeInvoke();
}

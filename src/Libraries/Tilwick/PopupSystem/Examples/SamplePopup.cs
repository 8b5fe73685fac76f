/*
 * Gives the sample popups a working close button and a log line for each stage of opening and
 * closing, headed by the name of the concrete class T.
 */
using Tilwick.PopupSystem.Scripts;

namespace Tilwick.PopupSystem.Examples;

/// <summary>A popup with a close button, which logs each of its hooks.</summary>
public abstract class SamplePopup<T> : Popup<T> where T : SamplePopup<T>
{
    internal Button _closeButton = null!;

    protected override void OnStart() => _closeButton.Clicked.Bind(() => Close());

    protected override void OnOpenBegan() => Log(nameof(OnOpenBegan));

    protected override void OnOpened() => Log(nameof(OnOpened));

    protected override void OnCloseBegan() => Log(nameof(OnCloseBegan));

    protected override void OnClosed()
    {
        // Runs the callbacks given to CloseListener, which would stay silent without this call.
        base.OnClosed();
        Log(nameof(OnClosed));
    }

    private static void Log(string hook) => GameLog.Info($"[{typeof(T).Name}] => {hook}");
}

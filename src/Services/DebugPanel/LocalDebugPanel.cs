/*
 * Gathers option rows and exposes them with the log lines. Init places an object in the scene
 * whose Trigger component checks the keyboard every frame and calls Toggle, which makes the view
 * or destroys the one that is open.
 */
namespace Tarrowin.Services;

/// <summary>Collects the options and the log, and opens its view when F1 is pressed.</summary>
public sealed class LocalDebugPanel : IDebugPanel
{
    public const string ViewPath = "Debug/Panel";

    private readonly List<DebugOption> _options = [];
    private bool _isCapturing;
    private SceneObject? _view;

    public bool IsInitialized { get; private set; }

    public bool IsTriggerEnabled { get; set; }

    /// <summary>
    /// The field keeps its reference after the view is destroyed, so Exists tells whether it is
    /// open where a null check would not.
    /// </summary>
    public bool IsOpen => _view.Exists();

    public IReadOnlyList<DebugOption> Options => _options;

    /// <summary>
    /// Capturing is only a switch: the lines are kept by GameLog, not here.
    /// </summary>
    public IReadOnlyList<LogLine> Log => _isCapturing ? GameLog.Recent : [];

    public void CaptureLog() => _isCapturing = true;

    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        CaptureLog();
        // Kept across scenes and running while paused, so the key still works after a scene change
        // or while a full-screen ad holds the app.
        var trigger = new SceneObject("Debug Panel Trigger") { IsKeptAcrossScenes = true, RunsWhilePaused = true };
        Scene.Place(trigger.With(new Trigger(this)));
    }

    /// <summary>
    /// Adding the same object twice lists its rows twice.
    /// </summary>
    public void AddOptions(object optionSet) => _options.AddRange(DebugOption.AllOf(optionSet));

    private void Toggle()
    {
        if (_view.Exists())
            _view.Destroy();
        else
            _view = Assets.Load<Template>(ViewPath).Instantiate();
    }

    private sealed class Trigger(LocalDebugPanel panel) : Component
    {
        protected override void OnFrame()
        {
            // The first test serves development runs, where IsTriggerEnabled does not matter; the
            // raw one needs the flag.
            if (Keyboard.WentDown(Key.F1) || (panel.IsTriggerEnabled && Keyboard.WentDownRaw(Key.F1)))
                panel.Toggle();
        }
    }
}

namespace Tarrowin.Engine;

/// <summary>The running application: pause, resume and quit.</summary>
public static partial class App
{
    private static int _pauseCount;

    /// <summary>Raised after the components have heard of it. True and false strictly alternate.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised after the last component is gone.</summary>
    public static event Action? Closed;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// While paused, game time stands and only trees marked <see cref="SceneObject.RunsWhilePaused"/> get frames.
    /// </summary>
    public static bool IsPaused => _pauseCount > 0;

    public static bool HasQuit { get; private set; }

    /// <summary>Pauses until the hold is disposed. Holds may overlap, as a minimised window and an ad do.</summary>
    public static IDisposable Pause()
    {
        if (++_pauseCount == 1)
            Announce(isPaused: true);

        return new Hold(() =>
        {
            if (--_pauseCount == 0)
                Announce(isPaused: false);
        });
    }

    /// <summary>Sends the quit notice, then takes the scene down. No frame runs afterwards.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Scene.Broadcast(Callbacks.Quit);
        Scene.Clear(includingKept: true);
        Closed?.Invoke();
    }

    private static void Announce(bool isPaused)
    {
        Scene.Broadcast(isPaused ? Callbacks.Pause : Callbacks.Resume);
        PauseChanged?.Invoke(isPaused);
    }
}

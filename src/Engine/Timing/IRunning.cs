namespace Tarrowin.Engine;

/// <summary>Work that goes on over several frames and can be called off: a routine or a tween.</summary>
public interface IRunning
{
    bool IsRunning { get; }

    /// <summary>Ends it where it is, without its remaining steps or callbacks.</summary>
    void Stop();
}

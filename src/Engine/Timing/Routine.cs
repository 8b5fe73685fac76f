/*
 * Drives one iterator from wait to wait. Routines calls Step at the start and ResumeIfDue in later
 * passes, and RunToNextWait moves the iterator only once its wait is over. Finishing, throwing or
 * being stopped clears IsRunning, after which Stop disposes the iterator.
 */
namespace Tarrowin.Engine;

/// <summary>The handle of an iterator that the frame loop steps.</summary>
public sealed class Routine : IRunning
{
    private readonly string _name;
    private IEnumerator<Wait>? _steps;
    /// <summary>
    /// Begins as a Frame wait, which counts as over, so the first Step runs at once.
    /// </summary>
    private Wait _wait;
    private int _waitingSinceFrame;
    private bool _isStepping;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _name = steps.GetType().Name;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    public Component Host { get; }

    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed from inside itself; Step comes back here once it has yielded.
        if (_isStepping || _steps is not { } steps)
            return;

        // Cleared first, so that a finally block calling Stop does not dispose again.
        _steps = null;
        GameLog.Guard(steps.Dispose);
    }

    public override string ToString() => $"{_name} of {Host}";

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || atEndOfFrame != (_wait.Kind == WaitKind.EndOfFrame) || !Host.Owner.GetsFrames)
            return;
        // A wait set in frame 7 is first tested in frame 8.
        if (atEndOfFrame || Clock.FrameCount > _waitingSinceFrame)
            Step();
    }

    internal void Step()
    {
        _isStepping = true;
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            GameLog.Exception(exception);
        }

        _isStepping = false;
        if (!IsRunning)
            Stop();
    }

    private void RunToNextWait()
    {
        // The condition just tested may have called Stop.
        if (IsRunning && _steps!.MoveNext())
            (_wait, _waitingSinceFrame) = (_steps.Current, Clock.FrameCount);
        else
            IsRunning = false;
    }
}

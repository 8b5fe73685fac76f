namespace Tarrowin.Engine;

/// <summary>The handle of an iterator that the frame loop steps.</summary>
public sealed class Routine : IRunning
{
    private readonly Stack<IEnumerator<Wait>> _calls = new(1);
    private readonly string _name;
    private Wait _wait;
    private int _waitingSinceFrame;
    private bool _isStepping;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _name = steps.GetType().Name;
        _calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public Component Host { get; }

    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed from inside itself; Step comes back here once it has yielded.
        while (!_isStepping && _calls.TryPop(out var steps))
            GameLog.Guard(steps.Dispose);
    }

    public override string ToString() => $"{_name} of {Host}";

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || atEndOfFrame != (_wait.Kind == WaitKind.EndOfFrame) || !Host.Owner.GetsFrames)
            return;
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
        while (IsRunning && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop().Dispose();
            }
            else if (steps.Current.Kind == WaitKind.Steps)
            {
                _calls.Push((IEnumerator<Wait>)steps.Current.Subject!);
            }
            else
            {
                _wait = steps.Current;
                _waitingSinceFrame = Clock.FrameCount;
                return;
            }
        }

        IsRunning = false;
    }
}

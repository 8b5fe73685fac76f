namespace Tarrowin.Engine;

/// <summary>What a routine yields. Every wait but the frame's end resumes in a later frame, even one of no length.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double until = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, until, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    internal bool IsOver => Kind switch
    {
        WaitKind.GameTime => Clock.HasReached(Clock.ExactTime, Deadline),
        WaitKind.RealTime => Clock.HasReached(Clock.ExactUnscaledTime, Deadline),
        WaitKind.Condition => ((Func<bool>)Subject!)(),
        WaitKind.Work => !((IRunning)Subject!).IsRunning,
        WaitKind.Task => ((Task)Subject!).IsCompleted,
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Clock.ExactUnscaledTime + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine, or a tween, has ended or been stopped.</summary>
    public static Wait For(IRunning work) => new(WaitKind.Work, subject: work);

    public static Wait For(Task task) => new(WaitKind.Task, subject: task);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Work,
    Task,
}

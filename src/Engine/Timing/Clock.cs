namespace Tarrowin.Engine;

/// <summary>Game time, which follows <see cref="TimeScale"/> and stops in a pause, and unscaled time, which never stops.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer stall is not caught up with: the game just runs slow for a moment.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Sixty frames are to make a second, although a sixtieth is not exact.</summary>
    private const double Slack = 1e-5;

    private static float _frameDelta;
    private static double _physicsTime;

    public static float TimeScale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>The game time that this frame covers; inside a physics step, the step's length.</summary>
    public static float DeltaTime => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    public static float UnscaledDeltaTime { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>The date and time of day. A run without a window puts a <see cref="SteppedCalendar"/> here.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    /// <summary>How far game time has run ahead of the last physics step, from 0 to 1 steps.</summary>
    internal static float PhysicsLag => Math.Clamp((float)((ExactTime - _physicsTime) / PhysicsStep), 0, 1);

    internal static bool HasReached(double now, double time) => now >= time - Slack;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Min(realSeconds, LongestFrame);
        _frameDelta = App.IsPaused ? 0 : UnscaledDeltaTime * TimeScale;
        ExactUnscaledTime += realSeconds;
        ExactTime += _frameDelta;
    }

    /// <summary>Begins the next physics step that is due, or ends the frame's steps.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = HasReached(ExactTime, _physicsTime + PhysicsStep);
        if (IsInPhysicsStep)
            _physicsTime += PhysicsStep;
        return IsInPhysicsStep;
    }
}

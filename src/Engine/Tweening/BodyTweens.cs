namespace Tarrowin.Engine;

/// <summary>Tweens that go through physics.</summary>
public static class BodyTweens
{
    /// <summary>Moves a body along one world axis. A kinematic one pushes and carries what it touches on the way.</summary>
    public static Tween GlideTo(this Body body, Axis axis, float coordinate, float seconds) => new ValueTween<float>(
        body,
        seconds,
        start: () => body.Position[(int)axis],
        show: (from, amount) =>
        {
            // A move waits for the next physics step, but whoever hears of the end expects the body to be there.
            if (amount == 1)
                body.Position = body.Position.WithElement((int)axis, coordinate);
            else
                body.MoveTo(body.Position.WithElement((int)axis, float.Lerp(from, coordinate, amount)));
        });
}

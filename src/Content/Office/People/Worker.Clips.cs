namespace Tarrowin.Content.Office;

public sealed partial class Worker
{
    /// <summary>
    /// Gives <see cref="Root"/> an animator with the states "Idle", "Walk", "Cheer", "Push" and "Sit". It starts idle, and a
    /// trigger of a state's name fades to that state. For other names and transitions, make an animator of the clips below.
    /// </summary>
    public SceneObject Animated()
    {
        Clip[] clips = [Idle(), Walk(), Cheer(), Push(), Sit()];
        var animator = Root.Add<Animator>();
        foreach (var clip in clips)
        {
            var state = animator.Add(clip);
            foreach (var next in clips)
                state.OnTrigger(next.Name, goTo: next.Name);
        }

        return Root;
    }

    public Clip Idle(string name = nameof(Idle), float seconds = 2.6f) => new Clip(name, seconds).Looping()
        .Pitch(Torso, Swing(seconds, 1, -1.5f))
        .Roll(Head, Swing(seconds, -3, 3))
        .Roll(LeftArm, Swing(seconds, 0, -4))
        .Roll(RightArm, Swing(seconds, 0, 4));

    /// <summary>Two steps on the spot, which would cover about eleven units.</summary>
    public Clip Walk(string name = nameof(Walk), float seconds = 0.7f) => Stride(name, seconds)
        .Pitch(LeftArm, Swing(seconds, 34, -34))
        .Pitch(RightArm, Swing(seconds, -34, 34))
        .Yaw(Torso, Swing(seconds, -6, 6));

    /// <summary>Walks leaning forwards, with both hands out.</summary>
    public Clip Push(string name = nameof(Push), float seconds = 0.8f) => Stride(name, seconds)
        .Pitch(Torso, (0, 20))
        .Pitch(Head, (0, -14))
        .Pitch(LeftArm, (0, -100))
        .Pitch(RightArm, (0, -100));

    /// <summary>Hops with both arms in the air.</summary>
    public Clip Cheer(string name = nameof(Cheer), float seconds = 0.55f) => new Clip(name, seconds).Looping()
        .Move(Hips, Axis.Y, Swing(seconds, 0, 2.2f))
        .Roll(LeftArm, Swing(seconds, -95, -122))
        .Roll(RightArm, Swing(seconds, 95, 122))
        .Roll(LeftLeg, Swing(seconds, 0, -14))
        .Roll(RightLeg, Swing(seconds, 0, 14))
        .Pitch(Head, Swing(seconds, 0, -12));

    /// <summary>Swings its feet on a <see cref="Props.Chair"/> that shares its origin and is turned 180 degrees.</summary>
    public Clip Sit(string name = nameof(Sit), float seconds = 1.4f) => new Clip(name, seconds).Looping()
        .Move(Hips, Axis.Y, (0, Props.SeatHeight + 1.1f - HipHeight))
        .Pitch(LeftLeg, Swing(seconds, -78, -90))
        .Pitch(RightLeg, Swing(seconds, -90, -78))
        .Pitch(LeftArm, (0, -40))
        .Pitch(RightArm, (0, -40));

    private Clip Stride(string name, float seconds) => new Clip(name, seconds).Looping()
        .Pitch(LeftLeg, Swing(seconds, -30, 30))
        .Pitch(RightLeg, Swing(seconds, 30, -30))
        .Move(Hips, Axis.Y, (0, -0.3f), (seconds / 4, 0.2f), (seconds / 2, -0.3f), (seconds * 3 / 4, 0.2f), (seconds, -0.3f));

    private static (float, float)[] Swing(float seconds, float from, float to) => [(0, from), (seconds / 2, to), (seconds, from)];
}

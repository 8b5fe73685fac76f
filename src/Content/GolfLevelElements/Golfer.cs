/*
 * Poses a worker beside the tee, hangs arms and club on a common swing, and builds the animator
 * that moves them. Player receives the input, the animation behaviour and the tee, where the balls
 * go. A stroke runs through the states from draw to downswing to follow-through and back to idle.
 * State and parameter names come from members of PlayerAnimationBehaviour by nameof, so a rename
 * there carries over to here.
 */
using GolfLevel.Helper;
using GolfLevel.Logic;

namespace Tarrowin.Content.Golf;

/// <summary>A worker with a club, who stands beside the tee with the hole to the left.</summary>
internal static class Golfer
{
    private const float Size = 0.4f;
    private const float ShoulderHeight = 3.9f;
    private const float DownswingSeconds = 0.2f;

    /// <summary>The club's angles at the top of the backswing and at the end of the follow-through.</summary>
    private const float Back = 125, Through = -130;

    /// <summary>
    /// Grip and Heel are measured from the swing's origin at the shoulders, so one roll of the
    /// swing carries the arms and the whole club around that point.
    /// </summary>
    private static readonly Vector3 Grip = new(0, -2.2f, 2.4f);
    private static readonly Vector3 Heel = new(0, -8.3f, 5.6f);

    public static SceneObject Build(int variant, Transform tee)
    {
        var worker = new Worker(variant);
        var swing = Prop("Swing").At(0, ShoulderHeight, 0).With(
            worker.LeftArm.At(-2.05f, 0, 0).Turned(pitch: -46, roll: 26),
            worker.RightArm.At(2.05f, 0, 0).Turned(pitch: -46, roll: -26),
            Club());
        // As a child of the torso, the swing also follows the torso's yaw in the clips.
        worker.Torso.With(swing);
        worker.Head.Turned(pitch: 4, yaw: 22);
        worker.LeftLeg.Turned(roll: -7);
        worker.RightLeg.Turned(roll: 7);

        var (input, animation) = (new HoldInput(), new PlayerAnimationBehaviour());
        return new SceneObject("Golfer")
            .With(input)
            .With(animation)
            .With(new Player { _input = input, _animationBehaviour = animation, _ballContainer = tee })
            .With(worker.Root.In(Detail.Medium).With(Moves(worker, swing)), at: (-2.6f, 0, -0.7f), yaw: 90, scale: Size);
    }

    private static SceneObject Club() => Prop("Club")
        .Piece(Tube(0.17f, Grip, Heel), Palette.Steel)
        .Piece(Tube(0.3f, Vector3.Lerp(Grip, Heel, -0.1f), Vector3.Lerp(Grip, Heel, 0.25f)), Palette.Ink)
        .Piece(RoundedBox(1.1f, 1.2f, 2.2f, 0.5f), Palette.Coral, at: Heel + new Vector3(0, -0.1f, 0.8f));

    /// <summary>
    /// Each clip is given by the club's angles alone, and torso and head derive theirs from them.
    /// At 125 the torso yaws 37.5 and the head -25, against the turn. At -130 both yaw -39.
    /// </summary>
    private static Animator Moves(Worker worker, SceneObject swing)
    {
        const string draw = nameof(PlayerAnimationBehaviour.StrikeStart);
        const string followThrough = nameof(PlayerAnimationBehaviour.StrikeEnd);
        const string idle = nameof(PlayerAnimationBehaviour.Idle);

        // The shoulders turn with the club, and the head stays on the ball.
        Clip Swing(string name, params (float At, float Angle)[] keys) => new Clip(name, keys[^1].At)
            .Roll(swing, keys)
            .Yaw(worker.Torso, [.. keys.Select(key => (key.At, key.Angle * 0.3f))])
            .Yaw(worker.Head, [.. keys.Select(key => (key.At, key.Angle * (key.Angle > 0 ? -0.2f : 0.3f)))]);

        var animator = new Animator();
        // Holds all three parts at zero, so that the fade out of the follow-through brings them
        // back to rest.
        animator.Add(Swing(idle, (0, 0), (1, 0)));
        // DrawStartAmount sets the place in this clip instead of the clock, so the club follows
        // the hold.
        animator.Add(Swing(draw, (0, 0), (1, Back))).ScrubbedBy(nameof(PlayerAnimationBehaviour.DrawStartAmount));
        // The downswing takes the club from 125 to 0 in 0.2 seconds. It passes on without a fade,
        // as blending would soften so short a stroke.
        animator.Add(Swing(nameof(PlayerAnimationBehaviour.DrawEnd), (0, Back), (DownswingSeconds, 0)))
            .AtEnd(followThrough, fade: 0)
            .With(new EventStateMachineBehaviour());
        // Starts at -15, already past the ball, reaches -130 and then settles back to -122.
        animator.Add(Swing(followThrough, (0, -15), (0.16f, Through), (0.6f, Through + 8))).AtEnd(idle, fade: 0.35f);

        // This comes after the last Add, since a state added later would miss the trigger. Draw is
        // among the states, so a new hold can begin from any of them.
        foreach (var state in animator.States)
            state.OnTrigger(draw, goTo: draw, fade: 0.06f);
        return animator;
    }
}

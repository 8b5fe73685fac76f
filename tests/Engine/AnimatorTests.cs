/*
 * Plays clips on a small puppet and checks the height of its arm and the order of events heard.
 * Each test adds its states, calls Spawn to put the puppet in the scene, then sets parameters or
 * plays a state and lets frames run. The first state added is the one the animator begins in.
 * Clips from Rising lift the arm 4 units in a second, so expected heights follow directly from the
 * time.
 */
namespace Tarrowin.Tests.Engine;

public class AnimatorTests
{
    private readonly Animator _animator = new();
    /// <summary>
    /// Rests at a height of 5 rather than 0, which shows that clips move the arm relative to its
    /// rest. Lift takes that height off again.
    /// </summary>
    private readonly SceneObject _arm = new SceneObject("Arm").At(0, 5, 0);
    private readonly List<string> _heard = [];

    private float Lift => _arm.Transform.LocalPosition.Y - 5;

    [GameFact]
    public void ATriggerPlaysAStateThatFadesBackToRestAtItsEnd()
    {
        _animator.Add(new Clip("Idle", 1)).OnTrigger("Raise", goTo: "Rising", fade: 0);
        _animator.Add(Rising("Rising")).AtEnd("Idle", fade: 0.5f).With(new Listener(_heard));
        Spawn();

        _animator.SetTrigger("Raise");
        Frames.RunFor(1);
        Assert.Equal(4, Lift, 1e-3f);
        Assert.Equal(["enter"], _heard);

        // Halfway through the fade of 0.5 seconds, the raised height of 4 and the rest height of 0
        // mix to 2.
        Frames.RunFor(0.25f);
        Assert.Equal(2, Lift, 1e-3f);

        Frames.RunFor(2);
        Assert.Equal(("Idle", 0), (_animator.State!.Name, Lift));
        Assert.Equal(["enter", "exit"], _heard);
    }

    [GameFact]
    public void PlayingFromPartWaySkipsEarlierEventsAndFollowsTheSpeed()
    {
        // The later event is added first, so the last check also shows that events are raised by
        // time and not by order of adding.
        _animator.Add(Rising("Travel").Event(1, () => _heard.Add("end")).Event(0.2f, () => _heard.Add("early")));
        Spawn();

        _animator.Speed = 0;
        _animator.Play("Travel", normalizedTime: 0.5f);
        Frames.RunFor(1);
        Assert.Equal(2, Lift);

        _animator.Speed = 2;
        // Half a clip of one second at double speed takes 0.25 seconds, or 15 frames. The event at
        // 0.2 lies before the starting point and stays silent.
        Assert.Equal(15, Frames.RunUntil(() => _heard.Count > 0));
        Frames.RunFor(3);
        Assert.Equal(["end"], _heard);

        _animator.Play("Travel");
        Frames.RunFor(1);
        Assert.Equal(["end", "early", "end"], _heard);
    }

    [GameFact]
    public void ALoopShowsItsFramesAndRaisesItsEventsEachTimeRoundWhileABoolHolds()
    {
        string frame = "";
        _animator.Add(new Clip("Off", 1)).OnBool("isOn", true, goTo: "On");
        _animator.Add(new Clip("On", 0.4f).Looping().Frames(shown => frame = shown, "a", "b")
                .Event(0.1f, () => _heard.Add(frame))
                .Event(0.3f, () => _heard.Add(frame)))
            .OnBool("isOn", false, goTo: "Off");
        Spawn();

        _animator.SetBool("isOn", true);
        Frames.RunFor(1);
        _animator.SetBool("isOn", false);
        Frames.RunFor(1);

        // Each round of 0.4 seconds shows "a" and then "b" for half of it. One second reaches the
        // events at 0.1, 0.3, 0.5, 0.7 and 0.9; the next would come at 1.1, after the bool is
        // cleared.
        Assert.Equal(["a", "b", "a", "b", "a"], _heard);
    }

    [GameFact]
    public void FloatsScrubAndBlend()
    {
        var sunk = new Clip("Sunk", 1).Move(_arm, Axis.Y, (0, -9));
        _animator.Add(Rising("Draw")).ScrubbedBy("Amount").BlendedWith(sunk, "Sag");
        Spawn();

        // The float takes the place of time: a quarter of the way up is 1, however long the frames
        // run.
        _animator.SetFloat("Amount", 0.25f);
        Frames.RunFor(2);
        Assert.Equal(1, Lift);

        // An equal mix of 1 from the scrubbed clip and -9 from the other gives -4.
        _animator.SetFloat("Sag", 0.5f);
        Frames.Run();
        Assert.Equal(-4, Lift);
    }

    [GameFact]
    public void DisablingHoldsThePoseAndEnablingBeginsAfresh()
    {
        _animator.Add(new Clip("Idle", 1));
        _animator.Add(Rising("Expand")).With(new Listener(_heard));
        Spawn();
        _animator.Play("Expand");
        Frames.RunFor(0.5f);

        _animator.IsEnabled = false;
        Frames.RunFor(1);
        Assert.Equal(2, Lift, 1e-3f);
        Assert.Equal(["enter", "exit"], _heard);

        // Enabling returns to Idle, which does not move the arm, so the held height of 2 falls
        // back to 0.
        _animator.IsEnabled = true;
        Frames.Run();
        Assert.Equal(0, Lift);

        // With no frame between them, switching off and on must still leave the animator ready to
        // play at once.
        _animator.IsEnabled = false;
        _animator.IsEnabled = true;
        _animator.Play("Expand");
        Frames.RunFor(0.25f);
        Assert.Equal(1, Lift, 1e-3f);
    }

    private Clip Rising(string name) => new Clip(name, 1).Move(_arm, Axis.Y, (0, 0), (1, 4)).Eased(Ease.Linear);

    private void Spawn() => Scene.Place(new SceneObject("Puppet").With(_arm).With(_animator));

    /// <summary>
    /// Writes to the list the test reads, so entering and leaving appear in the order they
    /// happened.
    /// </summary>
    private sealed class Listener(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorState state) => heard.Add("enter");

        public override void OnStateExit(Animator animator, AnimatorState state) => heard.Add("exit");
    }
}

/*
 * Checks the order in which the library's state machine swaps states, logs and raises its event,
 * and which calls it refuses. The first test drives a drone through frames of a scene; the second
 * ticks a bare machine by hand.
 */
using Tilwick.Patterns.FiniteStateMachine;
using Tilwick.Patterns.FiniteStateMachine.Examples;

namespace Tarrowin.Tests.Libraries;

public class StateMachineTests
{
    [GameFact]
    public void TheDroneBeginsWanderingAndAttacksOnlyWhileItHasATarget()
    {
        var drone = Scene.Create("Drone").Add<Drone>();
        var story = new List<string>();
        // Stamps each log line with the state that is current as it is written. The exit message
        // carries WanderState, so the machine has already switched when the old state logs its
        // exit, and OnStateChanged follows the message.
        GameLog.Written += line => story.Add($"{line.Text} ({drone.StateMachine.CurrentState!.GetType().Name})");
        drone.StateMachine.OnStateChanged += state => story.Add(state.GetType().Name);
        Frames.Run(2);

        var target = Scene.Create("Target");
        drone.SetTarget(target.Transform);
        drone.StateMachine.ChangeState(typeof(AttackState));
        Frames.Run(2);
        target.Destroy();
        Frames.Run(2);

        Assert.Equal(
        [
            "WanderState", "Drone Entered to Attack State!!! (AttackState)", "AttackState",
            "Drone Exited from Attack State!!! (WanderState)", "WanderState",
        ], story);
        Assert.IsType<AttackState>(drone.StateMachine.PreviousState);
    }

    [Fact]
    public void UnknownAndRepeatedStatesAreRefused()
    {
        var machine = new StateMachine();
        Assert.Throws<InvalidOperationException>(machine.Tick);
        machine.AddState(new ChaseState(new Drone()));
        // The first state added becomes the current one, so the tick that threw on an empty
        // machine now passes.
        machine.Tick();

        Assert.Throws<ArgumentException>(() => machine.AddState(new ChaseState(new Drone())));
        Assert.Throws<KeyNotFoundException>(() => machine.ChangeState(typeof(WanderState)));
        // A refused change leaves the current state in place.
        Assert.Same(machine.GetState<ChaseState>(), machine.CurrentState);
    }
}

/*
 * A sample state without behaviour: its Tick gives null, so the machine stays in it.
 */
namespace Tilwick.Patterns.FiniteStateMachine.Examples;

public sealed class ChaseState : BaseState
{
    public ChaseState(Drone drone) { }

    public override void Enter() { }

    public override Type? Tick() => null;

    public override void FixedTick() { }

    public override void Exit() { }
}

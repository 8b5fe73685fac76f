/*
 * Stays current while the drone's Target exists, and gives WanderState once it is gone. FixedTick
 * throws, so a machine in this state may only be driven through Tick.
 */
namespace Tilwick.Patterns.FiniteStateMachine.Examples;

public sealed class AttackState(Drone drone) : BaseState
{
    public override void Enter() => GameLog.Info("Drone Entered to Attack State!!!");

    public override Type? Tick() => drone.Target.Exists() ? null : typeof(WanderState);

    public override void FixedTick() => throw new NotImplementedException("The sample drone takes no physics steps.");

    public override void Exit() => GameLog.Info("Drone Exited from Attack State!!!");
}

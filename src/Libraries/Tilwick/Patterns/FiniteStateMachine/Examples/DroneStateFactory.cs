/*
 * Builds the drone's machine with WanderState first, so it begins there.
 */
namespace Tilwick.Patterns.FiniteStateMachine.Examples;

public static class DroneStateFactory
{
    public static StateMachine Create(Drone drone) => new(new WanderState(drone), new AttackState(drone), new ChaseState(drone));
}

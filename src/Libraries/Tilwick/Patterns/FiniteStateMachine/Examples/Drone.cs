/*
 * Builds its machine on waking and ticks it each frame. AttackState reads Target, which SetTarget
 * changes.
 */
namespace Tilwick.Patterns.FiniteStateMachine.Examples;

/// <summary>Shows how a component owns and drives a state machine.</summary>
public sealed class Drone : Component
{
    public Transform? Target { get; private set; }
    public StateMachine StateMachine { get; private set; } = null!;

    protected override void OnWake()
    {
        StateMachine = DroneStateFactory.Create(this);
        // Subscribed before the first Tick, which enters the first state, so that change is
        // reported too.
        StateMachine.OnStateChanged += StateMachine_OnStateChanged;
    }

    protected override void OnFrame() => StateMachine.Tick();

    public void SetTarget(Transform? target) => Target = target;

    private void StateMachine_OnStateChanged(BaseState state) { }
}

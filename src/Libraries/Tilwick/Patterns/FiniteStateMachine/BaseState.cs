namespace Tilwick.Patterns.FiniteStateMachine;

public abstract class BaseState
{
    public abstract void Enter();

    /// <summary>Gives the class of the state to change to, or null to stay.</summary>
    public abstract Type? Tick();

    public abstract void FixedTick();

    public abstract void Exit();
}

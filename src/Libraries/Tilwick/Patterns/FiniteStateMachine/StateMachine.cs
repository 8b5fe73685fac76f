namespace Tilwick.Patterns.FiniteStateMachine;

/// <summary>States that are known by their class, of which one is current. It begins in the first that was added.</summary>
public class StateMachine
{
    private readonly OrderedDictionary<Type, BaseState> _availableStates = [];

    public StateMachine(params IEnumerable<BaseState> states)
    {
        foreach (var state in states)
            AddState(state);
    }

    public event Action<BaseState>? OnStateChanged;

    public BaseState? CurrentState { get; private set; }
    public BaseState? PreviousState { get; private set; }

    public void AddState(BaseState state) => _availableStates.Add(state.GetType(), state);

    public T GetState<T>() where T : BaseState => (T)_availableStates[typeof(T)];

    /// <summary>
    /// The old state leaves when the new one is already current. A change to the same state leaves and enters it.
    /// </summary>
    public void ChangeState(Type state)
    {
        PreviousState = CurrentState;
        CurrentState = _availableStates[state];
        PreviousState?.Exit();
        CurrentState.Enter();
        OnStateChanged?.Invoke(CurrentState);
    }

    /// <summary>Goes back to the first state.</summary>
    public void Clear() => ChangeState(_availableStates.Keys.First());

    public void Tick()
    {
        if (CurrentState is null)
            Clear();

        if (CurrentState!.Tick() is { } next && next != CurrentState.GetType())
            ChangeState(next);
    }

    public void FixedTick() => CurrentState?.FixedTick();
}

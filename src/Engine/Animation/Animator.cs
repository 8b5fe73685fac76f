namespace Tarrowin.Engine;

/// <summary>
/// Plays one state at a time, beginning with the first that was added. Disabling it leaves the pose as it is, and it
/// begins afresh when it is enabled again.
/// </summary>
/// <example><code>
/// var animator = new Animator();
/// animator.Add(new Clip("Shut", 1)).OnTrigger("OpenDoor", goTo: "Open");
/// animator.Add(new Clip("Open", 0.4f).Yaw(door, (0, 0), (0.4f, 90)));
/// </code></example>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> All = [];

    private readonly List<AnimatorState> _states = [];
    private readonly Rig _rig = new();
    private bool _isListed;

    /// <summary>The time played in the state, which runs on past the clip's end.</summary>
    private double _seconds;

    /// <summary>Counts the state's events over all its loops.</summary>
    private int _nextEvent;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Empty until it first plays.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>How often the state's clip has been played through: 0.5 is half way.</summary>
    public float NormalizedTime => State is null ? 0 : (float)(_seconds / State.Seconds);

    /// <summary>0 holds it still. It does not play backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool IgnoresTimeScale { get; set; }

    /// <summary>Adds a state that is named after its clip. A clip serves one animator.</summary>
    public AnimatorState Add(Clip clip)
    {
        _states.Add(new AnimatorState(clip));
        return _states[^1];
    }

    /// <summary>Cuts to the start of a state, unless that state is still playing.</summary>
    public void Play(string state)
    {
        if (State?.Name != state || (NormalizedTime >= 1 && !State.Clip.IsLooping))
            Play(state, normalizedTime: 0);
    }

    public void Play(string state, float normalizedTime) => Enter(Named(state), normalizedTime, fadeSeconds: 0);

    public void Play(int stateId, float normalizedTime) => Play(_states.First(state => state.Id == stateId).Name, normalizedTime);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning && All[i].Owner.GetsFrames)
                GameLog.Guard(static animator => animator.Advance(), All[i]);
        }

        All.RemoveAll(static animator => !(animator._isListed = animator.IsRunning));
    }

    protected override void OnEnable()
    {
        if (!_isListed)
            All.Add(this);
        _isListed = true;
    }

    protected override void OnDisable()
    {
        _triggers.Clear();
        Leave();
    }

    private AnimatorState Named(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"{this} has no state \"{name}\".");
    }

    private void Advance()
    {
        if (State is null && _states.Count > 0)
            Enter(_states[0], normalizedTime: 0, fadeSeconds: 0);

        FollowTransition();
        float elapsed = (IgnoresTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Math.Max(Speed, 0);
        _seconds += elapsed;
        State?.Pose(this, _rig, NormalizedTime);
        if (State is not null)
            _rig.Show(elapsed);
        RaiseDueEvents();
    }

    private void FollowTransition()
    {
        if (State is null)
            return;

        foreach (var transition in State.Transitions)
        {
            if (Clock.HasReached(_seconds, transition.ExitTime * State.Seconds) && transition.Condition(this))
            {
                Enter(Named(transition.To), normalizedTime: 0, transition.FadeSeconds);
                return;
            }
        }
    }

    private void RaiseDueEvents()
    {
        // An event that plays another state has the last word for this frame.
        var state = State;
        for (int next = _nextEvent; State == state && _nextEvent == next && Clock.HasReached(_seconds, TimeOfEvent(next)); next++)
        {
            _nextEvent++;
            GameLog.Guard(state!.Clip.Events[next % state.Clip.Events.Count].Callback);
        }
    }

    private double TimeOfEvent(int number)
    {
        if (State is not { Clip: { Events.Count: > 0 } clip })
            return double.PositiveInfinity;

        var (loop, index) = Math.DivRem(number, clip.Events.Count);
        return loop == 0 || clip.IsLooping ? (double)loop * clip.Seconds + clip.Events[index].At : double.PositiveInfinity;
    }

    private void Enter(AnimatorState state, float normalizedTime, float fadeSeconds)
    {
        Leave();
        State = state;
        _seconds = Math.Max(normalizedTime, 0) * state.Seconds;
        _nextEvent = 0;
        while (!Clock.HasReached(TimeOfEvent(_nextEvent), _seconds))
            _nextEvent++;

        _rig.BeginFade(fadeSeconds);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this, state);
    }

    private void Leave()
    {
        if (State is not { } state)
            return;

        State = null;
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateExit(this, state);
    }
}

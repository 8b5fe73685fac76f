namespace GolfLevel.Helper;

/// <summary>Announces that the animator state which carries it has been left.</summary>
public sealed class EventStateMachineBehaviour : StateBehaviour
{
    public static event Action<int>? OnExit;

    public override void OnStateExit(Animator animator, AnimatorState state) => OnExit?.Invoke(state.Id);
}

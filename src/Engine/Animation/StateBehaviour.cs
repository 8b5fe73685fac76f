namespace Tarrowin.Engine;

/// <summary>Code that is attached to an animator's state and hears when the state is entered and left.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorState state) { }

    /// <summary>As the fade to the next state begins, or when the animator is disabled.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorState state) { }
}

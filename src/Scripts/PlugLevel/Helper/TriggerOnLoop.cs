/*
 * Runs a timed loop beside the animator. Entering the state stores the indicator and the wait and
 * starts Loop, which raises the loop signal before its first wait and again after each one;
 * leaving the state clears the flag and stops the routine.
 */
using Core.Controllers;

namespace Helper;

/// <summary>Tells the indicator above an animator each time that the state's clip starts over.</summary>
public sealed class TriggerOnLoop : StateBehaviour
{
    internal float delay;
    internal float t;
    private AnimationSwitchable? animationSwitchable;
    private float waitLength;
    private bool running;
    private Routine? routine;

    public override void OnStateEnter(Animator animator, AnimatorState state)
    {
        running = true;
        animationSwitchable = animator.Owner.FindInParents<AnimationSwitchable>();
        // Read once on entry: a clip of 2 s with a delay of 0.5 is signalled every 2.5 s until the
        // state is left.
        waitLength = state.Seconds + delay;
        routine = LevelScope.Run(Loop());
    }

    public override void OnStateExit(Animator animator, AnimatorState state)
    {
        running = false;
        routine?.Stop();
    }

    private IEnumerator<Wait> Loop()
    {
        while (running)
        {
            animationSwitchable?.oAnimationLoop.Raise();
            yield return Wait.Seconds(waitLength);
        }
    }
}

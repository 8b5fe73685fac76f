namespace Helper;

/// <summary>Passes an animation's event on to the indicator above it.</summary>
public sealed class AnimationTrigger : Component
{
    public void Looped() => Owner.FindInParents<AnimationSwitchable>()?.oAnimationLoop.Raise();
}

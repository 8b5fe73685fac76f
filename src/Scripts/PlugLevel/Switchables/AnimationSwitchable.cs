/// <summary>An indicator that moves, and may light up as well.</summary>
public sealed class AnimationSwitchable : MaterialSwitchable
{
    public const string IsOnParameter = "isOn";

    internal readonly Signal onStartAnimation = new();
    internal readonly Signal oAnimationEnd = new();
    /// <summary>
    /// Raised from outside, by TriggerOnLoop or AnimationTrigger.
    /// </summary>
    internal readonly Signal oAnimationLoop = new();
    internal Animator? animator;
    internal float ChangeMatAfterSeconds;

    public override void Toggle(bool isOn)
    {
        if (isOn)
            onStartAnimation.Raise();
        // Found on first use, because ObjectController sets its power while waking and may call
        // this early. An animator that is already set is kept.
        animator ??= Owner.GetInChildren<Animator>();
        animator.SetBool(IsOnParameter, isOn);
        base.Toggle(isOn);
    }
}

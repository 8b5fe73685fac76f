namespace Tarrowin.Engine;

/// <summary>
/// A clip as an animator plays it, with the ways out of it; the first that applies is taken. Fades are in seconds, and an
/// exit time is the share of the clip that must have played first.
/// </summary>
public sealed class AnimatorState
{
    private const float UsualFade = 0.1f;

    private int? _scrubbedBy;
    private (Clip Clip, int Parameter)? _blend;

    internal AnimatorState(Clip clip) => (Clip, Id) = (clip, Animator.IdOf(clip.Name));

    public Clip Clip { get; }

    public string Name => Clip.Name;

    public int Id { get; }

    public float Seconds => Clip.Seconds;

    internal List<Transition> Transitions { get; } = [];

    internal List<StateBehaviour> Behaviours { get; } = [];

    public AnimatorState OnTrigger(string trigger, string goTo, float fade = UsualFade, float exitTime = 0) =>
        Leads(new(goTo, fade, exitTime, animator => animator.TakeTrigger(Animator.IdOf(trigger))));

    public AnimatorState OnBool(string parameter, bool value, string goTo, float fade = UsualFade, float exitTime = 0) =>
        Leads(new(goTo, fade, exitTime, animator => animator.GetBool(parameter) == value));

    /// <summary>Without this, a clip that does not loop holds its last pose.</summary>
    public AnimatorState AtEnd(string goTo, float fade = UsualFade, float exitTime = 1) =>
        Leads(new(goTo, fade, exitTime, static _ => true));

    /// <summary>A float parameter from 0 to 1, instead of the clock, picks the moment of the clip that is shown.</summary>
    public AnimatorState ScrubbedBy(string parameter)
    {
        _scrubbedBy = Animator.IdOf(parameter);
        return this;
    }

    /// <summary>Mixes in a second clip, played in step, as a float parameter goes from 0 to 1.</summary>
    public AnimatorState BlendedWith(Clip other, string parameter)
    {
        _blend = (other, Animator.IdOf(parameter));
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    internal void Pose(Animator animator, Rig rig, float normalizedTime)
    {
        float moment = _scrubbedBy is { } parameter ? animator.GetFloat(parameter)
            : Clip.IsLooping ? normalizedTime % 1
            : normalizedTime;
        float mix = 0;
        if (_blend is { } blend)
        {
            mix = Maths.Clamp01(animator.GetFloat(blend.Parameter));
            rig.Add(blend.Clip, Maths.Clamp01(moment), mix);
        }

        rig.Add(Clip, Maths.Clamp01(moment), 1 - mix);
    }

    private AnimatorState Leads(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

/*
 * Passes the golfer's draw and swing to the animator and calls back at impact. SetDrawStartAmount
 * records the draw during a hold, PlayStrikeEnd uses the last value to choose where the downswing
 * begins, and the exit of an animator state runs the stored callback. The static strike events let
 * other views follow the swing.
 */
using GolfLevel.Helper;

namespace GolfLevel.Logic;

/// <summary>Drives the golfer's animator, and tells when the club meets the ball.</summary>
public sealed class PlayerAnimationBehaviour : Component
{
    /// <summary>
    /// Each id is made from the field's own name, so renaming a field breaks its link to the
    /// animator.
    /// </summary>
    public static readonly int Idle = Animator.IdOf(nameof(Idle));
    public static readonly int End = Animator.IdOf(nameof(End));
    public static readonly int StrikeStart = Animator.IdOf(nameof(StrikeStart));
    public static readonly int StrikeEnd = Animator.IdOf(nameof(StrikeEnd));
    public static readonly int DrawStartAmount = Animator.IdOf(nameof(DrawStartAmount));
    public static readonly int DrawEndAmount = Animator.IdOf(nameof(DrawEndAmount));
    public static readonly int DrawEnd = Animator.IdOf(nameof(DrawEnd));

    private Animator? _animator;
    private Action? _onHitMoment;
    private float _previousDrawAmount;

    public static event Action? OnStrikeStarted;

    public static event Action? OnStrikeEnded;

    private Animator Animator => _animator ??= Owner.GetInChildren<Animator>();

    protected override void OnEnable() => EventStateMachineBehaviour.OnExit += EventStateMachineBehaviour_OnExit;

    protected override void OnDisable() => EventStateMachineBehaviour.OnExit -= EventStateMachineBehaviour_OnExit;

    public void SetDrawStartAmount(float value)
    {
        _previousDrawAmount = value;
        Animator.SetFloat(DrawStartAmount, value);
    }

    public void PlayStrikeStart()
    {
        OnStrikeStarted?.Invoke();
        Animator.SetTrigger(StrikeStart);
    }

    /// <summary>Swings down from as far as the club was drawn back.</summary>
    public void PlayStrikeEnd(Action onHitMoment)
    {
        // A draw of 0.25 starts the downswing at 0.75, leaving its last quarter; a full draw plays
        // it all.
        Animator.Play(DrawEnd, 1 - _previousDrawAmount);
        _onHitMoment = onHitMoment;
        OnStrikeEnded?.Invoke();
    }

    /// <summary>
    /// The state's id is not checked and the callback is kept, so it must bear being called again,
    /// as HitBall does.
    /// </summary>
    private void EventStateMachineBehaviour_OnExit(int state) => _onHitMoment?.Invoke();
}

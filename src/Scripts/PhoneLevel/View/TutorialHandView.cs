/*
 * Repeats a press, stroke and lift of the hand, each step starting the next, until the cover
 * opens. Opening it stores the key, and OnWake hides the hand if the key exists, whatever its
 * value.
 */
using Core.Controllers;

namespace PhoneLevel.View;

/// <summary>Strokes across the cover until the player has opened the book once.</summary>
public sealed class TutorialHandView : Component
{
    public const string TUTORIAL_COMPLETED_KEY = "PhoneLevel-TutorialCompletedKey";

    private const float PressedScale = 0.85f;
    private const float PressSeconds = 0.35f;
    private const float StrokeSeconds = 1.5f;
    private const float PauseSeconds = 0.5f;

    internal Vector3 _moveStartPosition;
    internal Vector3 _moveEndPosition;
    private Vector3 _initialLocalScale;
    private Routine? _rerun;

    protected override void OnWake()
    {
        _initialLocalScale = Transform.LocalScale;
        if (Preferences.Has(TUTORIAL_COMPLETED_KEY))
            Owner.SetActive(false);
        else
            Animate();
    }

    protected override void OnDisable() => _rerun?.Stop();

    public void PhoneBook_OnCoverOpened()
    {
        Preferences.SetInt(TUTORIAL_COMPLETED_KEY, 1);
        // The loop is either in a tween or in the pause between strokes, so both have to be
        // stopped.
        Transform.StopTweens();
        _rerun?.Stop();
        Owner.SetActive(false);
    }

    private void Animate()
    {
        // The pause runs on the level's scope, not the object's, so the hand may be gone when it
        // ends.
        if (!IsAlive)
            return;

        Owner.SetActive(true);
        Transform.LocalPosition = _moveStartPosition;
        Transform.ScaleTo(_initialLocalScale * PressedScale, PressSeconds).Then(Stroke);

        void Stroke() => Transform.MoveLocalTo(_moveEndPosition, StrokeSeconds).Then(Lift);

        void Lift() => Transform.ScaleTo(_initialLocalScale, PressSeconds).Then(Rest);

        void Rest() => _rerun = LevelScope.After(PauseSeconds, Animate);
    }
}

/*
 * Lifts the handset when the correct page opens and lays it back at the next page change. OnStart
 * stores the resting pose, so it must run before the handset is first moved.
 */
namespace PhoneLevel.View;

/// <summary>Is off the hook while the right page is open.</summary>
public sealed class PhoneHandsetView : Component
{
    private const float MoveSeconds = 0.3f;

    internal Vector3 _raisedLocalPosition;
    internal Vector3 _raisedLocalRotation;
    private bool _isRaised;
    private Vector3 _initialLocalPosition;
    private Quaternion _initialLocalRotation;

    protected override void OnStart() =>
        (_initialLocalPosition, _initialLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    public void PhoneBook_OnCorrectPageOpened()
    {
        _isRaised = true;
        MoveTo(_raisedLocalPosition, Quaternion.Euler(_raisedLocalRotation));
    }

    public void PhoneBook_OnPageChanged(int index)
    {
        // Turning between wrong pages moves nothing, because the handset is already down.
        if (_isRaised)
            MoveTo(_initialLocalPosition, _initialLocalRotation);
        _isRaised = false;
    }

    private void MoveTo(Vector3 position, Quaternion rotation)
    {
        // Stops a move still under way, so that lifting and lowering do not pull against each
        // other.
        Transform.StopTweens();
        Transform.MoveLocalTo(position, MoveSeconds);
        Transform.TurnLocalTo(rotation, MoveSeconds);
    }
}

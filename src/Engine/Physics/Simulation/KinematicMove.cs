namespace Tarrowin.Engine;

/// <summary>
/// The way that a kinematic body still has to go. Frames and physics steps do not keep the same beat, so a body that is
/// moved every frame would go twice as fast in one step out of five and fling its riders. Its moves are therefore played
/// back at the pace at which they were made.
/// </summary>
internal sealed class KinematicMove
{
    private Vector3? _target;
    private float _secondsLeft;
    private int _aimedInFrame = -1;

    /// <summary>Where the body was when it was last aimed or moved; finding it elsewhere means it has been teleported.</summary>
    private Vector3 _expectedAt;

    public void Aim(Vector3 from, Vector3 target)
    {
        if (Clock.IsInPhysicsStep)
        {
            _secondsLeft = 0;
        }
        else if (_aimedInFrame != Clock.FrameCount)
        {
            _aimedInFrame = Clock.FrameCount;
            _secondsLeft += Clock.DeltaTime;
        }

        _expectedAt = from;
        _target = target;
    }

    public void Cancel()
    {
        _target = null;
        _secondsLeft = 0;
    }

    /// <summary>Where a body that is now at <paramref name="position"/> should be at the end of this step.</summary>
    public Vector3 Advance(Vector3 position, float seconds)
    {
        if (_target is not { } target || !Pose.IsSamePlace(position, _expectedAt))
        {
            Cancel();
            return position;
        }

        if (_secondsLeft <= seconds)
        {
            Cancel();
            return target;
        }

        _expectedAt = Vector3.Lerp(position, target, seconds / _secondsLeft);
        _secondsLeft -= seconds;
        return _expectedAt;
    }
}

namespace UnblockLevel;

// The swipe mechanic: a piece slides until it bumps into something, and wobbles.
public abstract partial class SlidingPiece
{
    private const float WobbleDegrees = 10;
    private const float WobbleSeconds = 0.1f;

    /// <summary>In pixels.</summary>
    internal float swipeThreshold = 30;

    private Vector2 initialMousePosition;

    protected abstract float SlideSeconds { get; }

    protected bool CanSendForward => restriction3 is not null;

    protected bool CanSendBack => restriction4 is not null;

    /// <summary>Where the piece would stop; null when nothing is ahead of it.</summary>
    protected float? ForwardStop => BoundsOf(restriction3)?.Min.Z - Extents.Z;

    private Vector3 Extents => _collider.Bounds.Extents;

    /// <param name="travel">The finger's way since the press or the last wobble, in pixels.</param>
    protected abstract void Swipe(Vector2 travel);

    protected void SendRight() => Send(Right, Axis.X, BoundsOf(restriction1)?.Min.X - Extents.X);

    protected void SendLeft() => Send(Left, Axis.X, BoundsOf(restriction2)?.Max.X + Extents.X);

    protected virtual void SendForward() => Send(Forward, Axis.Z, ForwardStop);

    protected void SendBack() => Send(Back, Axis.Z, BoundsOf(restriction4)?.Max.Z + Extents.Z);

    protected virtual void OnMovementCompleted(int moveDirection)
    {
        Haptics.Play(Haptic.Light);
        var tippingAxis = Vector3.Cross(Vector3.UnitY, DirectionOf(moveDirection));
        Transform.TurnBy(tippingAxis * WobbleDegrees, WobbleSeconds).ThereAndBack().Then(OnRotationCompleted);
    }

    private void Send(int direction, Axis axis, float? stop)
    {
        if (stop is not { } coordinate)
            return;

        UnblockLevelManager.isInputEnabled = false;
        thisRigidbody.GlideTo(axis, coordinate, SlideSeconds).Then(() => OnMovementCompleted(direction));
    }

    /// <summary>A finger that is still down can swipe again from where it is.</summary>
    private void OnRotationCompleted()
    {
        ReadyForSwipe();
        UnblockLevelManager.isInputEnabled = true;
    }

    private void ReadyForSwipe()
    {
        initialMousePosition = Pointer.Position;
        FindRestrictions();
    }
}

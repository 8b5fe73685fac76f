/*
 * Handles a disk from grip to resting place. A press makes the body kinematic and notes its offset
 * from the finger; a drag moves it and casts a ray from the camera past it, to work the covers and
 * sights of the sockets. Release casts again, and either lets the disk fall or slides it into an
 * empty socket. A right disk stays there with its input off, while a wrong one is thrown out and
 * can be gripped again after its flight.
 */
using Core.Controllers;

namespace FloppyDiskLevel;

/// <summary>A disk. It is lifted in its own upright plane, and goes into the socket that is seen behind it.</summary>
public sealed class FloppyDisk : Component
{
    /// <summary>A held disk aims with the point this far above it.</summary>
    internal const float SightHeight = 0.15f;

    private const float LowestGrip = 6.81f;
    private const float LiftAboveFinger = 0.4f;
    private const float StraightenSeconds = 0.3f;
    private const float ReadSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;

    /// <summary>Less the disk's height, so that the upper sockets throw more gently.</summary>
    private const float ThrowSpeed = 15;

    private Body _rigidbody = null!;
    private AxisLocks currentConstraints;
    private Camera mainCamera = null!;
    internal bool IsCorrectPlaced;
    internal bool isInputEnabled;
    private Vector3 offset;
    private float ZDiff;
    private DiskSocket? previousDiskSocket;

    /// <summary>The disk rides well above the finger, so the drive that would take it says so.</summary>
    private DiskSocket? aimedSocket;
    internal LayerMask socketLayer;

    /// <summary>The column of its cage.</summary>
    internal int typeIndex;

    /// <summary>A finger that came down while the input was off has not taken the disk, however long it stays.</summary>
    internal bool IsHeld { get; private set; }

    private bool TakesInput => isInputEnabled && !FloppyDiskLevelManager.isLevelFinished;

    protected override void OnEnable()
    {
        _rigidbody = Get<Body>();
        mainCamera = Camera.Main;
        isInputEnabled = true;
    }

    protected override void OnPointerPress()
    {
        if (!TakesInput)
            return;

        IsHeld = true;
        offset = Transform.Position - PointerInWorld();
        // Saved before the locks are replaced below; LetLoose puts them back on release and on a
        // throw.
        currentConstraints = _rigidbody.Locks;
        _rigidbody.IsKinematic = true;
        Transform.TurnTo(Vector3.Zero, StraightenSeconds);
        _rigidbody.Locks = AxisLocks.Rotation;
    }

    protected override void OnPointerDrag()
    {
        if (!TakesInput || !IsHeld)
            return;

        var grip = PointerInWorld() + offset;
        // The grip is clamped before the lift is added, so a dragged disk stays at 6.81 + 0.4 =
        // 7.21 or higher. Its z is kept, which holds the drag in one plane.
        Transform.Position = grip.But(y: Math.Max(grip.Y, LowestGrip), z: Transform.Position.Z) + Vector3.Up * LiftAboveFinger;

        bool isSeen = CastAtSockets(out var hit);
        // A hit on something without a DiskSocket gives null: the last cover is left as it is, but
        // the sight goes out.
        var seen = isSeen ? hit.Transform.Owner.Find<DiskSocket>() : null;
        if (!isSeen)
            previousDiskSocket?.CloseGate();
        else if (seen is not null)
            Hover(seen);

        Aim(seen is { isEmpty: true } && seen.ColumnIndex == typeIndex ? seen : null);
    }

    protected override void OnPointerRelease()
    {
        if (!TakesInput || !IsHeld)
            return;

        IsHeld = false;
        Aim(null);
        // Comes before CheckSocket, which makes the body kinematic again if a socket takes the
        // disk; otherwise the disk simply falls.
        LetLoose();
        CheckSocket();
    }

    public void CheckSocket()
    {
        if (!CastAtSockets(out var hit))
        {
            GameLog.Info("Not Hit");
            return;
        }

        GameLog.Info("Hit " + hit.Transform.Owner.Name);
        if (hit.Transform.Owner.Find<DiskSocket>() is not { isEmpty: true } socket)
            return;

        _rigidbody.IsKinematic = true;
        // Throw gives the input back after a wrong placing; a right disk gets no such call, so it
        // cannot be pulled out again.
        isInputEnabled = false;
        IsCorrectPlaced = socket.ColumnIndex == typeIndex;
        PlaceToSocket(socket, IsCorrectPlaced);
        if (!IsCorrectPlaced)
            GameLog.Info("Not Suitable");
    }

    /// <summary>Lines up with the mouth, slides in, springs back a little and clicks home.</summary>
    public void PlaceToSocket(DiskSocket socket, bool isCorrect)
    {
        // Taken at once and not on arrival, so that no other disk can enter during the slide.
        socket.isEmpty = false;
        var mouth = socket.Entrance.Position;
        // The moves last 0.25, 0.15, 0.05 and 0.05 s, so OnDiskPlaced runs half a second after the
        // slide begins.
        new Sequence()
            .Next(Transform.MoveTo(mouth.But(z: Transform.Position.Z), 0.25f))
            .Next(Transform.MoveTo(mouth + Vector3.Back * 0.1f, 0.15f))
            .Next(Transform.MoveTo(mouth + Vector3.Back * 0.2f, 0.05f))
            .Next(Transform.MoveTo(mouth, 0.05f))
            .Then(() => OnDiskPlaced(socket, isCorrect));
    }

    public void OnDiskPlaced(DiskSocket socket, bool isCorrect)
    {
        Haptics.Play(Haptic.Medium);
        Scene.Get<FloppyDiskLevelManager>().ControlLevelEnd();
        socket.Owner.GetInChildren<BlindingLight>().Blink(isCorrect);
        socket.PullButton();
        if (!isCorrect)
            LevelScope.After(ReadSeconds, () => Throw(socket));
    }

    public void Throw(DiskSocket socket)
    {
        socket.PushButton();
        socket.isEmpty = true;
        socket.CloseGate();
        // The body must stop being kinematic before it gets its velocity, or physics would not
        // carry it.
        LetLoose();
        // Negative z leads out towards the camera: a disk at height 8 leaves at 8 - 15 = -7, one
        // at height 10 at -5.
        _rigidbody.Velocity = new Vector3(0, 0, Transform.Position.Y - ThrowSpeed);
        LevelScope.After(FlightSeconds, () => isInputEnabled = true);
    }

    private void Hover(DiskSocket socket)
    {
        // Asked on every drag over the socket, not just on a change, so a cover that was shut when
        // the aim slipped off opens again on return.
        if (socket.isEmpty)
            socket.OpenGate();
        if (socket != previousDiskSocket)
            previousDiskSocket?.CloseGate();
        previousDiskSocket = socket;
    }

    private void Aim(DiskSocket? socket)
    {
        if (socket == aimedSocket)
            return;

        aimedSocket?.ShowSight(false);
        socket?.ShowSight(true);
        aimedSocket = socket;
    }

    private void LetLoose()
    {
        _rigidbody.Locks = currentConstraints;
        _rigidbody.IsKinematic = false;
    }

    private bool CastAtSockets(out Hit hit)
    {
        var eye = mainCamera.Transform.Position;
        return Physics.CastRay(new Ray(eye, Transform.Position + Vector3.Up * SightHeight - eye), out hit, layers: socketLayer);
    }

    private Vector3 PointerInWorld()
    {
        // A pointer has no depth of its own, so the disk's current distance from the camera is
        // used to place it in the world.
        ZDiff = mainCamera.DepthOf(Transform);
        return mainCamera.PointerAt(ZDiff);
    }
}

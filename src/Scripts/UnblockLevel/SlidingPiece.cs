/*
 * Receives the pointer events of a movable piece and finds its neighbours, while the static flags
 * of UnblockLevelManager decide whether an event counts and which mechanic handles it. A press
 * stores the starting point and the neighbours, a drag works from them, and a release ends the
 * hold. A drag therefore depends on an accepted press before it.
 */
namespace UnblockLevel;

/// <summary>Anything in the room that the player moves. Its one box collider fills its cells exactly.</summary>
public abstract partial class SlidingPiece : Component
{
    public const float CellSize = 5;

    /// <summary>
    /// The numbers match the restriction fields: restriction1 is the neighbour to the right,
    /// restriction4 the one behind.
    /// </summary>
    private const int Right = 1;
    private const int Left = 2;
    private const int Forward = 3;
    private const int Back = 4;

    internal MovementType movementType;
    /// <summary>
    /// In cells; the drag code derives the half length and the grid shift from it.
    /// </summary>
    internal int longSize = 2;

    private Camera mainCamera = null!;
    private Body thisRigidbody = null!;
    private Collider _collider = null!;
    private LocalPoint[] localPoints = [];
    /// <summary>
    /// Neighbours as of the last search, null where no ray hit. They are not refreshed during a
    /// drag.
    /// </summary>
    private SceneObject? restriction1;
    private SceneObject? restriction2;
    private SceneObject? restriction3;
    private SceneObject? restriction4;

    /// <summary>A hold whose press was ignored has no start point and no neighbours, so it stays ignored.</summary>
    private bool _isHeld;

    private static bool TakesInput => !UnblockLevelManager.isLevelFinished && UnblockLevelManager.isInputEnabled;

    protected override void OnEnable()
    {
        mainCamera = Camera.Main;
        thisRigidbody = Get<Body>();
        // The piece is placed by code, so forces and collisions must not push it.
        thisRigidbody.IsKinematic = true;
        _collider = Get<Collider>();
        localPoints = [.. Owner.FindAllInChildren<LocalPoint>()];
    }

    protected override void OnPointerPress()
    {
        _isHeld = TakesInput;
        if (!_isHeld)
            return;

        if (UnblockLevelManager.IsDragMechanic)
            Grab();
        else
            ReadyForSwipe();
    }

    protected override void OnPointerDrag()
    {
        // Input is asked for again because a swipe turns it off in the middle of a hold, until the
        // wobble ends.
        if (!_isHeld || !TakesInput)
            return;

        if (UnblockLevelManager.IsDragMechanic)
            DragTo(PointerInWorld() + offset);
        else
            Swipe(Pointer.Position - initialMousePosition);
    }

    protected override void OnPointerRelease()
    {
        if (_isHeld && TakesInput && UnblockLevelManager.IsDragMechanic)
            LetGo();
        // Cleared even when the release was ignored, so a hold never outlasts its finger.
        _isHeld = false;
    }

    private static Vector3 DirectionOf(int directionIndex) => directionIndex switch
    {
        Right => Vector3.UnitX,
        Left => -Vector3.UnitX,
        Forward => Vector3.UnitZ,
        _ => -Vector3.UnitZ,
    };

    private static Bounds? BoundsOf(SceneObject? restriction) => restriction?.Get<Collider>().Bounds;

    private void FindRestrictions()
    {
        restriction1 = FindRestriction(Right);
        restriction2 = FindRestriction(Left);
        restriction3 = FindRestriction(Forward);
        restriction4 = FindRestriction(Back);
    }

    /// <summary>
    /// Casts a ray from each LocalPoint and keeps the nearest hit, because different parts of a
    /// piece can face different obstacles: hits at 7 and 2 give the object at 2. Returns null when
    /// no ray hits.
    /// </summary>
    private SceneObject? FindRestriction(int directionIndex)
    {
        Hit? nearest = null;
        foreach (var point in localPoints)
        {
            var ray = new Ray(point.Transform.Position, DirectionOf(directionIndex));
            if (Physics.CastRay(ray, out var hit) && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }

        return nearest?.Transform.Owner;
    }
}

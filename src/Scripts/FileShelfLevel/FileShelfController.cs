/// <summary>Decides where a dropped file goes: onto a free holder, in place of another file, or back.</summary>
public sealed class FileShelfController : Component
{
    internal float PlacementDuration = 0.2f;

    /// <summary>Where the dragged file was taken from.</summary>
    private Vector3 filePosition;

    private Camera sceneCamera = null!;

    /// <summary>
    /// The events start with an empty handler, so they can be raised without a null check.
    /// </summary>
    public static event Action<IngameFile> OnFileTaken = _ => { };

    public static event Action<IngameFile> OnFileHold = _ => { };

    public static event Action<IngameFile> OnFileDropped = _ => { };

    public static event Action OnFilePlaced = () => { };

    protected override void OnEnable()
    {
        sceneCamera = Camera.Main;
        // It listens to its own static events, so a file only has to raise them and needs no
        // reference to this component. OnDisable must undo this, or a disabled controller would go
        // on moving files.
        OnFileTaken += RememberPlace;
        OnFileDropped += Drop;
    }

    protected override void OnDisable()
    {
        OnFileTaken -= RememberPlace;
        OnFileDropped -= Drop;
    }

    internal static void RaiseFileTaken(IngameFile file) => OnFileTaken(file);

    internal static void RaiseFileHold(IngameFile file) => OnFileHold(file);

    internal static void RaiseFileDropped(IngameFile file) => OnFileDropped(file);

    private static void RaiseFilePlaced() => OnFilePlaced();

    /// <summary>
    /// Must run before the drag moves the file, since this is where a failed drop or a swap sends a
    /// file.
    /// </summary>
    private void RememberPlace(IngameFile file) => filePosition = file.Transform.Position;

    /// <summary>
    /// Looks at what lies behind the file. A shelf takes it, at the holder that was hit or else at
    /// the hit point. The generator does not parent files to shelves, so hitting a file leads on to
    /// the swap. Anything else sends it back, and OnFilePlaced is not raised.
    /// </summary>
    private void Drop(IngameFile file)
    {
        var behind = file.CastBehind(sceneCamera, out var hit) ? hit.Collider.Owner : null;
        if (behind?.FindInParents<Shelf>() is { } shelf)
            Place(file, shelf, behind.Find<Holder>()?.Transform.Position ?? hit.Point);
        else if (behind?.Find<IngameFile>() is { } other)
            Swap(file, other);
        else
            file.Transform.MoveTo(filePosition, PlacementDuration);
    }

    private void Place(IngameFile file, Shelf shelf, Vector3 place)
    {
        file.currentShelfIndex = shelf.index;
        Haptics.Play(Haptic.Light);
        // The shelf index has already changed, but OnFilePlaced waits for the end of the move. Z =
        // 0 keeps files in the plane the generator uses.
        file.Transform.MoveTo(place with { Z = 0 }, PlacementDuration).Then(RaiseFilePlaced);
    }

    private void Swap(IngameFile file, IngameFile other)
    {
        (file.currentShelfIndex, other.currentShelfIndex) = (other.currentShelfIndex, file.currentShelfIndex);
        file.Transform.MoveTo(other.Transform.Position, PlacementDuration);
        Haptics.Play(Haptic.Light);
        // Both moves take equally long, so one OnFilePlaced on the second serves for the pair.
        other.Transform.MoveTo(filePosition, PlacementDuration).Then(RaiseFilePlaced);
    }
}

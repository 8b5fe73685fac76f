/// <summary>While a file is carried, the holders blink, and the one that would take it turns green.</summary>
public sealed class ShelfDisplayController : Component
{
    /// <summary>
    /// Radians per second, so one full blink takes 2π / 5, about 1.26 seconds.
    /// </summary>
    private const float BlinkSpeed = 5;

    /// <summary>In radians, which leaves the holders just visible.</summary>
    private const float RestAngle = -90;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Green = new(0, 1, 0);

    private readonly List<Holder> holders = FileShelfLevelGenerator.holders;
    private float holdTimer;
    private bool isBlinkingActive;
    private Camera sceneCamera = null!;

    protected override void OnEnable()
    {
        sceneCamera = Camera.Main;
        StopBlinking();
        FileShelfController.OnFileTaken += FileShelfController_OnFileTaken;
        FileShelfController.OnFileHold += FileShelfController_OnFileHold;
        FileShelfController.OnFileDropped += FileShelfController_OnFileDropped;
    }

    protected override void OnPhysicsStep()
    {
        // Without this check the resting colour set by StopBlinking would be painted over at the
        // next step.
        if (!isBlinkingActive)
            return;

        holdTimer += BlinkSpeed * Clock.PhysicsStep;
        ColorHolders(holdTimer);
    }

    protected override void OnDisable()
    {
        FileShelfController.OnFileTaken -= FileShelfController_OnFileTaken;
        FileShelfController.OnFileHold -= FileShelfController_OnFileHold;
        FileShelfController.OnFileDropped -= FileShelfController_OnFileDropped;
    }

    private void FileShelfController_OnFileTaken(IngameFile file) => isBlinkingActive = true;

    /// <summary>
    /// Nothing here takes the green away. While the holders blink, the next physics step paints
    /// them all grey again, so a holder stays green only as long as hold events keep hitting it.
    /// </summary>
    private void FileShelfController_OnFileHold(IngameFile file)
    {
        // A hit counts only if a Shelf is found from the collider's owner upwards, so whatever
        // else the ray meets keeps its colour.
        if (file.CastBehind(sceneCamera, out var hit) && hit.Collider.Owner.FindInParents<Shelf>() is not null)
            hit.Collider.Owner.FindInChildren<SpriteRenderer>()?.Color = Green;
    }

    private void FileShelfController_OnFileDropped(IngameFile file) => StopBlinking();

    private void StopBlinking()
    {
        isBlinkingActive = false;
        holdTimer = 0;
        // The sine of -90 radians is about -0.894, which gives an alpha of about 0.05.
        ColorHolders(RestAngle);
    }

    private void ColorHolders(float angle)
    {
        // Moves the sine from -1..1 to an alpha of 0..1, so a blink that starts at angle 0 begins
        // near half strength.
        var color = Grey.WithAlpha((MathF.Sin(angle) + 1) / 2);
        foreach (var holder in holders)
            holder.Transform.Children[0].Owner.Get<SpriteRenderer>().Color = color;
    }
}

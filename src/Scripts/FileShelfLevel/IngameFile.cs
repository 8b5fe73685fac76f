/// <summary>A file, which follows the finger. Where it lands is up to the <see cref="FileShelfController"/>.</summary>
public sealed class IngameFile : Component
{
    private const float LiftSpeed = 5;
    private const float LiftDistance = 2;

    /// <summary>Its colour, which is the index of the shelf that it was built on.</summary>
    internal int typeIndex;

    internal int currentShelfIndex;
    private Vector3 offset;
    private float ZDiff;
    private Camera mainCamera = null!;

    /// <summary>The lift towards the camera, from 0 to 1.</summary>
    private float holdTimer;

    protected override void OnWake() => mainCamera = Camera.Main;

    protected override void OnPointerPress()
    {
        if (!FileShelfLevelManager.isLevelFinished)
            LandFilesInFlight();
        if (FileShelfLevelManager.isLevelFinished)
            return;

        holdTimer = 0;
        Haptics.Play(Haptic.Light);
        offset = Transform.Position - PointerInWorld();
        FileShelfController.RaiseFileTaken(this);
    }

    protected override void OnPointerDrag()
    {
        if (FileShelfLevelManager.isLevelFinished)
            return;

        holdTimer = Maths.Clamp01(holdTimer + LiftSpeed * Clock.DeltaTime);
        Transform.Position = (PointerInWorld() + offset) with { Z = -LiftDistance * holdTimer };
        FileShelfController.RaiseFileHold(this);
    }

    protected override void OnPointerRelease()
    {
        if (!FileShelfLevelManager.isLevelFinished)
            FileShelfController.RaiseFileDropped(this);
    }

    /// <summary>Finds what the file covers, as the camera sees it.</summary>
    public bool CastBehind(Camera camera, out Hit hit) => Physics.CastRay(
        new Ray(Transform.Position, Transform.Position - camera.Transform.Position), out hit, layers: LayerMask.All);

    /// <summary>A file caught in flight would take that spot in the air for its place. Landing it may win the level.</summary>
    private static void LandFilesInFlight()
    {
        foreach (var file in FileShelfLevelGenerator.files)
            file.Transform.CompleteTweens();
    }

    private Vector3 PointerInWorld()
    {
        ZDiff = mainCamera.DepthOf(Transform);
        return mainCamera.PointerAt(ZDiff);
    }
}

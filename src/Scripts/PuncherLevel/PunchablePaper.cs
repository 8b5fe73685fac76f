/*
 * Takes one sheet from its random looks to a verdict of good, bad or missing punch. Move slides it
 * along the track, and OnPunched judges its X at the moment of the punch. A good sheet leaves the
 * track and is filed by its animator under a moving carrier, while a bad one slides on to the end.
 */
namespace PuncherLevel;

/// <summary>A sheet with a photo clipped to it, on its way along the track.</summary>
public sealed class PunchablePaper : Component
{
    /// <summary>Where the filing animation believes the sheet to be. Its carrier makes up the difference.</summary>
    internal const float FilingX = 4.5f;

    private const float TrackEnd = 12;
    private const float SheetThickness = 0.022f;
    private const float DropToFolder = 0.176f;
    private const float DropSeconds = 1;

    internal Renderer paper = null!;
    internal Renderer photo = null!;
    internal Transform paperClip = null!;
    internal bool isPunched;
    private float minPosition;
    private float maxPosition;
    private Animator _animator = null!;

    private static PuncherLevelGenerator Generator => Scene.Get<PuncherLevelGenerator>();

    private static PuncherLevelManager Manager => Scene.Get<PuncherLevelManager>();

    protected override void OnEnable()
    {
        (minPosition, maxPosition) = (3.95f, 5.06f);
        _animator = Get<Animator>();
        // Off while the tween moves the sheet; a good punch switches it on for the filing.
        _animator.IsEnabled = false;
        isPunched = false;

        paper.Material.Texture = GetRandomPaper();
        photo.Material.Texture = GetRandomPhoto();
        photo.Transform.LocalEulerAngles += new Vector3(0, Rng.Range(0, 20), 0);
        var slip = new Vector3(0, 0, Rng.Range(-0.1f, 0));
        // Photo and clip get the same shift, so the clip stays on the photo.
        photo.Transform.Position += slip;
        paperClip.Position += slip;
    }

    /// <summary>
    /// The slide lasts between 3.5 and 4.5 s at constant speed, so sheets differ in pace.
    /// </summary>
    public void Move() => Transform.MoveTo(Axis.X, TrackEnd, 0.5f * Rng.Range(7, 9)).Eased(Ease.Linear).Then(ControlForPunched);

    public void OnPunched(int currentPaperIndex)
    {
        // Set before the verdict, so a badly punched sheet that reaches the track's end is not
        // also reported as unpunched.
        isPunched = true;
        float x = Transform.Position.X;
        // Both bounds count as good: 3.95 and 5.06 pass, 5.07 does not.
        if (x < minPosition || x > maxPosition)
        {
            Manager.OnBadPunched();
            return;
        }

        Manager.OnGoodPunched();
        // Ends the slide, which would otherwise go on moving the sheet during the filing.
        Transform.StopTweens();

        var carrier = Scene.Create("Transporter").Add<Transporter>().Transform;
        Transform.SetParent(carrier);
        // Punched at 4.2, the carrier shifts by -0.3, so the animation's 4.5 appears at 4.2 and
        // the sheet does not jump.
        carrier.Position += new Vector3(x - FilingX, 0, 0);
        // Later sheets sink less and so lie on the earlier ones: index 0 drops by 0.176, index 3
        // by 0.11.
        carrier.MoveTo(Axis.Y, currentPaperIndex * SheetThickness + carrier.Position.Y - DropToFolder, DropSeconds);

        _animator.IsEnabled = true;
        _animator.Play("PaperPunched");
    }

    public void Vibrate() => Haptics.Play(Haptic.Light);

    private static Texture GetRandomPaper() => Rng.Pick(Generator.PaperTypes);

    private static Texture GetRandomPhoto()
    {
        var picture = Rng.Pick(Generator.Photos);
        // Taken out of the run's list so that a later sheet does not draw it again; the list needs
        // an entry for each sheet.
        Generator.Photos.Remove(picture);
        return picture;
    }

    private void ControlForPunched()
    {
        if (!isPunched)
            Manager.OnNoPunched();
    }
}

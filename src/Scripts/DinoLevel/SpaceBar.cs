/*
 * Pushes the key down and makes the Dino jump on a press, then lifts the key on release. Presses
 * are ignored while the run is over.
 */
namespace DinoLevel;

/// <summary>The key in the scene that makes the runner jump.</summary>
public sealed class SpaceBar : Component
{
    internal float moveAmount = 26;

    private Dino? dino;
    private float localPositionY;

    protected override void OnEnable() => localPositionY = Transform.LocalPosition.Y;

    protected override void OnPointerPress()
    {
        if (DinoLevelManager.isLevelFinished)
            return;

        dino ??= Scene.Get<Dino>();
        GameLog.Info("SpacebarPressed");
        // Measured from the stored rest height, so repeated presses can't sink the key further.
        Transform.LocalPosition = Transform.LocalPosition.SetY(localPositionY - moveAmount);
        dino.Jump();
        Haptics.Play(Haptic.Light);
    }

    protected override void OnPointerRelease() => Transform.LocalPosition = Transform.LocalPosition.SetY(localPositionY);
}

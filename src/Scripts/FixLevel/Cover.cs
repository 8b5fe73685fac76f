using Core.Controllers;

namespace FixLevel;

/// <summary>The lid of the battery bay. A tap slides it off, and once the batteries are changed another slides it back.</summary>
public sealed class Cover : Component
{
    private const float SlideSeconds = 0.5f;

    internal static bool isRemoved;

    /// <summary>How far it slides along the world's z.</summary>
    internal float RemoveAmount;

    internal Vector3 initialPosition;

    protected override void OnEnable() => initialPosition = Transform.Position;

    protected override void OnPointerPress()
    {
        if (FixLevelManager.isLevelFinished || !FixLevelManager.isLevelInitialized)
            return;

        if (!FixLevelController.isDecomposed && !isRemoved)
        {
            isRemoved = true;
            Slide(RemoveAmount);
        }
        else if (FixLevelController.isDecomposed && FixLevelController.isComposed && isRemoved)
        {
            isRemoved = false;
            var closing = Slide(-RemoveAmount);

            // From here on nothing is left for the player to do, so this is the moment of the win.
            if (LevelScope.TryEnd())
                closing.Then(Scene.Get<FixLevelController>().OnLevelFinished);
        }
    }

    private Tween Slide(float distance)
    {
        Haptics.Play(Haptic.Light);
        return Transform.MoveTo(Axis.Z, Transform.Position.Z + distance, SlideSeconds);
    }
}

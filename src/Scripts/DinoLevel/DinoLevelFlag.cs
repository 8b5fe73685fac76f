/*
 * Slides the finish along x and tells DinoLevelManager when the Dino touches it. It destroys
 * itself if its x falls below Obstacle.GoneX.
 */
namespace DinoLevel;

/// <summary>The finish.</summary>
public sealed class DinoLevelFlag() : Scroller(usualSpeed: 2)
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<Dino>() is null)
            return;

        GameLog.Info("FlagHit");
        Scene.Get<DinoLevelManager>().OnDinoFlagHit();
    }

    protected override void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        if (position.X < Obstacle.GoneX)
            Owner.Destroy();
    }
}

namespace DinoLevel;

/// <summary>Ends the run when the runner touches it.</summary>
public sealed class Obstacle() : Scroller(usualSpeed: 1.4f)
{
    /// <summary>The far end for whatever travels towards -x.</summary>
    internal const float GoneX = -13;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<Dino>() is not null)
            Scene.Get<DinoLevelManager>().OnDinoHit();
    }

    protected override void MoveTo(Vector3 position)
    {
        Transform.Position = position.SetZ(0);
        if (position.X < GoneX)
            Owner.Destroy();
    }
}

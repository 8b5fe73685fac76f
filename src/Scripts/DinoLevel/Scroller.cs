namespace DinoLevel;

/// <summary>A part of the world on the screen, which slides along x for as long as the run lasts.</summary>
public abstract class Scroller(float usualSpeed) : Component
{
    internal float moveSpeed = usualSpeed;

    protected override void OnFrame()
    {
        if (!DinoLevelManager.isLevelFinished)
            MoveTo(Transform.Position + Vector3.Right * (moveSpeed * Clock.DeltaTime));
    }

    protected abstract void MoveTo(Vector3 position);
}

namespace DinoLevel;

/// <summary>Drifts off to the left and comes round again from the right.</summary>
public sealed class Cloud() : Scroller(usualSpeed: 0.2f)
{
    internal float leftWayPointX = 1.5f;
    internal float rightWayPointX = -1;

    protected override void MoveTo(Vector3 position) =>
        Transform.Position = position.X > leftWayPointX ? position.SetX(rightWayPointX) : position;
}

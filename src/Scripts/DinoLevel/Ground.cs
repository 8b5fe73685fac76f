namespace DinoLevel;

/// <summary>A strip of ground that leaves on the left and comes round again from the right.</summary>
public sealed class Ground() : Scroller(usualSpeed: 0.8f)
{
    internal float leftWayPointX = 3;
    internal float rightWayPointX = -2;

    protected override void MoveTo(Vector3 position) =>
        Transform.Position = new Vector3(position.X > leftWayPointX ? rightWayPointX : position.X, position.Y, 0);
}

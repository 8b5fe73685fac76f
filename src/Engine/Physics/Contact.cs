namespace Tarrowin.Engine;

/// <summary>A collision, as one of its two sides sees it.</summary>
/// <param name="Other">The other side's collider.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points out of the other side, towards this one.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other side as a whole: its body's object, or its collider's when it has no body.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;
}

/*
 * Draws each coordinate separately between the bounds' corners, so the point can miss the
 * collider's actual shape.
 */
namespace Helper.Extensions;

public static class ColliderExtensionMethods
{
    public static Vector3 GetRandomPointInBounds(this Collider collider)
    {
        var (min, max) = (collider.Bounds.Min, collider.Bounds.Max);
        return new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
    }
}

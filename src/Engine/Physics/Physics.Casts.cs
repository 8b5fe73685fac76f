namespace Tarrowin.Engine;

// Casts see every collider that is switched on, triggers included, exactly where its transform is now. They pass through
// a collider that they start inside. Without a mask they see every layer but Unpickable.
public static partial class Physics
{
    private const float Unlimited = float.PositiveInfinity;

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool CastRay(Ray ray, out Hit hit, float maxDistance = Unlimited, LayerMask? layers = null) =>
        CastSphere(ray, 0, out hit, maxDistance, layers);

    /// <summary>Fills <paramref name="hits"/> with the nearest hits, nearest first, and returns how many there are.</summary>
    public static int CastRayAll(Ray ray, Span<Hit> hits, float maxDistance = Unlimited, LayerMask? layers = null) =>
        CastSphereAll(ray, 0, hits, maxDistance, layers);

    /// <summary>Finds the first collider on the way from one point to another.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, LayerMask? layers = null) =>
        CastRay(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layers);

    /// <summary>Finds the first collider that a sphere meets as it moves along a ray. With radius 0 it is a ray cast.</summary>
    public static bool CastSphere(Ray ray, float radius, out Hit hit, float maxDistance = Unlimited, LayerMask? layers = null)
    {
        hit = default;
        return CastSphereAll(ray, radius, new Span<Hit>(ref hit), maxDistance, layers) > 0;
    }

    /// <inheritdoc cref="CastRayAll"/>
    public static int CastSphereAll(
        Ray ray, float radius, Span<Hit> hits, float maxDistance = Unlimited, LayerMask? layers = null)
    {
        if (hits.IsEmpty || !(ray.Direction.LengthSquared() > 0))
            return 0;

        var count = 0;
        foreach (var shape in Simulation.Shapes)
        {
            var isSeen = (layers ?? LayerMask.Pickable).Has(shape.Collider.Owner.Layer);
            if (!isSeen || !Cast(shape.Collider, ray, MathF.Max(radius, 0), maxDistance, out var hit))
                continue;

            count = InsertByDistance(hits, count, hit);
            if (count == hits.Length)
                maxDistance = hits[^1].Distance;
        }

        return count;
    }

    private static bool Cast(Collider collider, Ray ray, float radius, float maxDistance, out Hit hit)
    {
        hit = default;
        collider.Place();
        var box = collider.Box.Grown(radius + collider.Thinnest);
        if (!box.IsCrossedBy(ray.Origin, ray.Direction, out var toBox, out _) || toBox > maxDistance)
            return false;

        // The exact test starts close by, where it is not at the mercy of rounding.
        var skipped = MathF.Max(toBox, 0);
        var origin = collider.Pose.ToLocal(ray.PointAt(skipped));
        var direction = collider.Pose.DirectionToLocal(ray.Direction);
        var isHit = radius > 0
            ? new Hull(collider).CastSphere(origin, direction, radius, out var distance, out var normal)
            : collider.CastRay(origin, direction, out distance, out normal);
        distance += skipped;
        if (!isHit || distance > maxDistance)
            return false;

        normal = Vector3.Transform(normal, collider.Pose.Rotation);
        hit = new Hit(collider, ray.PointAt(distance) - normal * radius, normal, distance);
        return true;
    }

    private static int InsertByDistance(Span<Hit> hits, int count, Hit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;

        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}

/*
 * Checks ray, sphere and line casts against each collider shape and against layer masks. Casts
 * follow directly on changes to transforms, with no frame in between, so the queries have to see
 * the current pose.
 */
using static Tarrowin.Tests.Engine.Yard;

namespace Tarrowin.Tests.Engine;

public class CastTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [GameTheory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void CastsAndBoundsSeeEveryShapeWhereItsTransformIsNow(float radius)
    {
        Vector3[] diamond = [Vector3.Up, Vector3.Down, Vector3.Left, new(1, 1, -1), new(-1, 1, -1), new(0, -1, -1)];
        // Each shape reaches exactly 1 unit towards -z from its object's origin, by its size,
        // offset or rotation. Scaled by 3 and placed at 100, they all begin at 97.
        SceneObject[] things =
        [
            new SceneObject("Box").WithBoxCollider((2, 1, 1), yaw: 90),
            new SceneObject("Sphere").WithSphereCollider(0.5f, at: (0, 0, -0.5f)).WithBody(),
            new SceneObject("Capsule").WithCapsuleCollider(0.5f, 2, pitch: 90),
            new SceneObject("Cylinder").WithCylinderCollider(1, 3, trigger: true),
            new SceneObject("Convex").WithConvexCollider(diamond),
        ];
        foreach (var thing in things)
        {
            var collider = Scene.Place(thing.At(50, 0, 0)).Get<Collider>();
            Assert.False(Physics.CastSphere(Ahead, radius, out _));

            thing.At(0, 0, 100).Scaled(3);
            Assert.True(Physics.CastSphere(Ahead, radius, out var hit), thing.Name);
            Assert.Same(collider, hit.Collider);
            // The distance is that of the sphere's centre, which stops its radius early: 96.5 for
            // 0.5. A limit of 96 therefore misses.
            Assert.Equal(97 - radius, hit.Distance, 0.01f);
            AssertNear((0, 0, 97), hit.Point, 0.02f);
            AssertNear(Vector3.Back, hit.Normal, 0.03f);
            Assert.Equal(97, collider.Bounds.Min.Z, 0.001f);
            Assert.False(Physics.CastSphere(Ahead, radius, out _, maxDistance: 96));
            Assert.False(Physics.CastSphere(new Ray(new Vector3(0, 0, 98), Vector3.Forward), radius, out _), $"inside {thing}");
            Assert.False(Physics.CastSphere(new Ray(new Vector3(0, 0, 96), Vector3.Back), radius, out _), $"behind {thing}");
            // The next shape takes the same place and would otherwise compete with this one.
            collider.IsEnabled = false;
        }
    }

    [GameFact]
    public void MasksChooseWhatIsSeenAndAFullBufferKeepsTheNearest()
    {
        // Placed out of order, so that neither the first three found nor the order of placing
        // gives the right answer; the zone at 40 must drop out.
        foreach (int z in (int[])[30, 10, 40, 20])
            Scene.Place(Zone().At(0, 0, z));
        Scene.Place(Zone().At(0, 0, 5).OnLayer(Layers.Unpickable));
        var hits = new Hit[3];

        Assert.Equal(3, Physics.CastRayAll(Ahead, hits));
        Assert.Equal([9, 19, 29], hits.Select(hit => hit.Distance));
        Assert.Equal(1, Physics.CastRayAll(Ahead, hits, layers: LayerMask.Of(Layers.Unpickable)));
        // The nearest zone that casts see by default begins at z = 9, between the two end points.
        Assert.True(Physics.CastLine(Vector3.Zero, new Vector3(0, 0, 9.1f), out _));
        Assert.False(Physics.CastLine(Vector3.Zero, new Vector3(0, 0, 8.9f), out _));
    }
}

namespace Tarrowin.Engine;

/// <summary>
/// The words in which content gives an object a body and a shape. An object may have any number of colliders; <c>at</c> is
/// where the middle of one lies in the object's own space.
/// </summary>
public static class PhysicsBuilding
{
    extension(SceneObject owner)
    {
        public SceneObject WithBody(
            float mass = 1, float drag = 0, float angularDrag = 0.05f, bool gravity = true, AxisLocks locks = AxisLocks.None) =>
            owner.With(new Body { Mass = mass, Drag = drag, AngularDrag = angularDrag, UsesGravity = gravity, Locks = locks });

        /// <summary>The mass and gravity are for the day that code lets the body loose.</summary>
        public SceneObject WithKinematicBody(float mass = 1, bool gravity = true) =>
            owner.With(new Body { IsKinematic = true, Mass = mass, UsesGravity = gravity });

        public SceneObject WithBoxCollider(
            Xyz size, Xyz at = default, float pitch = 0, float yaw = 0, float roll = 0, bool trigger = false) =>
            owner.WithCollider(new BoxCollider { Size = size }, at, Quaternion.Euler(pitch, yaw, roll), trigger);

        /// <summary>A box that just holds something, such as a mesh's bounds.</summary>
        public SceneObject WithBoxCollider(Bounds around, bool trigger = false) =>
            owner.WithBoxCollider(around.Size, around.Center, trigger: trigger);

        public SceneObject WithSphereCollider(float radius, Xyz at = default, bool trigger = false) =>
            owner.WithCollider(new SphereCollider { Radius = radius }, at, Quaternion.Identity, trigger);

        /// <summary>Upright unless it is turned; the height is from tip to tip.</summary>
        public SceneObject WithCapsuleCollider(
            float radius, float height, Xyz at = default, float pitch = 0, float yaw = 0, float roll = 0, bool trigger = false) =>
            owner.WithCollider(
                new CapsuleCollider { Radius = radius, Height = height }, at, Quaternion.Euler(pitch, yaw, roll), trigger);

        /// <summary>Upright unless it is turned.</summary>
        public SceneObject WithCylinderCollider(
            float radius, float height, Xyz at = default, float pitch = 0, float yaw = 0, float roll = 0, bool trigger = false) =>
            owner.WithCollider(
                new CylinderCollider { Radius = radius, Height = height }, at, Quaternion.Euler(pitch, yaw, roll), trigger);

        public SceneObject WithConvexCollider(IEnumerable<Vector3> points, Xyz at = default, bool trigger = false) =>
            owner.WithCollider(new ConvexCollider { Points = [.. points] }, at, Quaternion.Identity, trigger);

        /// <summary>Four walls around a hollow of the given size: a fence, or with a floor an open box.</summary>
        public SceneObject WithWallColliders(Xyz hollow, float thickness, Xyz at = default, bool floor = false)
        {
            Vector3 size = hollow, middle = at;
            var outside = size + new Vector3(2 * thickness, 0, 2 * thickness);
            var toWalls = (size + new Vector3(thickness)) / 2;
            foreach (int side in (int[])[-1, 1])
            {
                owner.WithBoxCollider(outside with { X = thickness }, middle + side * toWalls * Vector3.UnitX);
                owner.WithBoxCollider(outside with { Z = thickness }, middle + side * toWalls * Vector3.UnitZ);
            }

            return floor ? owner.WithBoxCollider(outside with { Y = thickness }, middle - toWalls * Vector3.UnitY) : owner;
        }

        /// <summary>
        /// The round wall of a cup, a bucket or a funnel, open at both ends. The radii are those of the hollow, and
        /// <paramref name="at"/> is the middle of its lower end.
        /// </summary>
        public SceneObject WithTubeColliders(
            float bottomRadius, float topRadius, float height, float thickness, Xyz at = default, int sides = 12)
        {
            for (int side = 0; side < sides; side++)
            {
                var corners = new List<Vector3>();
                foreach (int edge in (int[])[side, side + 1])
                {
                    var outwards = Quaternion.Euler(0, 360f * edge / sides, 0) * Vector3.Forward;
                    foreach (float depth in (float[])[0, thickness])
                    {
                        corners.Add(outwards * (bottomRadius + depth));
                        corners.Add(outwards * (topRadius + depth) + Vector3.Up * height);
                    }
                }

                owner.WithConvexCollider(corners, at);
            }

            return owner;
        }

        /// <summary>Gives a surface to every collider that the object and its children have so far.</summary>
        public SceneObject WithSurface(float friction = 0.6f, float bounce = 0)
        {
            var surface = new Surface(friction, bounce);
            foreach (var collider in owner.FindAllInChildren<Collider>(includeInactive: true))
                collider.Surface = surface;
            return owner;
        }

        private SceneObject WithCollider(Collider collider, Vector3 center, Quaternion turn, bool isTrigger)
        {
            collider.Center = center;
            collider.Turn = turn;
            collider.IsTrigger = isTrigger;
            return owner.With(collider);
        }
    }
}

using Jitter2.LinearMath;

namespace Tarrowin.Engine;

/// <summary>How a body's mass lies in its colliders, taking them all to be of one material.</summary>
internal static class MassLayout
{
    public static Vector3 CenterOf(List<SolverShape> shapes)
    {
        var moment = Vector3.Zero;
        foreach (var shape in shapes)
            moment += shape.Seat.Position * shape.Collider.Volume;

        return shapes.Count > 0 ? moment / VolumeOf(shapes) : Vector3.Zero;
    }

    /// <summary>The inertia of a unit mass about <paramref name="center"/>, in solver units.</summary>
    public static JSymmetricMatrix InertiaOf(List<SolverShape> shapes, Vector3 center)
    {
        if (shapes.Count == 0)
            return JSymmetricMatrix.Identity;

        var volume = VolumeOf(shapes);
        var spread = JSymmetricMatrix.Zero;
        foreach (var shape in shapes)
        {
            var turn = JMatrix.CreateFromQuaternion(shape.Seat.Rotation);
            var own = JSymmetricMatrix.Transform(JSymmetricMatrix.CreateScale(shape.Collider.Spread), turn);
            spread += (own + JSymmetricMatrix.Outer(shape.Seat.Position - center)) * (shape.Collider.Volume / volume);
        }

        return (JSymmetricMatrix.Identity * spread.Trace() - spread) * (Simulation.Magnification * Simulation.Magnification);
    }

    private static float VolumeOf(List<SolverShape> shapes)
    {
        var volume = 0f;
        foreach (var shape in shapes)
            volume += shape.Collider.Volume;

        return volume;
    }
}

namespace Tarrowin.Engine;

/// <summary>
/// Hides the beat between 50 physics steps and 60 frames. While a frame is being drawn, and only then, moving bodies
/// stand between their last two poses; game code never sees anything but the true one.
/// </summary>
internal static class Smoothing
{
    private static readonly List<(Transform Transform, Vector3 Position, Quaternion Rotation)> TruePoses = [];
    private static readonly List<SolverBody> Moving = [];

    /// <param name="share">How far the clock has run from the last step towards the next, from 0 to 1.</param>
    public static void Begin(float share)
    {
        foreach (var body in Simulation.Bodies)
        {
            // A body that code has moved since the step is shown where the code put it.
            if (body.StartPose != body.Pose && Pose.Of(body.Transform).IsSameAs(body.Pose))
                Moving.Add(body);
        }

        foreach (var body in Moving)
        {
            var transform = body.Transform;
            TruePoses.Add((transform, transform.LocalPosition, transform.LocalRotation));
            transform.Position = Vector3.Lerp(body.StartPose.Position, body.Pose.Position, share);
            transform.Rotation = Quaternion.Slerp(body.StartPose.Rotation, body.Pose.Rotation, share);
        }

        Moving.Clear();
    }

    public static void End()
    {
        foreach (var (transform, position, rotation) in TruePoses)
        {
            transform.LocalPosition = position;
            transform.LocalRotation = rotation;
        }

        TruePoses.Clear();
    }
}

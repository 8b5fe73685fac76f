namespace Tarrowin.Engine;

/// <summary>One number that a clip changes over time.</summary>
internal abstract class Track(Curve curve)
{
    public Curve Curve { get; set; } = curve;

    /// <param name="weight">Its clip's share of the pose, from 0 to 1.</param>
    public abstract void Apply(Rig rig, float time, float weight);
}

internal sealed class JointTrack(Curve curve, Transform piece, Motion motion, Axis axis) : Track(curve)
{
    private Joint? _joint;

    public override void Apply(Rig rig, float time, float weight)
    {
        _joint ??= rig.JointOf(piece, motion);
        _joint.Push(axis, Curve.Evaluate(time) * weight);
    }
}

internal sealed class SetterTrack(Curve curve, Action<float> set) : Track(curve)
{
    public override void Apply(Rig rig, float time, float weight)
    {
        if (weight >= 0.5f)
            set(Curve.Evaluate(time));
    }
}

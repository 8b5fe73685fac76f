/*
 * Holds one particle's state: Advance steps it through time, and Placement and Tint derive its
 * matrix and colour from Age / Life.
 */
namespace Tarrowin.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public float Angle;
    public float Spin;
    public float Size;
    public float Scale;
    public float Age;
    public float Life;
    public Color Color;

    public void Advance(ParticleStyle style, float seconds)
    {
        // The exponential makes drag over two short steps equal that over one long step.
        Velocity = Velocity * MathF.Exp(-style.Drag * seconds) + Vector3.Down * (style.Gravity * Scale * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
    }

    public readonly Matrix4x4 Placement(ParticleStyle style, Quaternion facing)
    {
        var size = Size * Scale * Maths.Lerp(1, style.EndSize, Age / Life);
        // The spin about Axis applies first, then facing turns the result.
        return Matrix4x4.CreateScale(size, size * style.Aspect, size)
            * Matrix4x4.CreateFromQuaternion(facing * Quaternion.AngleAxis(Angle, Axis))
            * Matrix4x4.CreateTranslation(Position);
    }

    /// <summary>
    /// With a Fade of 0.3, alpha is full until 70% of life and half at 85%. Zero skips the
    /// division.
    /// </summary>
    public readonly Color Tint(ParticleStyle style) =>
        style.Fade > 0 ? Color.WithAlpha(Color.A * Maths.Clamp01((1 - Age / Life) / style.Fade)) : Color;
}

/*
 * Stores a centre and a full size, derives the corners from them, and tests by comparing centre
 * distances with half sizes, so touching counts.
 */
namespace Tarrowin.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Needs min at or below max on each axis; swapped corners give a negative size, and such a box
    /// contains no point.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// Sizes 2 and 4 along an axis meet while their centres are at most 1 + 2 = 3 apart there; all
    /// three axes must pass.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X +
        Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y +
        Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
}

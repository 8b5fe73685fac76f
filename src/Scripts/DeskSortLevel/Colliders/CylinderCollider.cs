/*
 * Approximates a round upright collider with boxes that all pass through the vertical axis, each
 * turned a step further. The base class calls Build on waking and DrawOutline for the gizmos; both
 * take their boxes from BoxSize and TurnOf, so the outline matches the colliders.
 */
namespace brenlo.Colliders;

/// <summary>An upright cylinder made of boxes that are fanned out about its axis, with a ball at either end if wanted.</summary>
public sealed class CylinderCollider : CompoundCollider
{
    internal float radius = 0.5f;
    internal float height = 1;
    internal int boxCount = 5;
    internal float widthScale = 1;
    internal bool capTop;
    internal bool capBottom;
    internal bool alwaysDrawGizmo;

    /// <summary>
    /// Each box spans the full diameter and takes an equal share of it as width: radius 0.5 and 5
    /// boxes give 0.2 by 1. A larger widthScale makes neighbours overlap more.
    /// </summary>
    private Vector3 BoxSize => new(widthScale * 2 * radius / boxCount, height, 2 * radius);

    private Vector3 Top => new(0, height / 2, 0);

    protected override void Build()
    {
        for (int i = 0; i < boxCount; i++)
            AddPiece($"Cylinder_Box_{i}", new BoxCollider { Size = BoxSize }, Vector3.Zero, TurnOf(i));

        if (capTop)
            AddCap("Top", Top);
        if (capBottom)
            AddCap("Bottom", -Top);
    }

    protected override void DrawOutline()
    {
        if (!alwaysDrawGizmo)
            return;

        for (int i = 0; i < boxCount; i++)
            DrawWireBox(Vector3.Zero, TurnOf(i), BoxSize);

        if (capTop)
            Gizmos.DrawWireSphere(Top, radius);
        if (capBottom)
            Gizmos.DrawWireSphere(-Top, radius);
    }

    /// <summary>
    /// With 5 boxes the step is 72 degrees; as each has two ends, the rim gets a face every 36
    /// degrees.
    /// </summary>
    private Quaternion TurnOf(int box) => Quaternion.Euler(0, box * 360f / boxCount, 0);

    /// <summary>
    /// The ball is centred on the end face, so a cap adds one radius to the height.
    /// </summary>
    private void AddCap(string end, Vector3 center) =>
        AddPiece($"Cylinder_Cap_{end}", new SphereCollider { Radius = radius, Center = center }, Vector3.Zero, Quaternion.Identity);
}

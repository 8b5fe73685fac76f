/*
 * Builds the lane's look and its colliders from the distance to the hole and the hole's radius.
 * The turf is one patch with a round opening, but physics uses four boxes around a square gap,
 * with a tube as the wall of the hole. The cup adds a trigger near its bottom, and the flag is
 * only for show. Visible shapes and colliders are computed separately from the same numbers, so a
 * change to one needs the same change in the other.
 */
using GolfLevel.Logic;

namespace Tarrowin.Content.Golf;

/// <summary>A raised strip of turf in a wooden frame, with a real hole in it. Its top is at y 0.</summary>
internal static class Lane
{
    public const float Height = 1;
    public const float TeeHeight = 0.2f;

    /// <summary>How far the turf goes on behind the hole's middle.</summary>
    public const float RunOut = 5.5f;

    private const float Width = 9;
    private const float Start = -3.4f;
    private const float Rail = 0.45f;
    private const float RailHeight = 0.4f;
    private const float StripePitch = 3.6f;

    private static readonly Color Turf = Color.Hex(0x4FCB72);

    public static SceneObject Build(float distance, float radius)
    {
        // For a distance of 20, end is 25.5, length 28.9 and middle 11.05. Outlines are drawn
        // around that middle, so the hole is cut at 20 - 11.05 = 8.95.
        float end = distance + RunOut, length = end - Start, middle = (Start + end) / 2;
        var outline = Outline.RoundedRect(Width, length, 0.9f);
        var frame = Outline.RoundedRect(Width + 2 * Rail, length + 2 * Rail, 0.9f + Rail).WithHole(outline, 0, 0);

        // The frame is 1.4 high around y -0.3, so it runs from the floor at -1 to 0.4 above the
        // turf.
        var lane = Prop("Lane")
            .Piece(Patch(outline.WithHole(Outline.Circle(radius), 0, distance - middle)), Turf, at: (0, 0, middle))
            .Piece(Slab(frame, Height + RailHeight, 0.14f).In(Detail.High), Palette.Paper,
                at: (0, (RailHeight - Height) / 2, middle))
            .Piece(Cylinder(1.1f, 0.06f).In(Detail.High), Turf.Dark(0.25f))
            .Piece(Cone(0.06f, TeeHeight + 0.06f, topRadius: 0.2f), Palette.Coral, at: (0, TeeHeight / 2 + 0.03f, 0));
        // Each stripe covers half the pitch, so light and dark alternate every 1.8. The last
        // middle stays 2 short of the hole's edge: at distance 20 and radius 2.1 the limit is
        // 15.9, which gives stripes at 3.6, 7.2, 10.8 and 14.4.
        for (float z = StripePitch; z < distance - radius - 2; z += StripePitch)
            lane.Piece(Patch(Width, StripePitch / 2), Turf.Light(0.14f), at: (0, Props.PrintLift, z));

        // The round wall of the hole reaches under the four slabs of turf around it.
        float gap = radius + 0.3f, side = Width / 2 - gap;
        // With radius 2.1 the gap is 2.4, so the front box ends at 17.6 and the back one starts at
        // 22.4. The gap must stay below both RunOut and half the Width, or a box gets a negative
        // size. The tube's thickness also has to fill the square's corners: they lie about 3.4
        // from the middle, and the tube reaches 3.6.
        return lane.MadeOf(Materials.Matte)
            .WithBoxCollider((Width, Height, distance - gap - Start), at: (0, -Height / 2, (Start + distance - gap) / 2))
            .WithBoxCollider((Width, Height, RunOut - gap), at: (0, -Height / 2, (distance + gap + end) / 2))
            .WithBoxCollider((side, Height, 2 * gap), at: (gap + side / 2, -Height / 2, distance))
            .WithBoxCollider((side, Height, 2 * gap), at: (-gap - side / 2, -Height / 2, distance))
            .WithTubeColliders(radius, radius, Height, thickness: 1.5f, at: (0, -Height, distance))
            .WithWallColliders((Width, Height + RailHeight, length), Rail, at: (0, (RailHeight - Height) / 2, middle))
            .WithSurface(friction: 0.8f, bounce: 0.25f)
            .With(Cup(radius).At(0, 0, distance), Flag().At(0, 0, distance + radius + 0.55f));
    }

    /// <summary>
    /// The trigger spans y -1 to -0.7, so a ball that rolls across at turf level doesn't touch it.
    /// Only one that has dropped in does.
    /// </summary>
    private static SceneObject Cup(float radius) => Prop("Hole")
        .Piece(Lathe((radius, 0), (radius, 0.05f - Height)).In(Detail.Fine), Palette.Slate.Dark(0.25f))
        .Piece(Patch(Outline.Circle(radius)).In(Detail.Fine), Palette.Ink, at: (0, 0.05f - Height, 0))
        .Piece(Ring(radius + 0.06f, 0.34f).Scaled(1, 0.3f, 1).In(Detail.Fine), Palette.Paper)
        .Piece(Washer(radius + 0.95f, radius + 0.1f, 0.03f, 0).In(Detail.Fine), Turf.Light(0.35f))
        .WithoutShadow()
        .WithCylinderCollider(radius, 0.3f, at: (0, 0.15f - Height, 0), trigger: true)
        .With(new Hole());

    private static SceneObject Flag() => Prop("Flag")
        .Piece(Cylinder(0.11f, 5), Palette.Paper, at: (0, 2.5f, 0))
        .Piece(Sphere(0.25f), Palette.Sun, at: (0, 5.1f, 0))
        .Piece(Extrude(Outline.Polygon((0, 0), (2.7f, 0.9f, 0.15f), (0, 1.8f)), 0.12f), Palette.Coral, at: (0, 3, 0), yaw: -8);
}

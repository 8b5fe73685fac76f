/*
 * Builds the shredder from simple shapes, and the emitter for its crumbs as a separate object.
 * Positions inside the machine are relative to its slot: x and z count from the middle, and
 * negative z is the front. The file's size decides where the entrance lies and how wide the crumbs
 * spread, so a change to the file moves both.
 */
using ShredLevel;

namespace Tarrowin.Content.Shredding;

/// <summary>A low shredder with a row of teeth. Files go in at the front, and strips come out at the back.</summary>
internal static class PaperShredder
{
    public const float Depth = 1.66f;

    /// <summary>The middle of the machine, at the height of its slot.</summary>
    public static readonly Vector3 Place = new(-1.12f, 1.98f, -1.55f);

    private const float Width = 1.5f;
    /// <summary>
    /// Comes to -0.83. The teeth, the lip, the entrance and the crumbs are all placed from it.
    /// </summary>
    private const float Front = -Depth / 2;
    /// <summary>
    /// The desk's top as seen from the slot. The 1.98 repeats the height in Place, so the two must
    /// change together or the body no longer ends at the desk.
    /// </summary>
    private const float Foot = ShreddingDesk.Top - 1.98f;

    public static SceneObject Build()
    {
        var tooth = Slab(Outline.Polygon((-0.09f, 0), (0, -0.2f, 0.015f), (0.09f, 0)), 0.04f, 0.01f);
        // Used twice, turned 45 degrees each way, to form a cross on the disc. The second bar lies
        // 0.002 higher, so their top faces don't flicker where they overlap.
        var bar = RoundedBox(0.62f, 0.04f, 0.15f, 0.02f);
        // The lower body runs from the desk up to 0.04 below the slot. The entrance works out at
        // -0.83 - 0.775 + 0.1 = -1.505, so a file centred there has its leading edge 0.1 inside
        // the front.
        return Prop("Shredder").At(Place)
            .Piece(RoundedBox(Width, -Foot - 0.04f, Depth, 0.08f), Palette.Coral.Dark(), at: (0, Foot / 2 - 0.02f, 0))
            .Piece(Box(Width - 0.14f, 0.3f, Depth - 0.3f), Palette.Ink, at: (0, 0.05f, 0))
            .Piece(RoundedBox(Width, 0.26f, Depth - 0.3f, 0.12f), Palette.Coral, at: (0, 0.25f, 0.13f))
            .Piece(RoundedBox(Width - 0.16f, 0.1f, 0.4f, 0.04f), Palette.Ink, at: (0, -0.075f, Front + 0.1f))
            .Row(7, (0.18f, 0, 0), tooth.Turned(pitch: -25), Palette.Paper, at: (0, 0.25f, Front + 0.27f))
            .Piece(Cylinder(0.43f, 0.04f, 0.02f).In(Detail.High), Palette.Paper, at: (0, 0.385f, 0.25f))
            .Piece(bar, Palette.Coral, at: (0, 0.41f, 0.25f), yaw: 45)
            .Piece(bar, Palette.Coral, at: (0, 0.412f, 0.25f), yaw: -45)
            .Pair(Dome(0.06f), Materials.Glow(Palette.Sun), at: (0.52f, 0.37f, -0.3f))
            .With(Prop("Entrance").With(new ShredderEntrance()), at: (0, 0, Front - OfficeFile.Length / 2 + 0.1f))
            .With(new Shredder());
    }

    /// <summary>
    /// Not a child of the shredder, so its place is worked out from Place: level with the front
    /// edge and 0.15 above the slot. Moving the built shredder would leave the crumbs behind.
    /// </summary>
    public static SceneObject Crumbs() => Prop("Crumbs").At(Place + new Vector3(0, 0.15f, Front)).With(new ParticleEmitter
    {
        Style = new()
        {
            Rate = 45,
            Area = new(OfficeFile.Width, 0, 0),
            Life = (0.4f, 0.6f),
            Spread = (0, 45),
            Speed = (1.5f, 2.8f),
            Gravity = 8,
            Size = (0.04f, 0.07f),
            Aspect = 2,
            Spin = 500,
            Tumbles = true,
            Colors = [Palette.Paper, Palette.Cloud],
        },
    });
}

/*
 * Builds the scenery around the sorting area: a baked still life on a desk, and a tiled floor
 * beneath. It adds no colliders of its own; those that hold the supplies are in SortingDesk.
 */
namespace Tarrowin.Content.DeskSort;

/// <summary>The desk that one sees, what stands on its far end, and the floor.</summary>
internal static class Surroundings
{
    /// <summary>
    /// Taken from SortingDesk so that the visible desk top and the colliders stay level.
    /// </summary>
    private const float Top = SortingDesk.Top;

    public static SceneObject Build() => Prop("Surroundings")
        .With(Prop("Still life")
            .With(Props.Desk(10.6f, 17.4f, Top).At(0, 0, 4.8f))
            .With(Props.Keyboard(), at: (-0.4f, Top, 10.8f), yaw: -3, scale: 0.95f)
            .With(Props.Mouse(), at: (2.5f, Top, 10.8f), yaw: 12)
            .With(Props.Mug(Palette.Grape), at: (-3.9f, Top, 10.3f), yaw: 20, scale: 1.1f)
            .With(Props.Succulent(), at: (-2.6f, Top, 12.4f))
            .With(Props.StickyNote(Palette.Rose), at: (3.9f, Top, 9.9f), yaw: 14)
            .With(Props.Sheet(), at: (2.2f, Top, 11.7f), yaw: 78)
            .Baked())
        .With(Floors.Tiles(24, 48, Palette.Aqua, 3).At(0, 0, 10));
}

/*
 * Builds one box: the tray, the sign, four slots and a trigger, with a controller that is handed
 * the parts it works on. Slots and marks are both made from Places in the same order, so one index
 * means the same place in both lists.
 */
namespace Tarrowin.Content.DeskSort;

/// <summary>A tray with four places, and a sign at its back that shows what belongs in it.</summary>
internal static class SupplyBox
{
    /// <summary>
    /// The desk's fence reads this and Depth to set the lower edge of its back slope, so a new box
    /// size moves that slope too.
    /// </summary>
    public const float Height = 0.6f;
    public const float Depth = 3.7f;

    private const float Width = 2.5f;
    private const float Floor = 0.14f;

    /// <summary>The sign leans back to face the camera.</summary>
    private const float SignPitch = 50;

    /// <summary>
    /// Offsets in x and z. Centres are 1.12 and 1.64 apart, which leaves a small gap between
    /// supplies of 1 by 1.5.
    /// </summary>
    private static readonly Vector2[] Places = [new(-0.56f, 0.82f), new(0.56f, 0.82f), new(-0.56f, -0.82f), new(0.56f, -0.82f)];

    public static SceneObject Build()
    {
        var icon = new SpriteRenderer();
        // ToList matters: a bare query would make new renderers on each pass, and the controller
        // would hold others than those in the slots.
        var marks = Places.Select(_ => new SpriteRenderer { Sprite = DeskSortPack.Picture("Slot") }).ToList();
        var slots = Places.Select((place, i) => Slot(marks[i]).At(place.X, Floor, place.Y)).ToList();

        // The trigger is one unit deeper than the tray and moved back by half of that, so it
        // reaches from the front edge at -1.85 to 2.85, under the sign.
        return Prop("Box")
            .Piece(Tray(Width, Height, Depth, 0.13f), Palette.Paper)
            .Piece(Patch(Width - 0.3f, Depth - 0.3f, 0.15f), Palette.Sky.Light(0.72f), at: (0, Floor, 0))
            .Piece(RoundedBox(0.05f, 0.08f, Depth - 0.3f), Palette.Paper, at: (0, Floor, 0))
            .Piece(RoundedBox(Width - 0.3f, 0.08f, 0.05f), Palette.Paper, at: (0, Floor, 0))
            .Piece(RoundedBox(0.9f, 0.24f, 0.1f), Palette.Steel, at: (0, Height / 2, -Depth / 2))
            .With(Sign(icon), at: (0, Height + 0.5f, Depth / 2 + 0.6f))
            .With(slots)
            .WithBoxCollider((Width, Height, Depth + 1), at: (0, Height / 2, 0.5f), trigger: true)
            .OnLayer(DeskSortPack.BoxLayer)
            .With(new SupplyBoxController { Slots = slots, SlotSprites = marks, supplySpriteRenderer = icon });
    }

    /// <summary>
    /// The icon is pushed out along the tilted face by 0.08, just clear of the board's half
    /// thickness of 0.06.
    /// </summary>
    private static SceneObject Sign(SpriteRenderer icon) => Prop("Sign")
        .Piece(Extrude(Outline.RoundedRect(2.2f, 1.62f, 0.34f), 0.12f), Palette.Paper, pitch: SignPitch)
        .Pair(Capsule(0.06f, 1.2f).In(Detail.Low), Palette.Steel, at: (0.6f, -0.56f, 0.3f), pitch: -10)
        .With(new SceneObject("Icon").With(icon).At(Quaternion.Euler(SignPitch, 0, 0) * Vector3.Back * 0.08f).Turned(
            pitch: SignPitch));

    private static SceneObject Slot(SpriteRenderer mark) =>
        new SceneObject("Slot").With(new SceneObject("Mark").With(mark).At(0, 0.03f, 0).Turned(pitch: 90));
}

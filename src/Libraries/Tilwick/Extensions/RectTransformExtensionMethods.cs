/*
 * Places a UiRect by named points: one table serves both anchor and pivot.
 */
namespace Tilwick.Extensions;

public static class RectTransformExtensionMethods
{
    /// <summary>
    /// Needs an entry for every RectAlignment member, as the lookups throw KeyNotFoundException for
    /// a missing one.
    /// </summary>
    private static readonly Dictionary<RectAlignment, Vector2> AnchorPresets = new()
    {
        [RectAlignment.UpperLeft] = Anchor.TopLeft,
        [RectAlignment.UpperCenter] = Anchor.Top,
        [RectAlignment.UpperRight] = Anchor.TopRight,
        [RectAlignment.MiddleLeft] = Anchor.Left,
        [RectAlignment.MiddleCenter] = Anchor.Center,
        [RectAlignment.MiddleRight] = Anchor.Right,
        [RectAlignment.LowerLeft] = Anchor.BottomLeft,
        [RectAlignment.LowerCenter] = Anchor.Bottom,
        [RectAlignment.LowerRight] = Anchor.BottomRight,
    };

    public static void SetAnchoredPosY(this UiRect rect, float posY) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = posY };

    /// <summary>
    /// Both corners get the same point, so the rect hangs from it instead of spanning a share of
    /// its parent.
    /// </summary>
    public static void SetAnchor(this UiRect rect, RectAlignment anchor) =>
        rect.AnchorMin = rect.AnchorMax = AnchorPresets[anchor];

    public static void SetPivot(this UiRect rect, RectAlignment pivot) => rect.Pivot = AnchorPresets[pivot];
}

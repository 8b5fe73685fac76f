/*
 * Hands Tween.Of a getter, a setter, an end value and a duration for one property of the animated
 * object, which is also the tween's target.
 */
namespace Tarrowin.Engine;

/// <summary>Tweens for what is on a canvas. A fade changes the alpha alone.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public Tween SlideTo(Vector2 anchoredPosition, float seconds) =>
            Tween.Of(rect, () => rect.AnchoredPosition, now => rect.AnchoredPosition = now, anchoredPosition, seconds);

        // Each step takes the current position and replaces one element, so the other axis keeps
        // what another tween gives it meanwhile.
        public Tween SlideTo(Axis axis, float coordinate, float seconds) => Tween.Of(
            rect,
            () => rect.AnchoredPosition[(int)axis],
            now => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, now),
            coordinate,
            seconds);

        public Tween ResizeTo(Vector2 sizeDelta, float seconds) =>
            Tween.Of(rect, () => rect.SizeDelta, now => rect.SizeDelta = now, sizeDelta, seconds);
    }

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Of(graphic, () => graphic.Color, now => graphic.Color = now, color, seconds);

    /// <summary>
    /// The setter rewrites the alpha inside Color, so a ColorTo running on the same graphic
    /// competes with it.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Of(graphic, () => graphic.Alpha, now => graphic.Alpha = now, alpha, seconds);

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.Of(group, () => group.Alpha, now => group.Alpha = now, alpha, seconds);

    /// <summary>
    /// Image.Fill clamps to 0 to 1, so values beyond that stop at the limit.
    /// </summary>
    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.Of(image, () => image.Fill, now => image.Fill = now, fill, seconds);
}

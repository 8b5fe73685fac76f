namespace Tarrowin.Engine;

/// <summary>Tweens of the colours of things in the world. A fade changes the alpha alone.</summary>
public static class ColorTweens
{
    /// <summary>A material is never destroyed, so tie the tween to the object that shows it.</summary>
    public static Tween ColorTo(this Material material, Color color, float seconds) =>
        Tween.Of(material, () => material.Color, now => material.Color = now, color, seconds);

    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        Tween.Of(sprite, () => sprite.Color.A, now => sprite.Color = sprite.Color.WithAlpha(now), alpha, seconds);
}

namespace Tarrowin.Content.UI;

/// <summary>The kit's coloured pictures.</summary>
public static class Pictures
{
    /// <summary>Points up. Its pivot is the fingertip, in the world as on a canvas.</summary>
    public static Sprite Hand { get; } = new(Texture.Load("UI/Pictures/Hand")) { Pivot = new Vector2(0.385f, 0.93f) };

    public static Sprite HappyFace => Sprite.Load("UI/Pictures/HappyFace");
    public static Sprite SadFace => Sprite.Load("UI/Pictures/SadFace");
    public static Sprite Ribbon => Sprite.Load("UI/Pictures/Ribbon");
}

/*
 * Draws the shared unit quad, moved and stretched to fit the sprite, with the sprite's texture
 * laid over the material's look. The bounds use the same placement as the drawing, so the two
 * agree.
 */
namespace Tarrowin.Engine;

/// <summary>Shows a sprite in the world, in the object's x-y plane: unlit, see-through and visible from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = Material.Flat();

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds =>
        Sprite is null ? new Bounds(Transform.Position, default) : Quad.Mesh.Bounds.Transformed(Placement(Sprite));

    public override void Submit(DrawList list)
    {
        if (Sprite is null || SharedMaterial is not { } material)
            return;

        // Changes a copy of the look, so a material shared with other renderers keeps its own
        // texture.
        var look = Look.Of(material) with { Texture = Sprite.Texture, IsClamped = true };
        list.Add(this, Quad.Mesh, look, Placement(Sprite), Color * (ColorOverride ?? material.Color));
    }

    /// <summary>
    /// Applied left to right: the pivot is a share of the unit quad, so it must reach the origin
    /// before scaling. At 100 pixels per unit, a 200 x 100 sprite with pivot (0, 0) spans (0, 0) to
    /// (2, 1) before the object's transform.
    /// </summary>
    private Matrix4x4 Placement(Sprite sprite) =>
        Matrix4x4.CreateTranslation(0.5f - sprite.Pivot.X, 0.5f - sprite.Pivot.Y, 0)
        * Matrix4x4.CreateScale(new Vector3(sprite.Size / sprite.PixelsPerUnit, 1))
        * Transform.ToWorld;
}

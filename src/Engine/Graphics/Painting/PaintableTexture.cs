namespace Tarrowin.Engine;

/// <summary>
/// Lets decals land on the first material of this object's mesh. At the first one the object gets its own copy of the texture,
/// so whatever shares the picture stays clean.
/// </summary>
public sealed class PaintableTexture : Component
{
    private Texture? _ownTexture;
    private int? _frameOfUnreportedPaint;

    /// <summary>
    /// Raised once for all of a frame's hits, in a later frame, so one may paint first and listen afterwards. The argument
    /// tells whether the paint is only a preview, which a decal never is.
    /// </summary>
    public event Action<bool>? Modified;

    protected override void OnFrame()
    {
        if (_frameOfUnreportedPaint < Clock.FrameCount)
        {
            _frameOfUnreportedPaint = null;
            Modified?.Invoke(false);
        }
    }

    internal void Receive(DecalProjection projection)
    {
        var renderer = Get<MeshRenderer>();
        if (renderer is not { Mesh: { } mesh, SharedMaterial.Texture: { } texture }
            || projection.FacesHit(mesh, Transform.ToWorld) is not { Count: > 0 } faces)
            return;

        var material = renderer.Material;
        if (texture != _ownTexture)
            material.Texture = _ownTexture = texture.Copy();

        var toPixels = Matrix3x2.CreateScale(material.TextureScale)
            * Matrix3x2.CreateTranslation(material.TextureOffset - Vector2.UnitY)
            * Matrix3x2.CreateScale(texture.Width, -texture.Height);
        _ownTexture.Edit(canvas => projection.Draw(canvas, faces, toPixels));
        _frameOfUnreportedPaint ??= Clock.FrameCount;
    }
}

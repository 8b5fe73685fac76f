namespace PapercutLevel;

/// <summary>
/// The strip of a stacked sheet's face that the sheet above leaves bare. Hundreds of hidden faces take far longer to draw than
/// the rest of the level, so a covered sheet shows only its edges and this strip.
/// </summary>
public sealed class Ledge : Renderer
{
    /// <summary>A sheet's mesh is a unit cube, with its two faces in this material slot and its edges in the others.</summary>
    public const int FaceSlot = 1;

    /// <summary>The print begins here, so a wider ledge has to show the whole face.</summary>
    private const float Margin = 2.2f;

    /// <summary>How far the strip reaches in under the sheet above.</summary>
    private const float Overlap = 0.3f;

    /// <summary>A blank unit square that looks up.</summary>
    internal Mesh strip = null!;

    /// <summary>What a face that shows is made of.</summary>
    internal Material page = null!;

    private Ledge? _above;
    private Ledge? _below;
    private Matrix4x4? _placement;

    public override Bounds Bounds => Get<MeshRenderer>().Bounds;

    public override void Submit(DrawList list)
    {
        if (_placement is { } placement)
            list.Add(this, strip, placement);
    }

    public void LayOn(Ledge below)
    {
        (_below, below._above) = (below, this);
        below.Fit();
    }

    /// <summary>A cut changes what is bare of this sheet, and of the one beneath.</summary>
    public void Refit()
    {
        Fit();
        _below?.Fit();
    }

    private void Fit()
    {
        if (_above is null)
            return;

        float from = LeftEnd(ofTop: true), bare = _above.LeftEnd(ofTop: false) - from;
        bool showsFace = bare > Margin;
        Get<MeshRenderer>().SetMaterial(FaceSlot, showsFace ? page : null);

        var (size, place) = (Transform.LocalScale, Transform.Position);
        _placement = showsFace || bare <= 0
            ? null
            : Matrix4x4.CreateScale(bare + Overlap, 1, size.Z)
                * Matrix4x4.CreateTranslation(from + (bare + Overlap) / 2, place.Y + size.Y / 2, place.Z);
    }

    private float LeftEnd(bool ofTop)
    {
        float least = float.MaxValue;
        foreach (var corner in Get<MeshRenderer>().Mesh!.Vertices)
        {
            if (corner.Position.Y > 0 == ofTop)
                least = MathF.Min(least, corner.Position.X);
        }

        return Transform.Position.X + least * Transform.LocalScale.X;
    }
}

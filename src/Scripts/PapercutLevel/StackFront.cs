using SkiaSharp;

namespace PapercutLevel;

/// <summary>
/// The fronts of a stack's sheets that are still whole, as one picture of their edges. Hundreds of strips a few pixels tall cost
/// the rasteriser several times what one surface of the same size does. The surface ends where the narrowest sheet ends; what
/// the wider ones reach out beyond it is drawn as short strips. A sheet that is cut shows its own front again, and so does
/// every sheet above it.
/// </summary>
public sealed class StackFront : Renderer
{
    /// <summary>The material slot of a sheet's front, in the sheet's mesh.</summary>
    public const int FrontSlot = 2;

    /// <summary>Rows of texels for each sheet, so that the picture blends the edge between two as little as anti-aliasing does.</summary>
    private const int TexelsPerSheet = 2;

    /// <summary>How far a strip reaches in over the surface, so that no crack shows between them.</summary>
    private const float Overlap = 0.05f;

    /// <summary>A unit square that faces forward, with its picture laid over it once.</summary>
    internal Mesh quad = null!;

    /// <summary>What a sheet's front corners tint its colour with.</summary>
    internal Color shade = Color.White;

    private readonly List<MeshRenderer> _sheets = [];
    private Look _strip;
    private Material? _front;
    private Texture? _picture;
    private int _whole;
    private float _seam;
    private float _leftmost;

    /// <summary>The surface and the strips beside it.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (_whole == 0)
                return new Bounds(Transform.Position, default);
            var area = Area(_whole);
            return Bounds.Between(area.Min with { X = _leftmost }, area.Max);
        }
    }

    /// <summary>Takes over the fronts of these sheets, from the bottom up.</summary>
    public void Cover(IReadOnlyList<Paper> sheets)
    {
        _sheets.Clear();
        (_seam, _leftmost) = (float.MinValue, float.MaxValue);
        var colors = new Color[sheets.Count];
        for (int i = 0; i < sheets.Count; i++)
        {
            var (paper, look) = (sheets[i], sheets[i].Get<MeshRenderer>());
            (paper.front, paper.row) = (this, i);
            _front ??= look.SharedMaterials[FrontSlot];
            look.SetMaterial(FrontSlot, null);
            _sheets.Add(look);
            colors[i] = (look.ColorOverride ?? Color.White) * shade;
            (_seam, _leftmost) = (MathF.Max(_seam, LeftEnd(look.Transform)), MathF.Min(_leftmost, LeftEnd(look.Transform)));
        }

        _strip = Look.Of(_front!);
        _whole = sheets.Count;
        _picture = Texture.Draw(2, colors.Length * TexelsPerSheet, canvas => Paint(canvas, colors));
        (_picture.IsClamped, _picture.HasMipMaps) = (true, false);
        SharedMaterial = new Material(_picture) { IsUnlit = true, Gloss = 0 };
    }

    /// <summary>A sheet has been cut: it and those above it show their own fronts from now on.</summary>
    public void Uncover(int row)
    {
        for (int i = row; i < _whole; i++)
            _sheets[i].SetMaterial(FrontSlot, _front);
        _whole = Math.Min(_whole, row);
        if (SharedMaterial is { } surface)
            surface.TextureScale = new Vector2(1, (float)_whole / _sheets.Count);
    }

    public override void Submit(DrawList list)
    {
        if (_whole == 0)
            return;

        var area = Area(_whole);
        list.Add(this, quad, Matrix4x4.CreateScale(area.Size with { Z = 1 }) * Matrix4x4.CreateTranslation(area.Center));
        for (int i = 0; i < _whole; i++)
        {
            var sheet = _sheets[i].Transform;
            float left = LeftEnd(sheet), length = _seam - left + Overlap;
            if (length <= Overlap)
                continue;

            var place = new Vector3(left + length / 2, sheet.Position.Y, area.Max.Z);
            list.Add(this, quad, _strip, Matrix4x4.CreateScale(length, sheet.LocalScale.Y, 1) * Matrix4x4.CreateTranslation(place),
                (_sheets[i].ColorOverride ?? Color.White) * shade);
        }
    }

    protected override void OnDestroy()
    {
        if (_picture is not null)
            GraphicsMemory.Release(_picture);
    }

    /// <summary>The surface, in the plane of the fronts, over the lowest so many sheets.</summary>
    private Bounds Area(int sheets)
    {
        var (bottom, top) = (_sheets[0].Transform, _sheets[Math.Max(sheets, 1) - 1].Transform);
        float right = bottom.Position.X + bottom.LocalScale.X / 2, front = bottom.Position.Z + bottom.LocalScale.Z / 2;
        var min = new Vector3(_seam, bottom.Position.Y - bottom.LocalScale.Y / 2, front);
        return Bounds.Between(min, new Vector3(right, top.Position.Y + top.LocalScale.Y / 2, front));
    }

    private static float LeftEnd(Transform sheet) => sheet.Position.X - sheet.LocalScale.X / 2;

    /// <summary>Row after row from the bottom; a drawing counts its rows from the top.</summary>
    private static void Paint(SKCanvas canvas, Color[] colors)
    {
        using var paint = new SKPaint();
        int height = colors.Length * TexelsPerSheet;
        for (int i = 0; i < colors.Length; i++)
        {
            var color = colors[i];
            paint.Color = (SKColor)new SKColorF(color.R, color.G, color.B, 1);
            canvas.DrawRect(0, height - (i + 1) * TexelsPerSheet, 2, TexelsPerSheet, paint);
        }
    }
}

using SkiaSharp;

namespace PapercutLevel;

/// <summary>
/// The fronts of a stack's sheets that are still whole, as one picture of their edges. Hundreds of strips a few pixels tall cost
/// the rasteriser several times what one surface of the same size does. The surface ends where the narrowest sheet ends; what
/// the wider ones reach out beyond it is drawn as short strips. A sheet that is cut shows its own front again, and so does
/// every sheet above it, but where sheets next to each other were cut along one plane, their cut faces and their fronts are
/// each drawn as one surface too, with a picture of their colours.
/// </summary>
public sealed class StackFront : Renderer
{
    /// <summary>The material slot of a sheet's front, in the sheet's mesh.</summary>
    public const int FrontSlot = 2;

    /// <summary>Rows of texels for each sheet, so that the picture blends the edge between two as little as anti-aliasing does.</summary>
    private const int TexelsPerSheet = 2;

    /// <summary>How far a strip reaches in over the surface, so that no crack shows between them.</summary>
    private const float Overlap = 0.05f;

    /// <summary>Cuts that stray less than this from each other across a sheet lie on one plane, far under a pixel.</summary>
    private const float SamePlane = 0.02f;

    /// <summary>A cut this near a sheet's end, or steeper, may not cross its front and back from bottom to top.</summary>
    private const float Margin = 0.05f;

    /// <summary>The widest that the fronts of cut sheets are drawn on their own, between their cut and a band's surface.</summary>
    private const float Sliver = 1;

    private static readonly Comparison<Run> FromTheBottom = (first, second) => first.Bottom.CompareTo(second.Bottom);

    /// <summary>A unit square that faces forward, with its picture laid over it once.</summary>
    internal Mesh quad = null!;

    /// <summary>What a sheet's front corners tint its colour with.</summary>
    internal Color shade = Color.White;

    private readonly List<MeshRenderer> _sheets = [];
    private readonly List<Run> _runs = [];

    /// <summary>One for each sheet, as each could be a run of its own, so that no cut has to make one.</summary>
    private readonly Stack<Run> _spareRuns = [];

    /// <summary>The surfaces of the bands, the first so many in use.</summary>
    private readonly List<Mesh> _bands = [];
    private int _bandsUsed;

    private Look _strip;
    private Look _cutFronts;
    private Look _cutFaces;
    private Material? _front;
    private Texture? _picture;
    private Texture? _facesPicture;
    private int _whole;
    private float _seam;
    private float _leftmost;

    /// <summary>The surface and the strips beside it.</summary>
    public override Bounds Bounds
    {
        get
        {
            var bounds = default(Bounds?);
            if (_whole > 0)
            {
                var area = Area(_whole);
                bounds = Bounds.Between(area.Min with { X = _leftmost }, area.Max);
            }

            foreach (var run in _runs)
                bounds = Union(bounds, run.Mesh.Bounds);
            for (int i = 0; i < _bandsUsed; i++)
                bounds = Union(bounds, _bands[i].Bounds);
            return bounds ?? new Bounds(Transform.Position, default);

            static Bounds Union(Bounds? some, Bounds other) =>
                some is { } one ? Bounds.Between(Vector3.Min(one.Min, other.Min), Vector3.Max(one.Max, other.Max)) : other;
        }
    }

    /// <summary>Takes over the fronts of these sheets, from the bottom up.</summary>
    public void Cover(IReadOnlyList<Paper> sheets)
    {
        _sheets.Clear();
        _runs.Clear();
        _spareRuns.Clear();
        _bandsUsed = 0;
        _bands.Clear();
        (_seam, _leftmost) = (float.MinValue, float.MaxValue);
        var (fronts, faces) = (new Color[sheets.Count], new Color[sheets.Count]);
        for (int i = 0; i < sheets.Count; i++)
        {
            var (paper, look) = (sheets[i], sheets[i].Get<MeshRenderer>());
            (paper.front, paper.row) = (this, i);
            _front ??= look.SharedMaterials[FrontSlot];
            look.SetMaterial(FrontSlot, null);
            _sheets.Add(look);
            faces[i] = look.ColorOverride ?? Color.White;
            fronts[i] = faces[i] * shade;
            (_seam, _leftmost) = (MathF.Max(_seam, LeftEnd(look.Transform)), MathF.Min(_leftmost, LeftEnd(look.Transform)));
            _spareRuns.Push(new Run(new Mesh(new Vertex[8], new int[6], new int[6])));
            if (i % 2 == 0)
                _bands.Add(new Mesh(new Vertex[4], new int[6]));
        }

        _strip = Look.Of(_front!);
        _whole = sheets.Count;
        _picture = Picture(fronts);
        SharedMaterial = new Material(_picture) { IsUnlit = true, Gloss = 0 };
        _cutFronts = Look.Of(new Material(_picture) { IsUnlit = true, Gloss = 0 });
        _facesPicture = Picture(faces);
        var cutEdge = sheets[0].cutEdge?.Copy() ?? new Material();
        cutEdge.Texture = _facesPicture;
        _cutFaces = Look.Of(cutEdge);
    }

    /// <summary>A sheet has been cut: it and those above it show their own fronts from now on, unless <see cref="Cut"/> takes its over.</summary>
    public void Uncover(int row)
    {
        for (int i = row; i < _whole; i++)
            _sheets[i].SetMaterial(FrontSlot, _front);
        _whole = Math.Min(_whole, row);
        if (SharedMaterial is { } surface)
            surface.TextureScale = new Vector2(1, (float)_whole / _sheets.Count);
    }

    /// <summary>
    /// A sheet has been cut along this plane of the world, and shows its cut face and front: drawn with those of the sheets
    /// beside it that were cut along the same plane, when the cut crosses the sheet's front and back from bottom to top.
    /// </summary>
    public void Cut(int row, Plane plane)
    {
        plane = Plane.Normalize(plane);
        var sheet = _sheets[row];
        if (!Crosses(plane, sheet.Transform))
            return;

        var run = default(Run);
        foreach (var next in _runs)
        {
            if ((next.Bottom == row + 1 || next.Top == row - 1) && Agree(next.Plane, plane, sheet.Transform))
                run = next;
        }

        if (run is null && _spareRuns.TryPop(out var spare))
        {
            (spare.Plane, spare.Bottom, spare.Top) = (plane, row, row);
            _runs.Add(run = spare);
        }

        if (run is null)
            return;

        (run.Bottom, run.Top) = (Math.Min(run.Bottom, row), Math.Max(run.Top, row));
        sheet.SetMaterial(0, null);
        sheet.SetMaterial(FrontSlot, null);
        Band();
    }

    public override void Submit(DrawList list)
    {
        foreach (var run in _runs)
        {
            list.Add(this, run.Mesh, _cutFaces, Matrix4x4.Identity, Color.White, slot: 0);
            list.Add(this, run.Mesh, _cutFronts, Matrix4x4.Identity, Color.White, slot: 1);
        }

        for (int i = 0; i < _bandsUsed; i++)
            list.Add(this, _bands[i], _cutFronts, Matrix4x4.Identity, Color.White);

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
        if (_facesPicture is not null)
            GraphicsMemory.Release(_facesPicture);
    }

    /// <summary>Where the plane crosses the sheet's bottom or top, at its front or back.</summary>
    private static float XOn(Plane plane, float y, float z) => -(plane.Normal.Y * y + plane.Normal.Z * z + plane.D) / plane.Normal.X;

    private static (float Bottom, float Top, float Front, float Back) Extent(Transform sheet) =>
        (sheet.Position.Y - sheet.LocalScale.Y / 2, sheet.Position.Y + sheet.LocalScale.Y / 2,
            sheet.Position.Z + sheet.LocalScale.Z / 2, sheet.Position.Z - sheet.LocalScale.Z / 2);

    /// <summary>Whether the cut face is the four-sided one between the sheet's front and back, bottom and top.</summary>
    private static bool Crosses(Plane plane, Transform sheet)
    {
        if (plane.Normal.X < Margin)
            return false;

        var (bottom, top, front, back) = Extent(sheet);
        var (left, right) = (LeftEnd(sheet) + Margin, sheet.Position.X + sheet.LocalScale.X / 2 - Margin);
        foreach (float y in (ReadOnlySpan<float>)[bottom, top])
        {
            foreach (float z in (ReadOnlySpan<float>)[front, back])
            {
                if (XOn(plane, y, z) is var x && !(x > left && x < right))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether the two planes cross the sheet's edges so near each other that no pixel can tell them apart.</summary>
    private static bool Agree(Plane first, Plane second, Transform sheet)
    {
        var (bottom, top, front, back) = Extent(sheet);
        foreach (float y in (ReadOnlySpan<float>)[bottom, top])
        {
            foreach (float z in (ReadOnlySpan<float>)[front, back])
            {
                if (MathF.Abs(XOn(first, y, z) - XOn(second, y, z)) > SamePlane)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Groups the runs next to each other into bands whose cuts keep within a sliver of one line, the band's edge, at the front.
    /// A band's fronts are drawn as one surface from that edge to the sheets' right end, and as slivers from each run's cut to
    /// a little over the edge; the fronts of a run on its own reach from its cut to the right end.
    /// </summary>
    private void Band()
    {
        _runs.Sort(FromTheBottom);
        _bandsUsed = 0;
        float right = Right;
        for (int first = 0; first < _runs.Count;)
        {
            int last = first;
            var edge = default((float Low, float High));
            while (last + 1 < _runs.Count && _runs[last + 1].Bottom == _runs[last].Top + 1 && Edge(first, last + 1) is { } wider)
                (last, edge) = (last + 1, wider);

            bool isBand = last > first && _bandsUsed < _bands.Count;
            var (low, high) = Span(_runs[first].Bottom, _runs[last].Top);
            for (int i = first; i <= last; i++)
            {
                var (bottom, top) = Span(_runs[i].Bottom, _runs[i].Top);
                Lay(_runs[i], isBand ? float.Lerp(edge.Low, edge.High, (bottom - low) / (high - low)) + Overlap : right,
                    isBand ? float.Lerp(edge.Low, edge.High, (top - low) / (high - low)) + Overlap : right);
            }

            if (isBand)
                LayBand(_bands[_bandsUsed++], (edge.Low, low), (edge.High, high));
            first = last + 1;
        }
    }

    /// <summary>The band's edge at its bottom and top, when the cuts of these runs keep within a sliver of a line.</summary>
    private (float Low, float High)? Edge(int first, int last)
    {
        var (low, high) = Span(_runs[first].Bottom, _runs[last].Top);
        float front = Extent(_sheets[0].Transform).Front;
        var (from, to) = (XOn(_runs[first].Plane, low, front), XOn(_runs[last].Plane, high, front));
        var (least, most) = (0f, 0f);
        for (int i = first; i <= last; i++)
        {
            var (bottom, top) = Span(_runs[i].Bottom, _runs[i].Top);
            foreach (float y in (ReadOnlySpan<float>)[bottom, top])
            {
                float off = XOn(_runs[i].Plane, y, front) - float.Lerp(from, to, (y - low) / (high - low));
                (least, most) = (MathF.Min(least, off), MathF.Max(most, off));
            }
        }

        bool fits = most - least <= Sliver && MathF.Max(from, to) + most + Overlap < Right;
        return fits ? (from + most, to + most) : null;
    }

    private float Right => _sheets[0].Transform.Position.X + _sheets[0].Transform.LocalScale.X / 2;

    /// <summary>From the bottom of one sheet to the top of another.</summary>
    private (float Bottom, float Top) Span(int bottom, int top) =>
        (Extent(_sheets[bottom].Transform).Bottom, Extent(_sheets[top].Transform).Top);

    private Vertex Corner(float x, float y, float z, Vector3 normal)
    {
        var (foot, head) = (Extent(_sheets[0].Transform).Bottom, Extent(_sheets[^1].Transform).Top);
        return new(new Vector3(x, y, z), normal, new Vector2(0.5f, (y - foot) / (head - foot)), Color.White);
    }

    /// <summary>A band's surface, from its edge, given at its bottom and top, to the sheets' right end.</summary>
    private void LayBand(Mesh band, (float X, float Y) low, (float X, float Y) high)
    {
        float front = Extent(_sheets[0].Transform).Front, right = Right;
        var vertices = band.Vertices;
        vertices[0] = Corner(low.X, low.Y, front, Vector3.UnitZ);
        vertices[1] = Corner(high.X, high.Y, front, Vector3.UnitZ);
        vertices[2] = Corner(right, high.Y, front, Vector3.UnitZ);
        vertices[3] = Corner(right, low.Y, front, Vector3.UnitZ);
        Quad(band.Slots[0], vertices, 0, Vector3.UnitZ);
        band.MarkChanged();
    }

    /// <summary>
    /// The run's cut face, in the first slot, and its front, in the second: from the cut to where it reaches, at the run's bottom
    /// and top.
    /// </summary>
    private void Lay(Run run, float lowReach, float highReach)
    {
        var (low, high) = Span(run.Bottom, run.Top);
        var (_, _, front, back) = Extent(_sheets[run.Bottom].Transform);
        var (plane, vertices) = (run.Plane, run.Mesh.Vertices);
        var (face, ahead) = (-plane.Normal, Vector3.UnitZ);
        vertices[0] = Corner(XOn(plane, low, front), low, front, face);
        vertices[1] = Corner(XOn(plane, high, front), high, front, face);
        vertices[2] = Corner(XOn(plane, high, back), high, back, face);
        vertices[3] = Corner(XOn(plane, low, back), low, back, face);
        vertices[4] = vertices[0] with { Normal = ahead };
        vertices[5] = vertices[1] with { Normal = ahead };
        vertices[6] = Corner(highReach, high, front, ahead);
        vertices[7] = Corner(lowReach, low, front, ahead);
        Quad(run.Mesh.Slots[0], vertices, 0, face);
        Quad(run.Mesh.Slots[1], vertices, 4, ahead);
        run.Mesh.MarkChanged();
    }

    /// <summary>Two triangles over four corners in turn, facing the given way.</summary>
    private static void Quad(int[] indices, Vertex[] vertices, int first, Vector3 facing)
    {
        var (a, b, c) = (vertices[first].Position, vertices[first + 1].Position, vertices[first + 2].Position);
        bool isForwards = Vector3.Dot(Vector3.Cross(b - a, c - a), facing) > 0;
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2];
        for (int i = 0; i < 6; i++)
            indices[i] = first + order[isForwards ? i : i + 6];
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

    private static Texture Picture(Color[] colors)
    {
        var picture = Texture.Draw(2, colors.Length * TexelsPerSheet, canvas => Paint(canvas, colors));
        (picture.IsClamped, picture.HasMipMaps) = (true, false);
        return picture;
    }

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

    /// <summary>Sheets next to each other, from the bottom one to the top one, that were cut along one plane.</summary>
    private sealed class Run(Mesh mesh)
    {
        /// <summary>The cut face in the first slot, and the front in the second.</summary>
        public Mesh Mesh { get; } = mesh;

        public Plane Plane { get; set; }
        public int Bottom { get; set; }
        public int Top { get; set; }
    }
}

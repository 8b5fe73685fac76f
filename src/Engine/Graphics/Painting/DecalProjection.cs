using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>One hit of a decal. In its own space the decal fills the box from -1 to 1, and is projected along z.</summary>
internal sealed class DecalProjection(Decal decal, Vector3 point, Quaternion rotation, float pressure)
{
    private static readonly Bounds Box = new(Vector3.Zero, new Vector3(2));
    private static readonly SKRect Square = new(-1, -1, 1, 1);

    private readonly Matrix4x4 _fromWorld = Matrix4x4.CreateTranslation(-point)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
        * Matrix4x4.CreateScale(Vector3.One / decal.Reach);

    /// <summary>A triangle, as maps from the unit triangle to its place on the decal and in the texture.</summary>
    public readonly record struct Face(Matrix3x2 OnDecal, Matrix3x2 Uv);

    /// <summary>The triangles of the first slot that reach into the box and look at the painter.</summary>
    public List<Face> FacesHit(Mesh mesh, Matrix4x4 toWorld)
    {
        List<Face> faces = [];
        var toDecal = toWorld * _fromWorld;
        var (vertices, indices) = (mesh.Vertices, mesh.Slots[0]);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (first, second, third) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var a = Vector3.Transform(first.Position, toDecal);
            var b = Vector3.Transform(second.Position, toDecal);
            var c = Vector3.Transform(third.Position, toDecal);
            var extent = Bounds.Between(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (Vector3.Cross(b - a, c - a).Z < 0 && extent.Intersects(Box))
                faces.Add(new Face(Spanned(a.XY(), b.XY(), c.XY()), Spanned(first.Uv, second.Uv, third.Uv)));
        }

        return faces;
    }

    public void Draw(SKCanvas canvas, Face face, Matrix3x2 uvToPixels)
    {
        if (!Matrix3x2.Invert(face.OnDecal, out var decalToTriangle))
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        using var triangle = new SKPathBuilder();
        triangle.AddPoly([new(0, 0), new(1, 0), new(0, 1)]);
        using var outline = triangle.Detach();

        // A hard edge, so that neighbouring triangles meet without a seam.
        canvas.Concat(ToSkia(face.Uv * uvToPixels));
        canvas.ClipPath(outline, antialias: false);
        canvas.Concat(ToSkia(decalToTriangle));
        canvas.ClipRect(Square);

        using var paint = new SKPaint
        {
            ColorF = new SKColorF(1, 1, 1, Maths.Clamp01(pressure)),
            BlendMode = decal.Cuts ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        };
        canvas.SaveLayer(paint);
        DrawInSquare(canvas, decal.Texture);
        if (decal.Shape is { } shape)
        {
            using var mask = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.SaveLayer(mask);
            DrawInSquare(canvas, shape);
        }
    }

    private static void DrawInSquare(SKCanvas canvas, Texture picture)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-1, 1);
        canvas.Scale(2f / picture.Width, -2f / picture.Height);
        picture.DrawOn(canvas);
    }

    private static Matrix3x2 Spanned(Vector2 a, Vector2 b, Vector2 c) =>
        new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}

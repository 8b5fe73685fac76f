using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>One hit of a decal. In its own space the decal fills the box from -1 to 1, and is projected along z.</summary>
internal sealed class DecalProjection(Decal decal, Vector3 point, Quaternion rotation, float pressure)
{
    /// <summary>Faces whose maps of the decal differ by less than this, in pixels, are one flat piece cut into triangles.</summary>
    private const float SamePlacePixels = 0.01f;

    private static readonly Bounds Box = new(Vector3.Zero, new Vector3(2));
    private static readonly SKRect Square = new(-1, -1, 1, 1);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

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

    /// <summary>
    /// Draws the hit onto the faces, in the texture's pixels. Faces that lie alike under the decal, such as the two halves of
    /// a flat quad, share one drawing of it, clipped to all of them at once.
    /// </summary>
    public void Draw(SKCanvas canvas, List<Face> faces, Matrix3x2 uvToPixels)
    {
        var drawn = new bool[faces.Count];
        for (int i = 0; i < faces.Count; i++)
        {
            if (drawn[i] || OnPixels(faces[i], uvToPixels) is not { } decalToPixels)
                continue;

            using var outline = new SKPathBuilder();
            for (int j = i; j < faces.Count; j++)
            {
                if (drawn[j] || (j > i && !LiesAlike(OnPixels(faces[j], uvToPixels), decalToPixels)))
                    continue;

                drawn[j] = true;
                var toPixels = faces[j].Uv * uvToPixels;
                outline.AddPoly([Corner(Vector2.Zero, toPixels), Corner(Vector2.UnitX, toPixels), Corner(Vector2.UnitY, toPixels)]);
            }

            using var clip = outline.Detach();
            DrawClipped(canvas, clip, decalToPixels);
        }
    }

    /// <summary>Where a face puts the decal's square in the texture, or null when the face is seen edge on.</summary>
    private static Matrix3x2? OnPixels(Face face, Matrix3x2 uvToPixels) =>
        Matrix3x2.Invert(face.OnDecal, out var decalToTriangle) ? decalToTriangle * face.Uv * uvToPixels : null;

    private static bool LiesAlike(Matrix3x2? placing, Matrix3x2 other)
    {
        if (placing is not { } own)
            return false;

        // The furthest that any point of the square lands from where the other map puts it.
        var gap = own - other;
        return Math.Abs(gap.M11) + Math.Abs(gap.M21) + Math.Abs(gap.M31) < SamePlacePixels
            && Math.Abs(gap.M12) + Math.Abs(gap.M22) + Math.Abs(gap.M32) < SamePlacePixels;
    }

    private void DrawClipped(SKCanvas canvas, SKPath outline, Matrix3x2 decalToPixels)
    {
        using var restore = new SKAutoCanvasRestore(canvas);

        // A hard edge, so that the paint stops where these faces do and meets that of their neighbours without a seam.
        canvas.ClipPath(outline, antialias: false);
        canvas.SetMatrix(ToSkia(decalToPixels));
        canvas.ClipRect(Square);
        var footprint = canvas.DeviceClipBounds;
        if (footprint.IsEmpty)
            return;

        using var decalThere = Masked(canvas.TotalMatrix, footprint);
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(1, 1, 1, Maths.Clamp01(pressure)),
            BlendMode = decal.Cuts ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        };
        canvas.ResetMatrix();
        canvas.DrawImage(decalThere, footprint.Left, footprint.Top, PixelForPixel, paint);
    }

    /// <summary>
    /// The decal masked by its shape, on pixels of its own that lie over the footprint. They are in the machine's own order of
    /// channels, in which drawing takes half the time, and a picture that is its own shape is drawn only once.
    /// </summary>
    private SKImage Masked(SKMatrix decalToPixels, SKRectI footprint)
    {
        using var pixels = SKSurface.Create(new SKImageInfo(footprint.Width, footprint.Height));
        var canvas = pixels.Canvas;
        canvas.Translate(-footprint.Left, -footprint.Top);
        canvas.Concat(decalToPixels);
        DrawInSquare(canvas, decal.Texture);
        if (decal.Shape == decal.Texture)
        {
            using var drawn = pixels.PeekPixels();
            MaskByOwnCover(drawn);
        }
        else if (decal.Shape is { } shape)
        {
            using var mask = new SKPaint { BlendMode = SKBlendMode.DstIn };
            canvas.SaveLayer(mask);
            DrawInSquare(canvas, shape);
            canvas.Restore();
        }

        return pixels.Snapshot();
    }

    /// <summary>
    /// Masks premultiplied pixels by themselves: every channel times the pixel's own cover. Only the soft edge changes, so a
    /// blend through the canvas would mostly copy pixels that stay as they are, and takes far longer.
    /// </summary>
    private static unsafe void MaskByOwnCover(SKPixmap pixels)
    {
        for (int row = 0; row < pixels.Height; row++)
        {
            var line = new Span<byte>((byte*)pixels.GetPixels() + row * pixels.RowBytes, pixels.Width * 4);
            for (int i = 0; i < line.Length; i += 4)
            {
                // Alpha comes last in either order of channels.
                int cover = line[i + 3];
                if (cover is 0 or 255)
                    continue;

                for (int channel = 0; channel < 4; channel++)
                    line[i + channel] = (byte)((line[i + channel] * cover + 127) / 255);
            }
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

    private static SKPoint Corner(Vector2 ofUnitTriangle, Matrix3x2 toPixels)
    {
        var corner = Vector2.Transform(ofUnitTriangle, toPixels);
        return new(corner.X, corner.Y);
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}

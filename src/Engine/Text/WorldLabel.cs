namespace Tarrowin.Engine;

/// <summary>Text in the world, in the object's x-y plane and readable from -z. It is unlit and never wraps.</summary>
public sealed class WorldLabel : Renderer
{
    private const uint CoarsestEm = 32;
    private const uint FinestEm = 256;

    private readonly TextBlock _block = new();
    private (string? Text, Font? Font, float Alignment) _arranged;

    public WorldLabel() => Material = new Material { AlphaMode = AlphaMode.Transparent, IsUnlit = true };

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public Color Color { get; set; } = Color.White;

    /// <summary>The size of an em in hundredths of a unit. Capitals are 0.7 of an em high.</summary>
    public int FontSize { get; set; } = 100;

    /// <summary>The point of the text that sits on the object's position: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>A longer text shrinks to this width, in the object's own units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The outline's thickness in ems. 0.1 is a good start.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size => Arrange().Size * Em;

    public override Bounds Bounds => Quad.Mesh.Bounds.Transformed(Placement(margin: 0));

    private float Em => Math.Min(FontSize / 100f, MaxWidth / Arrange().Size.X);

    public override void Submit(DrawList list)
    {
        if (Arrange().Size.X <= 0 || SharedMaterial is not { } material)
            return;

        // Plain text is kept white and tinted, so that it can change colour for free.
        var (ink, tint) = Outline > 0 ? (Color.WithAlpha(1), Color.White.WithAlpha(Color.A)) : (Color.White, Color);
        var key = new TextPictures.Key(Text, Font, Alignment.X, PixelsPerEm(), ink, Outline, OutlineColor);
        var look = Look.Of(material) with { Texture = TextPictures.Of(key, _block), IsClamped = true };
        list.Add(this, Quad.Mesh, look, Placement(TextPictures.Margin), tint * (ColorOverride ?? material.Color));
    }

    /// <summary>The next power of two above the size at which the camera sees it.</summary>
    private int PixelsPerEm()
    {
        var camera = Camera.Main;
        var middle = camera.WorldToScreen(Transform.Position);
        var above = camera.WorldToScreen(Transform.Position + camera.Transform.Up * Em * Transform.WorldScale.Y);
        return (int)BitOperations.RoundUpToPowerOf2(Math.Clamp((uint)Math.Abs(above.Y - middle.Y), CoarsestEm, FinestEm));
    }

    private Matrix4x4 Placement(float margin) =>
        Matrix4x4.CreateScale(new Vector3(Size + new Vector2(2 * margin * Em), 1))
        * Matrix4x4.CreateTranslation(new Vector3(Size * (Anchor.Center - Alignment), 0))
        * Transform.ToWorld;

    private TextBlock Arrange()
    {
        if (_arranged == (Text, Font, Alignment.X))
            return _block;

        _arranged = (Text, Font, Alignment.X);
        _block.Shape(Text, Font, hasTags: false);
        _block.Wrap(float.PositiveInfinity, lineSpacing: 1);
        _block.Place(Alignment.X, lineSpacing: 1);
        return _block;
    }
}

namespace Tarrowin.Engine;

/// <summary>A texture with what it takes to place it: a size in the world, a pivot, and a border for sliced UI images.</summary>
public sealed class Sprite(Texture texture)
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    public Texture Texture { get; } = texture;
    public string Name => Texture.Name;

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The left, bottom, right and top margins, in pixels, that a sliced image does not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>The whole picture at an asset path, given without its ".svg".</summary>
    public static Sprite Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var sprite))
            Loaded[path] = sprite = new Sprite(Texture.Load(path));
        return sprite;
    }
}

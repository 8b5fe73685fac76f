namespace Tarrowin.Engine;

/// <summary>How a surface looks. Its colour is the vertex colour times <see cref="Color"/> times <see cref="Texture"/>.</summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";
    public const string TextureProperty = "_MainTex";
    public const string PlanePositionProperty = "_PlanePosition";
    public const string PlaneNormalProperty = "_PlaneNormal";

    private Dictionary<string, Vector4>? _values;
    private Dictionary<string, Texture?>? _textures;

    public Material()
    {
    }

    public Material(Color color) => Color = color;

    public Material(Texture texture) => Texture = texture;

    public Material(Shader shader) => Shader = shader;

    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Light that the surface gives off, added after lighting. Its alpha does not count.</summary>
    public Color Emission { get; set; } = new(0, 0, 0, 1);

    /// <summary>Scales the highlight: 0 for paper and cloth, 1 for plastic, 3 for polished metal.</summary>
    public float Gloss { get; set; } = 1;

    public AlphaMode AlphaMode { get; set; }

    /// <summary>Shows its own colour whatever the light, as a screen does.</summary>
    public bool IsUnlit { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>A world point of the plane that cuts the mesh.</summary>
    public Vector3 PlanePosition { get; set; }

    /// <summary>
    /// Points to the side that is cut away; zero for no cut. A closed mesh shows a flat surface at the cut, as a liquid does.
    /// </summary>
    public Vector3 PlaneNormal { get; set; }

    /// <summary>A program of its own, for the passes of a <see cref="CommandBuffer"/>. Null for the standard look.</summary>
    public Shader? Shader { get; private set; }

    /// <summary>For sprites, particles and glows: unlit, see-through and visible from both sides.</summary>
    public static Material Flat(Texture? texture = null) =>
        new() { Texture = texture, AlphaMode = AlphaMode.Transparent, IsUnlit = true, IsTwoSided = true };

    public Material Copy()
    {
        var copy = new Material();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Takes every property of another material.</summary>
    public void CopyFrom(Material other)
    {
        (Name, Color, Emission, Gloss, Shader) = (other.Name, other.Color, other.Emission, other.Gloss, other.Shader);
        (Texture, TextureOffset, TextureScale) = (other.Texture, other.TextureOffset, other.TextureScale);
        (AlphaMode, IsUnlit, IsTwoSided) = (other.AlphaMode, other.IsUnlit, other.IsTwoSided);
        (PlanePosition, PlaneNormal) = (other.PlanePosition, other.PlaneNormal);
        _values = other._values is null ? null : new(other._values);
        _textures = other._textures is null ? null : new(other._textures);
    }

    public Vector4 GetVector(string name) => name switch
    {
        ColorProperty => new Vector4(Color.R, Color.G, Color.B, Color.A),
        EmissionProperty => new Vector4(Emission.R, Emission.G, Emission.B, Emission.A),
        PlanePositionProperty => new Vector4(PlanePosition, 0),
        PlaneNormalProperty => new Vector4(PlaneNormal, 0),
        _ => _values?.GetValueOrDefault(name) ?? Vector4.Zero,
    };

    public void SetVector(string name, Vector4 value)
    {
        switch (name)
        {
            case ColorProperty:
                Color = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case EmissionProperty:
                Emission = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case PlanePositionProperty:
                PlanePosition = value.AsVector3();
                break;
            case PlaneNormalProperty:
                PlaneNormal = value.AsVector3();
                break;
            default:
                (_values ??= [])[name] = value;
                break;
        }
    }

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color color) => SetVector(name, new Vector4(color.R, color.G, color.B, color.A));

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Texture? GetTexture(string name) => name == TextureProperty ? Texture : _textures?.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        if (name == TextureProperty)
            Texture = texture;
        else
            (_textures ??= [])[name] = texture;
    }
}

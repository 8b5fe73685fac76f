namespace Tarrowin.Engine;

/// <summary>Everything about a material but its colour. Things that look alike in this sense can be drawn in one call.</summary>
public readonly record struct Look
{
    public Texture? Texture { get; init; }
    public bool IsClamped { get; init; }

    /// <summary>The tiling in x and y, the offset in z and w.</summary>
    public Vector4 UvTransform { get; init; }

    public Vector3 Emission { get; init; }
    public float Gloss { get; init; }
    public AlphaMode AlphaMode { get; init; }
    public bool IsUnlit { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>The plane above which the mesh is cut away, or zero.</summary>
    public Vector4 Plane { get; init; }

    public bool IsClipped => Plane != Vector4.Zero;

    public static Look Of(Material material)
    {
        var normal = material.PlaneNormal == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(material.PlaneNormal);
        return new Look
        {
            Texture = material.Texture,
            IsClamped = material.Texture is { IsClamped: true },
            UvTransform = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            Emission = new Vector3(material.Emission.R, material.Emission.G, material.Emission.B),
            Gloss = material.Gloss,
            AlphaMode = material.AlphaMode,
            IsUnlit = material.IsUnlit,
            IsTwoSided = material.IsTwoSided,
            Plane = new Vector4(normal, -Vector3.Dot(normal, material.PlanePosition)),
        };
    }

    /// <summary>Only what changes the shape of its shadow.</summary>
    public Look ForShadow() => AlphaMode == AlphaMode.Cutout
        ? this with { Emission = default, Gloss = 0, IsUnlit = false }
        : new Look { IsTwoSided = IsTwoSided, Plane = Plane };

    // Thousands are hashed in a frame, and these three tell nearly all of them apart.
    public override int GetHashCode() => HashCode.Combine(Texture, Gloss, Emission.X);
}

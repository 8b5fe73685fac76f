using System.Runtime.InteropServices;

namespace Tarrowin.Engine;

/// <summary>What the renderers want drawn in one picture, before culling and sorting.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>Where the camera is, for things that turn to face it.</summary>
    public Viewpoint View { get; private set; }

    /// <summary>
    /// A mesh with a corner for every this many pixels of its rectangle on screen, or more, is lit at its corners alone. That looks
    /// the same, and spares a software rasteriser most of its work on many small triangles.
    /// </summary>
    private const float PixelsPerCorner = 16;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Begin(in Viewpoint view)
    {
        View = view;
        _items.Clear();
    }

    /// <summary>
    /// Adds each slot of a mesh with the renderer's material for it, casting its shadow with another if one is given, and drawing
    /// a coarser one with the same slots in its place while the box around it covers fewer than <paramref name="smallPixels"/>.
    /// </summary>
    public void Add(
        Renderer renderer, Mesh mesh, in Matrix4x4 matrix, Mesh? shadowMesh = null, Mesh? smallMesh = null, float smallPixels = 0)
    {
        var materials = renderer.SharedMaterials;
        var placement = default(Placement?);
        var shown = mesh;
        for (var slot = 0; slot < Math.Min(materials.Count, mesh.Slots.Length); slot++)
        {
            if (materials[slot] is not { } material)
                continue;

            // The slots share the box around the mesh, which is what most of the cost of an item is.
            if (placement is null)
            {
                placement = Place(mesh, matrix);
                if (placement is not { } first)
                    return;
                if (smallMesh is not null && first.Footprint(View.ViewProjection) < smallPixels)
                    shown = smallMesh;
                placement = first;
            }

            var placed = placement.Value;
            Add(renderer, shown, shadowMesh ?? mesh, Look.Of(material), ref placed, matrix, renderer.ColorOverride ?? material.Color,
                slot);
            placement = placed;
        }
    }

    /// <summary>Adds a mesh's first slot, in the material's colour times a tint.</summary>
    public void Add(Renderer renderer, Mesh mesh, Material material, in Matrix4x4 matrix, Color tint) =>
        Add(renderer, mesh, Look.Of(material), matrix, (renderer.ColorOverride ?? material.Color) * tint);

    public void Add(Renderer renderer, Mesh mesh, in Look look, in Matrix4x4 matrix, Color color, int slot = 0)
    {
        if (Place(mesh, matrix) is { } placement)
            Add(renderer, mesh, mesh, look, ref placement, matrix, color, slot);
    }

    private void Add(
        Renderer renderer, Mesh mesh, Mesh shadowMesh, in Look look, ref Placement placement, in Matrix4x4 matrix, Color color,
        int slot)
    {
        var isTransparent = look.AlphaMode == AlphaMode.Transparent;
        if (slot >= mesh.Slots.Length || mesh.Slots[slot].Length == 0 || (isTransparent && color.A <= 0))
            return;

        _items.Add(new DrawItem
        {
            IsSmall = CanBeLitAtCorners(look) && placement.Footprint(View.ViewProjection) < mesh.Vertices.Length * PixelsPerCorner,
            Mesh = mesh,
            ShadowMesh = shadowMesh,
            Slot = slot,
            Look = look,
            Instance = new DrawInstance(matrix, color),
            Bounds = placement.Bounds,
            IsMirrored = placement.IsMirrored,
            CastsShadow = renderer.CastsShadows && !isTransparent && slot < shadowMesh.Slots.Length
                && shadowMesh.Slots[slot].Length > 0,
            SortingOrder = renderer.SortingOrder,
        });
    }

    /// <summary>Null for a mesh that would be drawn nowhere, or at no real place.</summary>
    private static Placement? Place(Mesh mesh, in Matrix4x4 matrix)
    {
        var bounds = mesh.Bounds.Transformed(matrix);
        var size = bounds.Size.LengthSquared();
        if (size == 0 || !float.IsFinite(size + bounds.Center.X + bounds.Center.Y + bounds.Center.Z))
            return null;
        return new Placement(bounds, matrix.GetDeterminant() < 0);
    }

    // A picture shows the colour, which depends on the texel, so only a plain surface lit from both sides alike can be lit ahead.
    private static bool CanBeLitAtCorners(in Look look) =>
        look is { Texture: null, IsUnlit: false, IsTwoSided: false, IsClipped: false, AlphaMode: not AlphaMode.Transparent };

    /// <summary>Where a mesh stands in the world, for all of its slots.</summary>
    private struct Placement(Bounds bounds, bool isMirrored)
    {
        private float _footprint = -1;

        public readonly Bounds Bounds => bounds;
        public readonly bool IsMirrored => isMirrored;

        /// <summary>The pixels of the rectangle around it on screen, the whole picture's when it reaches behind the eye.</summary>
        public float Footprint(in Matrix4x4 viewProjection)
        {
            if (_footprint < 0)
            {
                var size = Damage.Cover(bounds, Vector3.Zero, viewProjection).Size / 2 * Display.Size;
                _footprint = size.X * size.Y;
            }
            return _footprint;
        }
    }
}

/// <summary>One slot of one mesh, placed in the world.</summary>
public struct DrawItem
{
    /// <summary>So small on screen that lighting its corners is as good as lighting its pixels.</summary>
    public bool IsSmall;

    public Mesh Mesh;

    /// <summary>What it casts its shadow with: <see cref="Mesh"/>, or a coarser one that has this slot.</summary>
    public Mesh ShadowMesh;

    public int Slot;
    public Look Look;
    public DrawInstance Instance;
    public Bounds Bounds;
    public bool IsMirrored;
    public bool CastsShadow;
    public int SortingOrder;
}

/// <summary>What may differ between the copies of a mesh in one draw call, laid out for the graphics card.</summary>
public readonly record struct DrawInstance(Matrix4x4 Matrix, Color Color)
{
    public static readonly DrawInstance Plain = new(Matrix4x4.Identity, Color.White);
}

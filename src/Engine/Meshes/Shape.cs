using System.Collections.Concurrent;

namespace Tarrowin.Engine;

/// <summary>
/// The description of a form from <see cref="Shapes"/>. It is cheap to make and compares by value, so equal shapes share
/// their triangles.
/// </summary>
public abstract record Shape
{
    /// <summary>About what the props of a few mini-games need; every mini-game seen in a long evening would hold far more.</summary>
    private const int PointBudget = 100_000;

    private static readonly ConcurrentDictionary<(Shape, Detail), Geometry> Built = [];
    private static int _pointsHeld;

    /// <summary>The shape alone, in white.</summary>
    public Mesh Mesh => MeshRecipe.Empty.Plus(this, Matrix4x4.Identity, Color.White).Mesh;

    /// <summary>Null leaves the choice to the recipe that the shape is part of.</summary>
    internal Detail? Detail { get; private init; }

    public static implicit operator Mesh(Shape shape) => shape.Mesh;

    public Shape In(Detail detail) => this with { Detail = detail };

    public Shape Moved(float x, float y, float z) => Placed(Matrix4x4.CreateTranslation(x, y, z));

    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    /// <summary>A negative factor mirrors it.</summary>
    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Arches what lies above the origin towards +z, round a circle. It bends only where it has points.</summary>
    public Shape Curled(float radius) => new CurledShape(this, radius) { Detail = Detail };

    /// <summary>Dents it by up to <paramref name="depth"/> and shades it in facets, like screwed-up paper.</summary>
    public Shape Crumpled(float depth) => new CrumpledShape(this, depth) { Detail = Detail };

    /// <summary>Shared while equal shapes are built close together. The stock starts afresh when too large.</summary>
    internal Geometry GeometryAt(Detail detail)
    {
        if (Built.TryGetValue((this, detail), out var known))
            return known;

        var geometry = Build(detail);
        if (Interlocked.Add(ref _pointsHeld, geometry.Vertices.Count) > PointBudget)
        {
            Built.Clear();
            Interlocked.Exchange(ref _pointsHeld, geometry.Vertices.Count);
        }
        return Built.GetOrAdd((this, detail), geometry);
    }

    private protected abstract Geometry Build(Detail detail);

    private PlacedShape Placed(Matrix4x4 placement) => new(this, placement) { Detail = Detail };
}

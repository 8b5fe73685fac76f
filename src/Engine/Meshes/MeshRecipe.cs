using System.Collections.Concurrent;

namespace Tarrowin.Engine;

/// <summary>
/// A list of placed, coloured pieces that merge into one mesh. Adding equal pieces in the same order always leads to the very
/// same recipe, and so to the same mesh. Recipes are kept for good, so do not feed them random numbers.
/// </summary>
public sealed class MeshRecipe
{
    /// <summary>A piece this many times smaller than the largest gets half the detail, unless it states its own.</summary>
    private const float SmallPieceRatio = 6;

    private static readonly ConcurrentDictionary<(MeshRecipe, Piece), MeshRecipe> Known = [];

    private readonly MeshRecipe? _earlier;
    private readonly Piece _last;

    private MeshRecipe(MeshRecipe? earlier, Piece last)
    {
        (_earlier, _last) = (earlier, last);
        Mesh = new Mesh(this);
    }

    /// <summary>Either a shape in one colour, or one slot of a finished mesh.</summary>
    private readonly record struct Piece(Shape? Shape, Color Color, Mesh? Source, int SourceSlot, Matrix4x4 Placement, int Slot);

    public static MeshRecipe Empty { get; } = new(null, default);

    public Mesh Mesh { get; }

    public MeshRecipe Plus(Shape shape, Matrix4x4 placement, Color color, int slot = 0) =>
        Plus(new Piece(shape, color, null, 0, placement, slot));

    public MeshRecipe Plus(Mesh source, int sourceSlot, Matrix4x4 placement, int slot = 0) =>
        Plus(new Piece(null, default, source, sourceSlot, placement, slot));

    /// <summary>
    /// Lets the mesh of every recipe drop its triangles, which it works out again when next asked. Between levels this keeps a
    /// long game from holding the triangles of every level that it has ever shown.
    /// </summary>
    public static void ForgetTriangles()
    {
        foreach (var recipe in Known.Values)
            recipe.Mesh.ForgetTriangles();
    }

    /// <summary>The same pieces, with none of them finer than <paramref name="limit"/>.</summary>
    public MeshRecipe Coarsened(Detail limit)
    {
        var pieces = Pieces();
        float largest = Largest(pieces);
        Piece Coarsen(Piece piece) => piece switch
        {
            { Shape: { } shape } when DetailOf(shape, largest) is var detail && detail.IsFinerThan(limit) =>
                piece with { Shape = shape.In(detail.AtMost(limit)) },
            { Source.Recipe: { } recipe } => piece with { Source = recipe.Coarsened(limit).Mesh },
            _ => piece,
        };
        return pieces.Aggregate(Empty, (recipe, piece) => recipe.Plus(Coarsen(piece)));
    }

    internal (Vertex[] Vertices, int[][] Slots) Merge()
    {
        var pieces = Pieces();
        float largest = Largest(pieces);
        var merger = new MeshMerger();
        foreach (var piece in pieces)
        {
            if (piece.Shape is { } shape)
            {
                var geometry = shape.GeometryAt(DetailOf(shape, largest));
                Vertex[] painted = [.. geometry.Vertices.Select(v => new Vertex(v.Position, v.Normal, v.Uv, piece.Color))];
                merger.Add(painted, [.. geometry.Indices], piece.Placement, piece.Slot);
            }
            else if (piece.SourceSlot < piece.Source!.Slots.Length)
            {
                merger.Add(piece.Source.Vertices, piece.Source.Slots[piece.SourceSlot], piece.Placement, piece.Slot);
            }
        }

        return merger.Finish();
    }

    private static float ExtentOf(Shape? shape) => shape?.GeometryAt(Detail.Low).Extent ?? 0;

    private static float Largest(Stack<Piece> pieces) => pieces.Select(piece => ExtentOf(piece.Shape)).DefaultIfEmpty().Max();

    private static Detail DetailOf(Shape shape, float largest) =>
        shape.Detail ?? (ExtentOf(shape) * SmallPieceRatio < largest ? Detail.High.Halved : Detail.High);

    private MeshRecipe Plus(Piece piece) => Known.GetOrAdd((this, piece), key => new MeshRecipe(key.Item1, key.Item2));

    private Stack<Piece> Pieces()
    {
        var pieces = new Stack<Piece>();
        for (var recipe = this; recipe._earlier is not null; recipe = recipe._earlier)
            pieces.Push(recipe._last);
        return pieces;
    }
}

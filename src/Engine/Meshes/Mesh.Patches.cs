namespace Tarrowin.Engine;

public sealed partial class Mesh
{
    /// <summary>Triangles that follow one another belong to one piece of one prop, and so lie close together.</summary>
    internal const int IndicesPerPatch = 3 * 48;

    private Bounds[]?[] _patches = [];

    /// <summary>For a mesh that never changes: the box around each run of a slot's triangles.</summary>
    internal Bounds[] PatchesOf(int slot)
    {
        if (_patches.Length != Slots.Length)
            _patches = new Bounds[Slots.Length][];
        return _patches[slot] ??= MeasurePatches(slot);
    }

    private Bounds[] MeasurePatches(int slot) =>
    [
        .. Slots[slot].Select(index => Vertices[index].Position).Chunk(IndicesPerPatch)
            .Select(points => Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max))),
    ];
}

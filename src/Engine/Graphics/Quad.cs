namespace Tarrowin.Engine;

public static class Quad
{
    /// <summary>A unit square around the origin in the x-y plane. It faces -z, so an unturned camera sees its front.</summary>
    public static Mesh Mesh { get; } = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Slots = [[0, 1, 2, 0, 2, 3]],
    };
}

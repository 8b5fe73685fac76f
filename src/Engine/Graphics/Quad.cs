namespace Tarrowin.Engine;

public static class Quad
{
    /// <summary>A unit square around the origin in the x-y plane. It faces -z, so an unturned camera sees its front.</summary>
    public static Mesh Mesh { get; } = new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    private static Vertex Corner(float u, float v) => new(new(u - 0.5f, v - 0.5f, 0), Vector3.Back, new(u, v), Color.White);
}

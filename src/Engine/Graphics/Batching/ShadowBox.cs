namespace Tarrowin.Engine;

/// <summary>The box that the shadow map covers, in the sun's own axes.</summary>
internal readonly record struct ShadowBox(Matrix4x4 ToLight, Bounds Box, float TexelSize)
{
    /// <summary>From the world into the map, each axis from -1 to 1.</summary>
    public Matrix4x4 Projection =>
        ToLight * Matrix4x4.CreateTranslation(-Box.Center) * Matrix4x4.CreateScale(new Vector3(2) / Box.Size);

    /// <summary>How far the map reaches behind the sunny side of something in the world.</summary>
    public float DepthBeyond(in Bounds bounds) => MathF.Max(0, Box.Max.Z - bounds.Transformed(ToLight).Min.Z);
}

namespace Tarrowin.Engine;

/// <summary>A look of its own for the passes of a <see cref="CommandBuffer"/>.</summary>
public sealed class Shader(string name, params ShaderPass[] passes)
{
    public string Name { get; } = name;
    public IReadOnlyList<ShaderPass> Passes { get; } = passes;
}

/// <summary>
/// A GLSL 3.30 fragment program. It gets <c>in vec2 uv</c> and <c>in float eyeDepth</c> (0 at the camera, 1 at its far plane)
/// and writes <c>out vec4 result</c>. Its uniforms are the material's properties of the same names.
/// </summary>
public sealed record ShaderPass(string Source, PassBlend Blend = PassBlend.Replace);

/// <summary>How a pass's result meets what the target already holds.</summary>
public enum PassBlend
{
    Replace,
    KeepLower,
    KeepHigher,
}

namespace Tarrowin.Engine;

/// <summary>
/// Recorded drawing steps. Those attached to the camera run after its scene is drawn, before its image effects.
/// </summary>
public sealed class CommandBuffer(string name)
{
    private readonly List<DrawCommand> _commands = [];

    public string Name { get; } = name;
    public IReadOnlyList<DrawCommand> Commands => _commands;

    public void Clear() => _commands.Clear();

    public void SetRenderTarget(RenderTexture target) => _commands.Add(new(DrawCommandKind.SetTarget) { Target = target });

    public void ClearRenderTarget(Color color) => _commands.Add(new(DrawCommandKind.Clear) { Color = color });

    public void SetProjection(Matrix4x4 projection) =>
        _commands.Add(new(DrawCommandKind.SetProjection) { Projection = projection });

    /// <summary>
    /// Covers the target with the source, through a material that gets it as its main texture. The target stays set.
    /// </summary>
    public void Blit(Texture source, RenderTexture target, Material? material = null) =>
        _commands.Add(new(DrawCommandKind.Blit) { Source = source, Target = target, Material = material });

    /// <summary>Draws one slot of a renderer with another material, which must have a shader of its own.</summary>
    public void DrawRenderer(Renderer renderer, Material material, int slot, int pass) =>
        _commands.Add(new(DrawCommandKind.DrawRenderer) { Renderer = renderer, Material = material, Slot = slot, Pass = pass });
}

/// <summary>The point in a picture at which command buffers run.</summary>
public enum CameraEvent
{
    AfterOpaqueImageEffects,
}

public enum DrawCommandKind
{
    SetTarget,
    Clear,
    SetProjection,
    Blit,
    DrawRenderer,
}

/// <summary>One step of a <see cref="CommandBuffer"/>. Its kind says which of the values count.</summary>
public readonly record struct DrawCommand(DrawCommandKind Kind)
{
    public RenderTexture? Target { get; init; }
    public Color Color { get; init; }
    public Matrix4x4 Projection { get; init; }
    public Texture? Source { get; init; }
    public Renderer? Renderer { get; init; }
    public Material? Material { get; init; }
    public int Slot { get; init; }
    public int Pass { get; init; }
}

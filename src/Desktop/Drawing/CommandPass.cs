/*
 * Plays back a CommandBuffer step by step through OpenGL. Run keeps the projection in force and
 * hands blits and renderer draws to their own methods. Both of these go through Apply, which picks
 * the pass's program, uploads the material's values and sets the blending. Programs are built on
 * first use and kept per ShaderPass.
 */
namespace Tarrowin.Desktop;

/// <summary>Carries out the steps of <see cref="CommandBuffer"/>s.</summary>
internal sealed unsafe class CommandPass(Gpu gpu)
{
    private const string Inputs = "in vec2 uv;\nin float eyeDepth;\nout vec4 result;\n";

    /// <summary>
    /// Doubles the quad, so that a corner at 0.5 lands at 1, the edge of clip space.
    /// </summary>
    private static readonly Matrix4x4 WholeTarget = Matrix4x4.CreateScale(2);

    private readonly Material _copy = new(new Shader("Copy", new ShaderPass(GpuProgram.Source("copy.frag"))));
    private readonly Dictionary<ShaderPass, GpuProgram> _programs = [];
    private readonly DrawList _list = new();

    public void Run(CommandBuffer buffer, in Viewpoint view)
    {
        // A SetProjection step holds for the draws after it, up to the end of this run.
        var projection = view.Projection;
        for (var i = 0; i < buffer.Commands.Count; i++)
        {
            var command = buffer.Commands[i];
            switch (command.Kind)
            {
                case DrawCommandKind.SetTarget:
                    gpu.DrawInto(command.Target!);
                    break;
                case DrawCommandKind.Clear:
                    Gl.ClearColor(command.Color.R, command.Color.G, command.Color.B, command.Color.A);
                    Gl.Clear(Gl.ColorBit);
                    break;
                case DrawCommandKind.SetProjection:
                    projection = command.Projection;
                    break;
                case DrawCommandKind.Blit:
                    Blit(command);
                    break;
                case DrawCommandKind.DrawRenderer:
                    DrawRenderer(command, view, projection);
                    break;
            }
        }

        // Apply leaves blending as the last pass wanted it, and a Min or Max equation would leak
        // into later drawing.
        Gl.Disable(Gl.Blend);
        Gl.BlendEquation(Gl.Add);
    }

    private void Blit(in DrawCommand command)
    {
        var material = command.Material ?? _copy;
        // Must come before Apply, which uploads the material's textures. The material keeps this
        // source afterwards.
        material.Texture = command.Source;
        gpu.DrawInto(command.Target!);
        Apply(material, command.Pass).Set("modelViewProjection", WholeTarget);
        var quad = gpu.CopyOf(Quad.Mesh);
        gpu.Draw(quad, quad.Slot(0));
    }

    private void DrawRenderer(in DrawCommand command, in Viewpoint view, in Matrix4x4 projection)
    {
        _list.Begin(view);
        command.Renderer!.Submit(_list);
        var program = Apply(command.Material!, command.Pass);
        // Set after Apply, which fills each float uniform from the material and would overwrite
        // this one.
        program.Set("farPlane", view.Far);
        foreach (ref readonly var item in _list.Items)
        {
            if (item.Slot != command.Slot)
                continue;

            program.Set("modelViewProjection", item.Instance.Matrix * view.View * projection);
            var mesh = gpu.CopyOf(item.Mesh);
            gpu.Draw(mesh, mesh.Slot(item.Slot));
        }
    }

    private GpuProgram Apply(Material material, int passIndex)
    {
        var pass = material.Shader!.Passes[passIndex];
        if (!_programs.TryGetValue(pass, out var program))
            _programs[pass] = program = new GpuProgram(GpuProgram.Source("pass.vert"), Inputs + pass.Source, []);

        program.Use();
        SetProperties(program, material);
        Gl.Switch(Gl.Blend, pass.Blend != PassBlend.Replace);
        // Min and Max ignore the blend factors, so no BlendFunc is needed. For Replace, blending
        // is off and the equation has no effect.
        Gl.BlendEquation(pass.Blend == PassBlend.KeepLower ? Gl.Min : Gl.Max);
        return program;
    }

    private void SetProperties(GpuProgram program, Material material)
    {
        // Each sampler takes the next texture unit: the first gets 0, the second 1. Types without
        // a case, such as matrices, are left to the caller.
        var unit = 0;
        foreach (var (name, type) in program.Uniforms)
        {
            switch (type)
            {
                case Gl.Float:
                    program.Set(name, material.GetFloat(name));
                    break;
                case Gl.Int:
                    program.Set(name, (int)material.GetFloat(name));
                    break;
                case Gl.FloatVec4:
                    program.Set(name, material.GetVector(name));
                    break;
                case Gl.Sampler2D:
                    gpu.Bind(material.GetTexture(name) ?? Texture.White, isClamped: true, (uint)unit);
                    program.Set(name, unit++);
                    break;
            }
        }
    }
}

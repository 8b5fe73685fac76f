/*
 * Turns the frame plan into OpenGL calls. Draw first has the plan made, since everything after it
 * reads the plan, then uploads vertices and instances, renders the shadow batches into the map,
 * and redraws just the changed parts of the target. Batches of both passes go through the same
 * loop, where Apply chooses a shader program by Variant and sets the state for the batch's look.
 * Programs are compiled on first use and kept, while their per-picture values are set once in each
 * picture. Scissor, stencil and depth state carry over between steps, so each step has to leave
 * them as the next expects.
 */
namespace Tarrowin.Desktop;

/// <summary>Draws the world: first its shadows, then what the camera sees.</summary>
internal sealed unsafe class ScenePass(Gpu gpu)
{
    /// <summary>
    /// Divided by the texels per world unit to give the offset in world units: at 50 texels per
    /// unit, 1.2 texels are 0.024 units.
    /// </summary>
    private const float NormalOffsetInTexels = 1.2f;

    /// <summary>
    /// Vectors are rows here, so the left matrix acts first: -1 becomes 0 and then 0, 1 becomes 2
    /// and then 1. Depth is mapped in the same way. In the other order the result would run from
    /// 0.5 to 1.5.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateTranslation(Vector3.One) * Matrix4x4.CreateScale(0.5f);

    private readonly FramePlan _plan = new();
    /// <summary>
    /// Geometry of the batches whose key has no mesh of its own.
    /// </summary>
    private readonly GpuMesh _merged = new();
    private readonly uint _instances = Gl.Create(Gl.GenBuffers);
    private readonly Dictionary<Variant, GpuProgram> _programs = [];
    /// <summary>
    /// Programs that already have this picture's shared values. Shadow is part of the variant, so
    /// the two passes never share a program and one preparation for each is enough.
    /// </summary>
    private readonly HashSet<GpuProgram> _prepared = [];
    /// <summary>
    /// Scratch space that TryTrim fills for one batch at a time, kept to avoid a new list for each.
    /// </summary>
    private readonly List<(int First, int Count)> _runs = new(256);
    private Daylight _daylight;
    private Vector2 _shadowMapSize;

    /// <summary>What the samples that the last repaint drew again are marked with; zero is for none.</summary>
    private byte _repaintMark;

    /// <summary>The switches of the surface shader. In capitals, these are its defines.</summary>
    [Flags]
    private enum Variant
    {
        Shadow = 1,
        Textured = 2,
        Cutout = 4,
        Transparent = 8,
        Unlit = 16,
        TwoSided = 32,
        Clipped = 64,
        Matte = 128,
        Small = 256,
    }

    public void StartOver() => _plan.StartOver();

    /// <summary>The pixels that the last <see cref="Draw"/> changed; null for none.</summary>
    public Rect? Area { get; private set; }

    /// <summary>Brings the map and the target up to date. Nobody else may draw into them.</summary>
    public void Draw(Camera camera, ShadowMap shadowMap, MultisampledTarget target)
    {
        _plan.Make(camera, Light.Main, shadowMap.Size);
        _daylight = Daylight.Of(Light.Main, _plan.View);
        _shadowMapSize = shadowMap.Size;
        // Camera, sun and map size may differ from the last picture, so each program must be
        // prepared again.
        _prepared.Clear();
        _merged.Extend(_plan.Data.Vertices, _plan.Data.Layout, _plan.Data.Indices);
        Gl.Upload(Gl.ArrayBuffer, _instances, _plan.Data.Instances, Gl.StreamDraw);

        if (_plan.ShadowArea is not null)
        {
            // Set before BeginDrawing, because clearing obeys the scissor: the depth outside the
            // area survives from earlier pictures. A full-size area needs no scissor.
            Gl.ClipTo(_plan.ShadowArea.Value.Size == shadowMap.Size ? null : _plan.ShadowArea);
            shadowMap.BeginDrawing();
            Draw(_plan.ShadowBatches, Variant.Shadow);
            ShadowMap.EndDrawing();
            Gl.ClipTo(null);
        }

        Area = Rect.Union(_plan.Area, _plan.RepaintArea);
        // With nothing changed, the target is left untouched and keeps its last picture.
        if (Area is not { } changed)
            return;

        shadowMap.Bind();
        target.BeginDrawing();
        if (_plan.RepaintArea is { } repaint)
        {
            Gl.ClipTo(repaint);
            Repaint(target);
        }

        // The samples around the area must stay as they are, for things to be repainted over them later.
        if (_plan.Area is { } area)
        {
            Gl.ClipTo(area.Size == Display.Size ? null : area);
            target.Clear(camera.Background);
            Draw(_plan.Batches, default);
        }

        // The copy keeps to the scissor too.
        Gl.ClipTo(null);
        target.Resolve(changed);
    }

    /// <summary>
    /// Draws the repainted things where they pass the depth test against themselves, and marks those samples, so that the
    /// transparent things in front are blended again just there.
    /// </summary>
    private void Repaint(MultisampledTarget target)
    {
        // After mark 255 the byte would wrap to 0, which stands for no mark. The old marks are
        // wiped first, with the scissor off so that none survive outside this area and match a
        // reused number later.
        if (_repaintMark == byte.MaxValue)
        {
            Gl.ClipTo(null);
            target.ClearMarks();
            Gl.ClipTo(_plan.RepaintArea);
            _repaintMark = 0;
        }

        // A new number for each repaint makes older marks fail the Equal test below, without
        // clearing them each time.
        _repaintMark++;
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, _repaintMark, byte.MaxValue);
        // The mark is written only where the depth test passes as well; hidden samples keep their
        // old one.
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        // The depth buffer already holds these very surfaces, so a plain Less would reject them
        // for being equal.
        Gl.DepthFunc(Gl.LessOrEqual);
        Draw(_plan.RepaintBatches, default, 0, _plan.FirstRepaintedTransparent, mayTrim: false);

        // Second half: transparent batches blend only on samples marked just now. Elsewhere they
        // are in the picture already, and blending them twice would change their colour.
        Gl.StencilFunc(Gl.Equal, _repaintMark, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        Gl.DepthFunc(Gl.Less);
        Draw(_plan.RepaintBatches, default, _plan.FirstRepaintedTransparent, _plan.RepaintBatches.Count, mayTrim: false);
        Gl.Disable(Gl.StencilTest);
    }

    private void Draw(IReadOnlyList<Batch> batches, Variant pass) => Draw(batches, pass, 0, batches.Count, mayTrim: true);

    /// <summary>
    /// Draws the batches from start up to, but not including, end, in list order. It leaves depth
    /// writes on and blending, depth test and culling off.
    /// </summary>
    private void Draw(IReadOnlyList<Batch> batches, Variant pass, int start, int end, bool mayTrim)
    {
        for (var i = start; i < end; i++)
        {
            var (key, first, count) = batches[i];
            // Small counts only in the camera's pass; the shadow pass ignores it.
            Apply(key.Look, pass == default && key.IsSmall ? Variant.Small : pass);
            Gl.FrontFace(key.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);

            var mesh = key.Mesh is null ? _merged : gpu.CopyOf(key.Mesh);
            // What first means depends on the batch: for a mesh of its own it is the first
            // instance, for merged geometry the start of the range to draw, so the instance offset
            // stays 0.
            mesh.UseInstances(_instances, key.Mesh is null ? 0 : first);
            if (key.Mesh is null)
                gpu.Draw(mesh, (first, count));
            else if (mayTrim && _plan.TryTrim(batches[i], pass == Variant.Shadow, _runs))
                gpu.Draw(mesh, key.Slot, _runs);
            else
                gpu.Draw(mesh, mesh.Slot(key.Slot), count);
        }

        // A transparent batch may have come last and turned depth writes off, and then the next
        // depth clear would do nothing.
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
    }

    private void Apply(in Look look, Variant pass)
    {
        // For example, a textured, two-sided look without gloss gives 2 + 32 + 128, and the shadow
        // pass adds 1, making 163.
        var program = ProgramFor(VariantOf(look) | pass);
        program.Use();
        if (_prepared.Add(program))
            Prepare(program, pass);

        program.Set("uvTransform", look.UvTransform);
        program.Set("emission", Vector3.Max(look.Emission, Vector3.Zero));
        program.Set("gloss", look.Gloss);
        program.Set("plane", look.Plane);
        if (look.Texture is { } texture)
            gpu.Bind(texture, look.IsClamped);

        var isTransparent = look.AlphaMode == AlphaMode.Transparent;
        Gl.Switch(Gl.Blend, isTransparent);
        // Transparent surfaces are hidden by nearer depth but write none, so they do not block
        // what is drawn after them.
        Gl.DepthMask(isTransparent ? (byte)0 : (byte)1);
        Gl.Enable(Gl.DepthTest);
        Gl.Switch(Gl.CullFace, !look.IsTwoSided && !look.IsClipped);
    }

    /// <summary>Sets what stays the same throughout a picture.</summary>
    private void Prepare(GpuProgram program, Variant pass)
    {
        // Without a projection the identity keeps the divisions below finite, and a shadow
        // strength of 0 goes with it.
        var shadows = _plan.ShadowProjection ?? Matrix4x4.Identity;
        program.Set("viewProjection", pass == Variant.Shadow ? shadows : _plan.View.ViewProjection);
        program.Set("eye", _plan.View.Position);
        (_plan.ShadowProjection is null ? _daylight with { ShadowStrength = 0 } : _daylight).Apply(program);

        // With row vectors, clip x and y come from the matrix's columns, hence the transpose. A
        // column's length is clip units per world unit, and clip space is 2 wide: length 0.1 on a
        // map 1000 wide gives 0.1 * 1000 / 2 = 50 texels per unit.
        var axes = Matrix4x4.Transpose(shadows);
        var texelsPerUnit = new Vector2(axes.X.AsVector3().Length(), axes.Y.AsVector3().Length()) * _shadowMapSize / 2;
        program.Set("shadowMap", (int)ShadowMap.Unit);
        program.Set("shadowMatrix", shadows * ClipToTexture);
        program.Set("shadowTexel", Vector2.One / _shadowMapSize);
        // The smaller density has the larger texels, so the offset suffices along both axes.
        program.Set("shadowOffset", NormalOffsetInTexels / MathF.Min(texelsPerUnit.X, texelsPerUnit.Y));
    }

    /// <summary>
    /// Shadow and Small are missing here because they depend on the pass and the batch, and are
    /// added by the callers. Unlit looks never count as matte, even with a gloss of 0.
    /// </summary>
    private static Variant VariantOf(in Look look) =>
        (look.Texture is not null ? Variant.Textured : 0)
        | (look.AlphaMode == AlphaMode.Cutout ? Variant.Cutout : 0)
        | (look.AlphaMode == AlphaMode.Transparent ? Variant.Transparent : 0)
        | (look.IsUnlit ? Variant.Unlit : 0)
        | (look.IsTwoSided ? Variant.TwoSided : 0)
        | (look.IsClipped ? Variant.Clipped : 0)
        | (look is { Gloss: 0, IsUnlit: false } ? Variant.Matte : 0);

    private GpuProgram ProgramFor(Variant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = Compile(variant);
        return program;
    }

    private static GpuProgram Compile(Variant variant)
    {
        // The member names become the shader's defines, so 3 gives SHADOW and TEXTURED, and
        // renaming a member changes what the shader must test. A member of value 0 would be
        // defined in every variant, as HasFlag is true for zero.
        var defines = Enum.GetValues<Variant>().Where(flag => variant.HasFlag(flag)).Select(flag => $"{flag}".ToUpperInvariant());
        var lighting = GpuProgram.Source("lighting.glsl");
        return new GpuProgram(lighting + GpuProgram.Source("surface.vert"), lighting + GpuProgram.Source("surface.frag"), defines);
    }
}

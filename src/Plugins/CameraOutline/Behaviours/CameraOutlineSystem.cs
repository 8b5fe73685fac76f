/// <summary>Sits on a camera and draws an outline, and perhaps a fill, on a chosen set of renderers.</summary>
public sealed class CameraOutlineSystem : Component, IImageEffect
{
    /// <summary>
    /// Starts as None, like fillMode, until something sets it.
    /// </summary>
    internal Mode outlineMode;
    internal Mode fillMode;
    internal Color outlineColor = Color.White;
    internal Color fillColor = new(1, 1, 1, 0.5f);
    internal float outlineThickness = 2;
    internal int sampleCount = 32;
    /// <summary>
    /// Recorded afresh before each render, so changes to the list need no further call.
    /// </summary>
    public List<Renderer> rendererList = [];
    private Material outlineMaterial = null!;
    private Material depthMaterial = null!;
    private Camera cam = null!;

    /// <summary>What both masks start from. Null leaves them cleared.</summary>
    internal Texture? texture;

    /// <summary>
    /// This and isolatedID hold the same texture, made in UpdateTextures: one is handed to the
    /// outline material, the other is the target of the mask commands.
    /// </summary>
    private RenderTexture isolatedTexture = null!;
    private RenderTexture isolatedID = null!;
    private CommandBuffer isolatedCmdBuf = null!;
    /// <summary>
    /// The display size this system last made its mask for. It starts at zero by zero, so the first
    /// render creates the textures.
    /// </summary>
    private (int Width, int Height) resolution;
    internal CameraEvent cmdBufEvent;
    private RenderTextureFormat renTexFmt = RenderTextureFormat.SingleFloat;
    /// <summary>
    /// Stands for the farthest depth in the masks, so that whatever is drawn replaces it.
    /// </summary>
    private Color clearColor;
    /// <summary>
    /// Keyed by camera so that systems on the same camera find the same scene mask.
    /// </summary>
    internal static readonly Dictionary<Camera, BufferObject> cameraSceneMap = [];
    /// <summary>
    /// Decides the clear colour, the depth pass and a shader flag, which must all agree.
    /// </summary>
    private bool openGLFix;

    /// <summary>Which parts of the chosen renderers count.</summary>
    public enum Mode
    {
        /// <summary>
        /// These numbers are sent to the shader as _OutlineMode and _FillMode, so renumbering
        /// changes what it receives.
        /// </summary>
        None = 0,

        /// <summary>All of them.</summary>
        Solid = 1,

        /// <summary>Those in plain view.</summary>
        Culled = 2,

        /// <summary>Those hidden behind something else.</summary>
        Inverted = 3,
    }

    /// <summary>
    /// Usable only after OnWake, which sets the camera and adds its entry.
    /// </summary>
    private BufferObject Shared => cameraSceneMap[cam];

    protected override void OnWake()
    {
        cam = Get<Camera>();
        // Keeps the entry if another system on this camera has already made one.
        cameraSceneMap.TryAdd(cam, new BufferObject());
        isolatedCmdBuf = new CommandBuffer("IsolatedSceneBuffer");
        outlineMaterial = new Material(OutlineShaders.System);
        openGLFix = GraphicsDevice.IsOpenGl;
        depthMaterial = new Material(OutlineShaders.RenderDepth);
        // Must match the pass picked in RecordMask. Pass 0 keeps the higher value, so on a white
        // mask nothing drawn would ever show; pass 1 is the reverse.
        clearColor = openGLFix ? Color.White : Color.Black;
        renTexFmt = GraphicsDevice.HasFloatTargets ? RenderTextureFormat.SingleFloat : RenderTextureFormat.Default;
    }

    protected override void OnEnable()
    {
        Enabled();
        cam.Effects.Add(this);
    }

    protected override void OnDisable()
    {
        cam.Effects.Remove(this);
        cam.CommandBuffers.Remove(isolatedCmdBuf);
        // The scene buffer stays attached while another enabled system on this camera still needs
        // it.
        if (--Shared.systemCount <= 0)
            cam.CommandBuffers.Remove(Shared.buffer);
    }

    /// <summary>
    /// Raises the count that OnDisable lowers by one, so an extra call would leave the scene buffer
    /// attached after the last system is gone.
    /// </summary>
    public void Enabled()
    {
        GameLog.Info($"Camera outline enabled on {Owner}");
        if (cam.CommandBuffers.Count == 0)
            cam.CommandBuffers.Add(Shared.buffer);
        cam.CommandBuffers.Add(isolatedCmdBuf);
        Shared.systemCount++;
    }

    void IImageEffect.OnBeforeRender()
    {
        // Comes first, because the masks below are recorded into these textures.
        if (resolution != (Display.Width, Display.Height))
            UpdateTextures();

        RecordMask(isolatedCmdBuf, isolatedID, rendererList);
        // The flag is set again in OnRenderImage, so the first system to arrive after that records
        // the scene and the others skip it.
        if (Shared.dirtyBuffer)
        {
            RecordMask(Shared.buffer, Shared.id, Renderer.Shown);
            Shared.dirtyBuffer = false;
        }
    }

    void IImageEffect.OnRenderImage(RenderTexture source, RenderTexture destination, CommandBuffer commands)
    {
        outlineMaterial.SetTexture("_IsolatedSceneTex", isolatedTexture);
        outlineMaterial.SetTexture("_SceneTex", Shared.tex);
        outlineMaterial.SetColor("_OutlineColor", outlineColor);
        outlineMaterial.SetColor("_FillColor", fillColor);
        outlineMaterial.SetFloat("_OutlineThickness", outlineThickness);
        outlineMaterial.SetFloat("_SampleCount", sampleCount);
        outlineMaterial.SetFloat("_OutlineMode", (int)outlineMode);
        outlineMaterial.SetFloat("_FillMode", (int)fillMode);
        // Only stereo pictures are upside down, and there are none here.
        outlineMaterial.SetFloat("_FlipUV", 0);
        outlineMaterial.SetFloat("_OpenGLFix", openGLFix ? 1 : 0);
        commands.Blit(source, destination, outlineMaterial);
        // Makes the scene mask due for recording again, and lets UpdateTextures replace its
        // texture if the display size has changed.
        Shared.dirtyBuffer = Shared.dirtyTexture = true;
    }

    private void UpdateTextures()
    {
        resolution = (Display.Width, Display.Height);
        isolatedID = isolatedTexture = new RenderTexture(resolution.Width, resolution.Height, renTexFmt);
        // Each system notices a new size by itself, but the scene texture is shared. The first one
        // replaces it and clears the flag, so the others don't throw away the texture just made.
        if (Shared.dirtyTexture)
            Shared.id = Shared.tex = new RenderTexture(resolution.Width, resolution.Height, renTexFmt);
        Shared.dirtyTexture = false;
    }

    /// <summary>
    /// Rebuilds the buffer from empty, since commands left from the last render would otherwise
    /// pile up. It only records; the drawing happens when the camera runs the buffer.
    /// </summary>
    private void RecordMask(CommandBuffer commands, RenderTexture mask, IReadOnlyList<Renderer> renderers)
    {
        commands.Clear();
        commands.SetRenderTarget(mask);
        commands.ClearRenderTarget(clearColor);
        // Uses the camera's own projection, so that the mask lines up with its picture.
        commands.SetProjection(new Viewpoint(cam).Projection);
        // Has to follow the clear, which would wipe it, and precede the renderers, which it would
        // cover.
        if (texture is not null)
            commands.Blit(texture, mask);

        for (var i = 0; i < renderers.Count; i++)
        {
            // Pass 1 writes the depth itself and pass 0 one minus the depth, in keeping with
            // clearColor.
            if (renderers[i].IsRunning)
                commands.DrawRenderer(renderers[i], depthMaterial, slot: 0, pass: openGLFix ? 1 : 0);
        }
    }

    /// <summary>The mask of the whole scene, which all outlines on one camera share so that it is drawn once.</summary>
    internal sealed class BufferObject
    {
        public readonly CommandBuffer buffer = new("SceneBuffer");
        /// <summary>
        /// The same texture as tex, used as the target when the scene is recorded.
        /// </summary>
        public RenderTexture id = null!;
        public RenderTexture tex = null!;
        /// <summary>
        /// Starts true so that the first render records the scene.
        /// </summary>
        public bool dirtyBuffer = true;
        /// <summary>
        /// True while the next size change may replace the scene texture.
        /// </summary>
        public bool dirtyTexture = true;
        /// <summary>
        /// Enabled systems on this camera. When it drops to zero the scene buffer is detached.
        /// </summary>
        public int systemCount;
    }
}

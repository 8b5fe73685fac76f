using SkiaSharp;

namespace Tarrowin.Desktop;

/// <summary>
/// Draws the game as it stands into a picture the size of the <see cref="Display"/>: scene, image effects, overlay.
/// </summary>
internal sealed unsafe class Painter
{
    /// <summary>The colour of the bars around the picture.</summary>
    internal static readonly Color Surround = Color.Hex(0x2B3252);

    private readonly Gpu _gpu = new();
    private readonly ScenePass _scene;
    private readonly CommandPass _commands;
    private readonly OverlayPass _overlay;
    private readonly CommandBuffer _effectCommands = new("Image effects");
    private MultisampledTarget? _target;
    private ShadowMap? _shadowMap;
    private RenderTexture _picture = new(0, 0);
    private RenderTexture _spare = new(0, 0);

    /// <summary>Whether the picture holds the resolved scene with the overlay over it, and nothing else.</summary>
    private bool _isPlain;

    public Painter()
    {
        (_scene, _commands, _overlay) = (new ScenePass(_gpu), new CommandPass(_gpu), new OverlayPass(_gpu));
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public int DrawCalls => _gpu.DrawCalls;
    public int GpuCopies => _gpu.Copies;

    /// <summary>Makes the next picture draw the whole scene, and not just what has changed.</summary>
    public void StartOver() => _scene.StartOver();

    /// <summary>
    /// Where neither the scene nor the overlay has changed, the picture is left as it is: the scene is copied in, and the overlay
    /// drawn over it, only where one of them has.
    /// </summary>
    public void Paint()
    {
        _gpu.BeginPicture();
        if (_picture.Width != Display.Width || _picture.Height != Display.Height)
            Resize(Display.Width, Display.Height);

        var wasPlain = _isPlain;
        if (Camera.HasMain)
        {
            PaintScene(Camera.Main);
        }
        else
        {
            _isPlain = false;
            _gpu.DrawInto(_picture);
            ClearToSurround();
        }

        _overlay.Collect();
        var whole = new Rect(0, 0, _picture.Width, _picture.Height);
        Rect? changed = whole;
        if (_isPlain)
        {
            if (wasPlain)
                changed = _overlay.Changes(_scene.Area)?.Intersection(whole);
            if (changed is { } area)
                _target!.CopyInto(_gpu.FramebufferOf(_picture), area);
        }
        _overlay.Draw(_picture, changed);
    }

    /// <summary>Copies the picture into the window, with bars around it where their shapes differ.</summary>
    public void Show(Letterbox box)
    {
        var picture = _gpu.FramebufferOf(_picture);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, picture);
        if (box.HasBars)
            ClearToSurround();
        var (right, top) = (box.Left + box.Width, box.Bottom + box.Height);
        Gl.BlitFramebuffer(0, 0, _picture.Width, _picture.Height, box.Left, box.Bottom, right, top, Gl.ColorBit, Gl.Nearest);
    }

    public SKBitmap ReadPicture()
    {
        var info = new SKImageInfo(_picture.Width, _picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var upsideDown = new SKBitmap(info);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _gpu.FramebufferOf(_picture));
        Gl.ReadPixels(0, 0, info.Width, info.Height, Gl.Rgba, Gl.UnsignedByte, (void*)upsideDown.GetPixels());

        var picture = new SKBitmap(info);
        for (var row = 0; row < info.Height; row++)
        {
            var source = upsideDown.GetPixelSpan().Slice(row * info.RowBytes, info.RowBytes);
            source.CopyTo(picture.GetPixelSpan()[((info.Height - 1 - row) * info.RowBytes)..]);
        }
        return picture;
    }

    private static void ClearToSurround()
    {
        Gl.ClearColor(Surround.R, Surround.G, Surround.B, 1);
        Gl.Clear(Gl.ColorBit);
    }

    private void Resize(int width, int height)
    {
        StartOver();
        _isPlain = false;
        _target?.Dispose();
        _shadowMap?.Dispose();
        _gpu.Free(_picture);
        _gpu.Free(_spare);
        (_target, _shadowMap) = (new MultisampledTarget(width, height), new ShadowMap(height));
        (_picture, _spare) = (new RenderTexture(width, height), new RenderTexture(width, height));
        // What is left of the last picture must still be there, however long ago that was.
        _gpu.Keep(_picture);
        _gpu.Keep(_spare);
    }

    /// <summary>Draws the scene; and unless the picture stays plain, copies it into the picture, and runs the passes after it.</summary>
    private void PaintScene(Camera camera)
    {
        foreach (var effect in camera.Effects)
            effect.OnBeforeRender();

        _scene.Draw(camera, _shadowMap!, _target!);
        _isPlain = camera.Effects.Count == 0 && camera.CommandBuffers.Count == 0;
        if (_isPlain)
            return;

        _target!.CopyInto(_gpu.FramebufferOf(_picture), new Rect(0, 0, _picture.Width, _picture.Height));
        var view = new Viewpoint(camera);
        foreach (var buffer in camera.CommandBuffers)
            _commands.Run(buffer, view);

        foreach (var effect in camera.Effects)
        {
            _effectCommands.Clear();
            effect.OnRenderImage(_picture, _spare, _effectCommands);
            _commands.Run(_effectCommands, view);
            (_picture, _spare) = (_spare, _picture);
        }
    }
}

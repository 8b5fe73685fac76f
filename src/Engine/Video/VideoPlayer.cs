using SkiaSharp;

namespace Tarrowin.Engine;

/// <summary>
/// Plays a local animation (GIF or WebP) into a texture, round and round, on real time. Any other file is an error.
/// </summary>
public sealed class VideoPlayer : Component
{
    public const string FileScheme = "file://";

    private const int LongestSide = 4096;

    /// <summary>Files often leave a frame's length at nothing, and mean this.</summary>
    private const float DefaultFrameSeconds = 0.1f;

    private SKCodec? _codec;
    private SKCodecFrameInfo[] _frames = [];
    private bool _isPreparing;
    private int _frame;
    private float _shownFor;

    public event Action<VideoPlayer>? Started;

    /// <summary>It has stopped, for the reason given.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary><see cref="FileScheme"/> and the file's path.</summary>
    public string Url { get; set; } = "";

    public Texture? Texture { get; private set; }

    public bool IsPrepared => _codec is not null;

    public bool IsPlaying { get; private set; }

    private float FrameSeconds => _frames[_frame].Duration > 0 ? _frames[_frame].Duration / 1000f : DefaultFrameSeconds;

    /// <summary>By the next frame it is either prepared or has reported an error.</summary>
    public void Prepare()
    {
        Stop();
        _isPreparing = true;
    }

    /// <summary>Does nothing until it is prepared.</summary>
    public void Play()
    {
        if (!IsPrepared || IsPlaying)
            return;

        IsPlaying = true;
        Started?.Invoke(this);
    }

    /// <summary>Lets go of the file, so it has to be prepared again.</summary>
    public void Stop()
    {
        _codec?.Dispose();
        (_codec, _isPreparing, IsPlaying) = (null, false, false);
    }

    protected override void OnFrame()
    {
        if (_isPreparing)
            Open();
        if (!IsPlaying)
            return;

        _shownFor += Clock.UnscaledDeltaTime;
        while (IsPlaying && _shownFor >= FrameSeconds)
        {
            _shownFor -= FrameSeconds;
            Decode((_frame + 1) % _frames.Length);
        }
    }

    protected override void OnDestroy() => Stop();

    private void Open()
    {
        _isPreparing = false;
        _codec = Url.StartsWith(FileScheme, StringComparison.Ordinal) ? SKCodec.Create(Url[FileScheme.Length..]) : null;
        if (_codec is not { FrameCount: > 1, Info: { Width: <= LongestSide, Height: <= LongestSide } size })
        {
            Fail($"Cannot play {Url}");
            return;
        }

        (_frames, _shownFor) = (_codec.FrameInfo, 0);
        Texture = Texture.Draw(size.Width, size.Height, static _ => { });
        Texture.HasMipMaps = false;
        Decode(0);
    }

    private void Decode(int frame)
    {
        // A frame may hold only what has changed. Saying which one the pixels still show spares decoding all before it.
        var pixels = Texture!.Pixels;
        var buildsOnShown = frame > 0 && _frames[frame].RequiredFrame == _frame;
        var options = buildsOnShown ? new SKCodecOptions(frame, _frame) : new SKCodecOptions(frame);
        var result = _codec!.GetPixels(pixels.Info, pixels.GetPixels(), options);
        _frame = frame;
        Texture.MarkChanged();
        if (result != SKCodecResult.Success)
            Fail($"Cannot decode frame {frame} of {Url}: {result}");
    }

    private void Fail(string message)
    {
        Stop();
        ErrorReceived?.Invoke(this, message);
    }
}

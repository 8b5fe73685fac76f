namespace Tarrowin.Engine;

/// <summary>The one finger on the screen, as the game sees it. Points are pixels from the bottom left.</summary>
public static partial class Pointer
{
    // One frame in six has no physics step, so the steps get their own turn at each press and release.
    private static readonly Queue<Touch> UnseenByPhysics = [];
    private static Touch _inFrame;
    private static Touch _inPhysics;
    private static int _captureCount;
    private static bool _isHidden;

    public static bool WentDown => Current.WentDown;

    /// <summary>For games that take a tap anywhere, in which opening the settings must not count as a move.</summary>
    public static bool WentDownInScene => WentDown && !IsOverUi;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsHeld => Current.IsHeld;

    public static bool WentUp => Current.WentUp;

    /// <summary>Where the finger is, or was last.</summary>
    public static Vector2 Position => Current.Position;

    /// <summary>Whether the finger lies on something of the UI that takes touches.</summary>
    public static bool IsOverUi { get; internal set; }

    /// <summary>Whether a modal screen is keeping the pointer from the game.</summary>
    public static bool IsCaptured => _captureCount > 0;

    /// <summary>The finger as it really is, for the UI and for modal screens.</summary>
    public static Touch Raw { get; private set; }

    private static Touch Current => Clock.IsInPhysicsStep ? _inPhysics : _inFrame;

    /// <summary>
    /// For modal screens: ends the game's touch with a release, and hides the pointer from the game until the first fresh
    /// press after the hold is disposed.
    /// </summary>
    public static IDisposable Capture()
    {
        _captureCount++;
        _isHidden = true;
        return new Hold(() => _captureCount--);
    }

    internal static void BeginFrame()
    {
        Raw = Finger.Read(Raw);

        // A paused game would miss the release that ends its touch, so it gets that when it resumes.
        if (App.IsPaused)
        {
            _isHidden = true;
            _inFrame = _inFrame.Next(_inFrame.IsHeld, _inFrame.Position);
            return;
        }

        if (Raw.WentDown && !IsCaptured && !_inFrame.IsHeld)
            _isHidden = false;
        _inFrame = _isHidden ? _inFrame.Next(isHeld: false, _inFrame.Position) : _inFrame.Next(Raw.IsHeld, Raw.Position);

        if (_inFrame.WentDown || _inFrame.WentUp)
            UnseenByPhysics.Enqueue(_inFrame);
    }

    internal static void BeginPhysicsStep()
    {
        var touch = UnseenByPhysics.TryDequeue(out var unseen) ? unseen : _inFrame;
        _inPhysics = _inPhysics.Next(touch.IsHeld, touch.Position);
    }
}

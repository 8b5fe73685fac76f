namespace Tarrowin.Playtest;

/// <summary>
/// A person's finger. Each gesture lands a few pixels off and a moment late, takes its time, and steps the game meanwhile.
/// Points are screen pixels; a point in the world stands for the place where it is seen.
/// </summary>
public sealed class Hand(TestGame game, int seed)
{
    /// <summary>In a picture 540 pixels wide.</summary>
    private const float MostPixelsOff = 6;

    private const float MostSecondsOff = 0.1f;
    private const float TapSeconds = 0.07f;

    private readonly Random _tremor = new(seed);
    private Vector2 _error;

    /// <summary>For tests of a rule's exact edge. Scripted players never get this.</summary>
    public bool IsExact { get; set; }

    /// <summary>Where the hand believes it is.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Somewhere harmless to press, for games that take a touch anywhere.</summary>
    public static Vector2 Anywhere => Display.Size * new Vector2(0.5f, 0.3f);

    public static Vector2 Seen(Vector3 point) => Camera.Main.WorldToScreen(point).XY();

    public void Press(Vector3 point) => Press(Seen(point));

    public void Press(Vector2 point)
    {
        PlaytestFailure.Unless(new Rect(0, 0, Display.Width, Display.Height).Contains(point), $"{point} is outside the picture.");
        if (Finger.IsDown)
            Release();

        Position = point;
        _error = NewError();
        Finger.Press(point + _error);
        game.Step();
    }

    public void MoveTo(Vector3 point, float seconds = 0.35f) => MoveTo(Seen(point), seconds);

    public void MoveTo(Vector2 point, float seconds = 0.35f)
    {
        var from = Position;
        Trace(share => Vector2.Lerp(from, point, share), seconds);
    }

    /// <summary>Follows a path, given as the point for each share of the way from 0 to 1.</summary>
    public void Trace(Func<float, Vector2> path, float seconds)
    {
        var (errorBefore, errorAfter) = (_error, NewError());
        int frames = Math.Max(1, (int)MathF.Round(seconds / GameLoop.FrameLength));
        for (int frame = 1; frame <= frames; frame++)
        {
            float share = (float)frame / frames;
            Position = path(share);
            _error = Vector2.Lerp(errorBefore, errorAfter, share);
            Finger.MoveTo(Position + _error);
            game.Step();
        }
    }

    public void Release()
    {
        Finger.Release();
        game.Step();
    }

    public void Tap(Vector3 point) => Tap(Seen(point));

    public void Tap(Vector2 point)
    {
        Press(point);
        game.RunFor(TapSeconds);
        Release();
    }

    public void Drag(Vector3 from, Vector3 to, float seconds = 0.35f) => Drag(Seen(from), Seen(to), seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.35f)
    {
        Press(from);
        MoveTo(to, seconds);
        game.RunFor(TapSeconds);
        Release();
    }

    /// <summary>Holds for about that long: the error is spread evenly to both sides.</summary>
    public void HoldFor(float seconds, Vector2? at = null)
    {
        Press(at ?? Anywhere);
        game.RunFor(seconds - GameLoop.FrameLength + (IsExact ? 0 : (_tremor.NextSingle() - 0.5f) * MostSecondsOff));
        Release();
    }

    /// <summary>Watches for a moment, and is up to a tenth of a second late for it. Every timed gesture comes after this.</summary>
    public void Await(Func<bool> moment, float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(moment))] string what = "")
    {
        game.RunUntil(moment, withinSeconds, what);
        game.RunFor(IsExact ? 0 : _tremor.NextSingle() * MostSecondsOff);
    }

    /// <summary>Waits for the button of that name to come to rest, and taps it.</summary>
    public void Click(string buttonName)
    {
        Rect? lastSeen = null;
        Await(IsAtRest, what: $"the button \"{buttonName}\"");
        Tap(lastSeen!.Value.Center);

        bool IsAtRest()
        {
            var before = lastSeen;
            lastSeen = UiSearch.ButtonNamed(buttonName) is { } button && UiSearch.CanClick(button) ? button.Rect.VisibleRect : null;
            return lastSeen is { Height: > 2 * MostPixelsOff } && lastSeen == before;
        }
    }

    private Vector2 NewError()
    {
        if (IsExact)
            return Vector2.Zero;

        var (sin, cos) = MathF.SinCos(_tremor.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(_tremor.NextSingle()) * MostPixelsOff * Display.Width / 540;
    }
}

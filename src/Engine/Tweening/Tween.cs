namespace Tarrowin.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, takes its start value when its delay is over, and ends exactly
/// on its end value. It dies silently with its target and keeps running on an inactive one.
/// </summary>
public abstract partial class Tween : IRunning
{
    private const int Endless = int.MaxValue;

    private Ease _ease;
    private Curve? _curve;
    private int _loops = 1;
    private bool _isYoYo;
    private bool _isUnscaled;
    private Action? _onUpdate;
    private Action? _onComplete;

    private double _elapsed;
    private int _loop;
    private bool _hasBegun;
    private bool _hasEnded;
    private Sequence? _sequence;

    private protected Tween(object? target, float seconds, Ease ease = Ease.OutQuad)
    {
        (Target, Seconds, _ease) = (target, Math.Max(seconds, 0), ease);
        All.Add(this);
    }

    public object? Target { get; private set; }

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    public bool IsRunning => !_hasEnded && IsTargetAlive && _sequence is not { IsRunning: false };

    internal float Delay { get; private set; }

    /// <summary>All loops, without the delay.</summary>
    internal double PlayTime => IsEndless ? double.PositiveInfinity : (double)Seconds * _loops;

    internal virtual bool IsTargetAlive => Target is Component component ? component.IsAlive : Owner is not { IsAlive: false };

    internal virtual SceneObject? Owner => Target switch
    {
        Transform transform => transform.Owner,
        Component component => component.Owner,
        _ => Target as SceneObject,
    };

    private bool IsEndless => _loops == Endless;

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Paces it by a curve that runs from (0, 0) to (1, 1).</summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits before the first loop.</summary>
    public Tween Delayed(float seconds)
    {
        Delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many times in all. As a yo-yo, every second loop runs backwards.</summary>
    public Tween Looped(int times, bool yoYo = false)
    {
        (_loops, _isYoYo) = (Math.Max(times, 1), yoYo);
        return this;
    }

    public Tween Forever(bool yoYo = false) => Looped(Endless, yoYo);

    public Tween ThereAndBack() => Looped(2, yoYo: true);

    /// <summary>Ignores the time scale. It still stands while the app is paused, unless its target runs in a pause.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Gives it a target, to die with and to be stopped by.</summary>
    public Tween TiedTo(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate += callback;
        return this;
    }

    /// <summary>Calls back after the last loop, unless it is stopped first.</summary>
    public Tween Then(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Stop() => _hasEnded = true;

    /// <summary>Jumps to the end. An endless tween has none, and runs on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsRunning && !IsEndless)
            PlayTo(PlayTime, withCallbacks);
    }

    public override string ToString() => $"Tween of {Seconds} s on {Target ?? Owner ?? (object)"nothing"}";

    internal virtual bool Moves(object target) => Target == target;

    internal void JoinSequence(Sequence sequence)
    {
        if (IsEndless || _sequence is not null)
            throw new InvalidOperationException("A tween can be in one sequence only, and not if it is endless.");

        _sequence = sequence;
    }

    /// <summary>Shows the tween as it is that long after its delay.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        bool isOver = !IsEndless && Clock.HasReached(time, PlayTime);
        int loop = isOver ? _loops - 1 : Seconds > 0 ? (int)(time / Seconds) : 0;
        _loop = Math.Min(_loop, loop);
        while (_loop < loop && !_hasEnded)
        {
            ShowLoop(progress: 1, withCallbacks);
            _loop++;
            if (!_isYoYo)
                Rewind();
        }

        if (!_hasEnded)
            ShowLoop(isOver || Seconds == 0 ? 1 : (float)(time / Seconds - loop), withCallbacks);
        if (_hasEnded)
            return;

        // Inside a sequence it may be played again, so it lasts as long as the sequence does.
        _hasEnded = isOver && _sequence is null;
        if (withCallbacks)
            Notify(isOver);
    }

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Prepares to play forwards once more.</summary>
    private protected virtual void Rewind() { }

    /// <summary>Shows a share of the way, which an ease may carry beyond 0 and 1.</summary>
    private protected abstract void Show(float amount, bool withCallbacks);

    private void ShowLoop(float progress, bool withCallbacks)
    {
        float t = _isYoYo && _loop % 2 == 1 ? 1 - progress : progress;
        Show(_curve is not null && t is > 0 and < 1 ? _curve.Evaluate(t) : _ease.Evaluate(t), withCallbacks);
    }

    private void Notify(bool isOver)
    {
        if (_onUpdate is not null)
            GameLog.Guard(_onUpdate);
        if (isOver && _onComplete is not null)
            GameLog.Guard(_onComplete);
    }

    private void Advance()
    {
        if (App.IsPaused && Owner is not { GetsFrames: true })
            return;

        _elapsed += _isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (_elapsed > 0 && Clock.HasReached(_elapsed, Delay))
            PlayTo(Math.Max(_elapsed - Delay, 0), withCallbacks: true);
    }

    private void PlayTo(double time, bool withCallbacks)
    {
        try
        {
            Seek(time, withCallbacks);
        }
        catch (Exception exception)
        {
            // It would only throw again in every frame.
            Stop();
            GameLog.Exception(exception);
        }
    }
}

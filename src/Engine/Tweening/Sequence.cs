namespace Tarrowin.Engine;

/// <summary>
/// Tweens on one time line, which is itself a tween: it can be eased, looped and stopped as a whole. Each takes its start
/// value when its turn first comes. The sequence dies with the target of any of them.
/// </summary>
public sealed class Sequence() : Tween(target: null, seconds: 0, Ease.Linear)
{
    /// <summary>In the order in which they begin.</summary>
    private readonly List<Step> _steps = [];

    private float _lastAddedAt;
    private float _position;

    internal override bool IsTargetAlive => base.IsTargetAlive && _steps.TrueForAll(static step => step.Tween.IsTargetAlive);

    internal override SceneObject? Owner => base.Owner ?? _steps.Find(static step => step.Tween.Owner is not null)?.Tween.Owner;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Next(Tween tween) => At(Seconds, tween);

    /// <summary>Starts the tween together with the last one added.</summary>
    public Sequence Alongside(Tween tween) => At(_lastAddedAt, tween);

    public Sequence Pause(float seconds) => Next(After(seconds, callback: null));

    public Sequence Call(Action callback) => Next(After(0, callback));

    /// <summary>Starts the tween that many seconds into the sequence.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.JoinSequence(this);
        var step = new Step(tween, seconds + tween.Delay);
        _steps.Insert(_steps.FindLastIndex(earlier => earlier.Start <= step.Start) + 1, step);
        _lastAddedAt = seconds;
        Seconds = Math.Max(Seconds, step.End);
        return this;
    }

    internal override bool Moves(object target)
    {
        foreach (var step in _steps)
        {
            if (step.Tween.Moves(target))
                return true;
        }

        return base.Moves(target);
    }

    private protected override void Rewind()
    {
        PlayBackTo(0);
        foreach (var step in _steps)
            step.IsOver = false;
    }

    private protected override void Show(float amount, bool withCallbacks)
    {
        float position = Maths.Clamp01(amount) * Seconds;
        if (position < _position)
            PlayBackTo(position);
        else
            PlayOnTo(position, withCallbacks);
    }

    private void PlayOnTo(float position, bool withCallbacks)
    {
        _position = position;
        for (int i = 0; i < _steps.Count && Clock.HasReached(position, _steps[i].Start); i++)
        {
            var step = _steps[i];
            if (step.IsOver || !step.Tween.IsRunning)
                continue;

            double time = Math.Max(position - step.Start, 0);
            step.IsOver = Clock.HasReached(time, step.Tween.PlayTime) || position >= step.End;
            step.Tween.Seek(step.IsOver ? step.Tween.PlayTime : time, withCallbacks);
        }
    }

    /// <summary>Undoes the steps last to first, so that the earliest start value stands. Callbacks sound forwards only.</summary>
    private void PlayBackTo(float position)
    {
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            if (step.Start > _position || step.End < position || !step.Tween.IsRunning)
                continue;

            step.IsOver = false;
            step.Tween.Seek(Math.Max(position - step.Start, 0), withCallbacks: false);
        }

        _position = position;
    }

    private sealed record Step(Tween Tween, float Start)
    {
        public float End { get; } = Start + (float)Tween.PlayTime;

        public bool IsOver { get; set; }
    }
}

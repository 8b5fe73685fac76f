namespace Tilwick.UI;

/// <summary>Swings its object to and fro for as long as it is enabled.</summary>
public sealed class LoopRotationAnimation : Component
{
    internal Vector3 _to;
    internal Ease _ease = Ease.InOutBack;
    internal float _duration = 0.75f;
    internal float _loopDelay;
    internal float _initialDelay;

    private Vector3 _initialLocalRotation;
    private Sequence? _sequence;

    protected override void OnWake() => _initialLocalRotation = Transform.LocalEulerAngles;

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();

    /// <summary>Without the delay it swings one way, once.</summary>
    public void Play(bool shouldUseDelay = true)
    {
        _sequence?.Stop();
        _sequence = new Sequence().Next(Transform.TurnTo(_to, _duration).Eased(_ease)).Pause(_loopDelay);
        if (shouldUseDelay)
            _sequence.Delayed(_initialDelay).Forever(yoYo: true);
    }

    public void Stop()
    {
        _sequence?.Stop();
        Transform.LocalEulerAngles = _initialLocalRotation;
    }
}

namespace Tarrowin.Engine;

/// <summary>A value drawn by hand through keys. Before the first key and after the last it holds their values.</summary>
public sealed class Curve
{
    private readonly (float At, float Value)[] _keys;
    private readonly Ease? _ease;

    /// <summary>A smooth curve. It is flat at its ends and its peaks, so it never overshoots a key.</summary>
    public Curve(params (float At, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.At <= pair.First.At))
            throw new ArgumentException("A curve needs at least one key, and its keys in rising order.", nameof(keys));

        _keys = keys;
    }

    private Curve((float At, float Value)[] keys, Ease ease) : this(keys) => _ease = ease;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float At, float Value)[] keys) => new(keys, Ease.Linear);

    /// <summary>The same keys, with this ease from each to the next.</summary>
    public Curve Eased(Ease ease) => new(_keys, ease);

    public float Evaluate(float at)
    {
        if (at <= _keys[0].At)
            return _keys[0].Value;

        for (int next = 1; next < _keys.Length; next++)
        {
            if (at < _keys[next].At)
                return Between(next - 1, next, at);
        }

        return _keys[^1].Value;
    }

    private float Between(int previous, int next, float at)
    {
        float span = _keys[next].At - _keys[previous].At;
        float rise = _keys[next].Value - _keys[previous].Value;
        float t = (at - _keys[previous].At) / span;
        if (_ease is { } ease)
            return _keys[previous].Value + rise * ease.Evaluate(t);

        float bend = SlopeAt(previous) * (1 - t) - SlopeAt(next) * t;
        return _keys[previous].Value + rise * t * t * (3 - 2 * t) + span * t * (1 - t) * bend;
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;

        // The harmonic mean stays near the gentler side, which is what keeps the curve between its keys.
        float before = SlopeAfter(key - 1);
        float after = SlopeAfter(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].At - _keys[key].At);
}

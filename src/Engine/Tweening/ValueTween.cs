namespace Tarrowin.Engine;

/// <summary>Reads a start value once, then shows each share of the way from it.</summary>
internal sealed class ValueTween<T>(object? target, float seconds, Func<T> start, Action<T, float> show) : Tween(target, seconds)
{
    private T _from = default!;

    private protected override void Begin() => _from = start();

    private protected override void Show(float amount, bool withCallbacks) => show(_from, amount);
}

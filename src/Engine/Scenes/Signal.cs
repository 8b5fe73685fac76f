namespace Tarrowin.Engine;

/// <summary>An event that content binds. Listeners run in binding order, and one that throws does not stop the rest.</summary>
public sealed class Signal
{
    private Action? _listeners;

    public void Bind(Action listener) => _listeners += listener;

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            GameLog.Guard(listener);
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T>
{
    private Action<T>? _listeners;

    public void Bind(Action<T> listener) => _listeners += listener;

    public void Unbind(Action<T> listener) => _listeners -= listener;

    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            GameLog.Guard(listener, value);
    }
}

namespace Tarrowin.Engine;

/// <summary>A claim on something shared, which is given back once however often it is disposed.</summary>
internal sealed class Hold(Action release) : IDisposable
{
    private Action? _release = release;

    public void Dispose() => Interlocked.Exchange(ref _release, null)?.Invoke();
}

namespace Tarrowin.Services;

/// <summary>A desktop has no advertising id, so the answer is empty unless one is given.</summary>
public sealed class LocalAdvertisingId(string id = "") : IAdvertisingId
{
    public void Request(IAdvertisingIdCallback callback) => MainThread.Post(() => callback.OnResult(id));
}

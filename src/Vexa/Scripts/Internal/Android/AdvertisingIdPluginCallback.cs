/*
 * Adapts a delegate to the service's callback interface, passing on the id, null included, on the
 * calling thread.
 */
using Tarrowin.Services;

namespace Vexa.Internal.Android;

public sealed class AdvertisingIdPluginCallback(Action<string?> onResult) : IAdvertisingIdCallback
{
    public void OnResult(string? id) => onResult(id);
}

namespace Tarrowin.Services;

/// <summary>The platform's advertising id.</summary>
public interface IAdvertisingId
{
    void Request(IAdvertisingIdCallback callback);
}

public interface IAdvertisingIdCallback
{
    /// <summary>May be called on any thread. The id is empty when the platform gives none.</summary>
    void OnResult(string? id);
}

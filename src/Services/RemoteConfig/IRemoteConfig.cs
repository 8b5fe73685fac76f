namespace Tarrowin.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}

/// <summary>A service that tunes the game from afar: values are fetched first and take effect when activated.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    FetchFailure LastFetchFailure { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks for fresh values, unless the last ones are younger than <paramref name="maxCacheAge"/>.</summary>
    Task FetchAsync(TimeSpan maxCacheAge);

    Task ActivateAsync();

    /// <summary>The key's active value, else its default, else the empty text.</summary>
    string GetString(string key);
}

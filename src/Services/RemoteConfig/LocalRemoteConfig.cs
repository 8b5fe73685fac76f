/*
 * Moves values through three dictionaries: the caller's defaults, the values last fetched and the
 * values now active. FetchAsync reads the settings, sets the status and replaces the fetched
 * values only on success. ActivateAsync then makes them the ones that GetString looks in first, so
 * a fetch alone changes nothing the game reads.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarrowin.Services;

/// <summary>Serves the "remoteConfig" section of the settings, and can be told there to misbehave as a real service does.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private readonly Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    /// <summary>
    /// Success comes first and so is the default, which holds when the settings name no answer.
    /// </summary>
    internal enum Answer
    {
        Success,
        Error,
        Throttled,
        Pending,
        Never,
    }

    public FetchStatus LastFetchStatus { get; private set; }

    public FetchFailure LastFetchFailure { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
        {
            // The invariant culture keeps numbers alike on every device: 1.5 becomes "1.5" even
            // where the local form is "1,5".
            _defaults[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }

        return Task.CompletedTask;
    }

    /// <summary>Keeps no cache: asking the settings costs nothing.</summary>
    public Task FetchAsync(TimeSpan maxCacheAge)
    {
        // Pending and Never both fall to the last arm and leave the same status; they differ in
        // the task returned below.
        var served = Settings.Section<Served>("remoteConfig");
        (LastFetchStatus, LastFetchFailure) = served.Answer switch
        {
            Answer.Success => (FetchStatus.Success, FetchFailure.None),
            Answer.Error => (FetchStatus.Failure, FetchFailure.Error),
            Answer.Throttled => (FetchStatus.Failure, FetchFailure.Throttled),
            _ => (FetchStatus.Pending, FetchFailure.None),
        };

        // After a failed or pending fetch the earlier values stay, and activating gives those
        // again.
        if (LastFetchStatus == FetchStatus.Success)
        {
            _fetched = served.Values.ToDictionary(pair => pair.Key, pair => AsText(pair.Value));
        }

        // Never returns a task that does not end, so a caller needs its own time limit. Errors and
        // throttling end the task normally and are told by the status alone.
        return served.Answer == Answer.Never ? new TaskCompletionSource().Task : Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active value wins even when it is empty; the default is used when the key is missing.
    /// </summary>
    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// A string loses its JSON quotes and other kinds become compact JSON: [1, 2] is served as
    /// "[1,2]".
    /// </summary>
    private static string AsText(JToken value) =>
        value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);

    private sealed class Served
    {
        public Answer Answer { get; set; }

        public Dictionary<string, JToken> Values { get; set; } = [];
    }
}

using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Tarrowin.Services;
using Vexa.Components;

namespace Vexa.Core;

/// <summary>
/// The SDK's remote configuration. A value comes from the outside service's override where the getter asks for one, else from
/// the backend's answer, else from the built-in defaults. Nothing of it outlives the run.
/// </summary>
public sealed partial class VexaGameConfig : AutoSingleton<VexaGameConfig>
{
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _remoteData = [];

    private VexaGameConfig()
    {
    }

    /// <summary>Raised after every answer of the backend, and after every failed request.</summary>
    public event Action? GameConfigFetched;

    public bool GameConfigInitialized { get; private set; }

    public Dictionary<string, string> GetRemoteData() => _remoteData;

    public string GetValue(string key)
    {
        if (_remoteData.TryGetValue(key, out var value) || _defaults.TryGetValue(key, out value))
        {
            return value;
        }

        Log.Warn($"Requested key {key} was neither in Remote or defaults");
        return "";
    }

    public string GetStringValue(string key) => GetValue(key);

    /// <summary>Like the other numbers, -1 when the value is empty or unreadable.</summary>
    public int GetIntValue(string key) => Read(key, ParseNumber<int>, -1);

    public bool GetBoolValue(string key) => Read(key, ParseNumber<int>, -1) == 1;

    public float GetFloatValue(string key) => Read(key, ParseNumber<float>, -1);

    public double GetDoubleValue(string key) => Read(key, ParseNumber<double>, -1);

    public T? GetJsonObject<T>(string key) => Read(key, JsonConvert.DeserializeObject<T>, default);

    public bool HasOverride(string key) => OverrideOf(key) is not null;

    public string GetStringValueWithOverride(string vexaKey, string overrideKey) => OverrideOf(overrideKey) ?? GetValue(vexaKey);

    /// <summary>An override that is no integer is logged and passed over.</summary>
    public int GetIntValueWithOverride(string vexaKey, string overrideKey)
    {
        if (OverrideOf(overrideKey) is { } text)
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            {
                return value;
            }

            Log.Error($"The override {overrideKey} is not an integer: {text}");
        }

        return GetIntValue(vexaKey);
    }

    public bool HasStepbackRemoteConfigOverride() => HasIntOverride(OverrideGlobalConfigKeys.StepbackConfigId) == true;

    /// <summary>Whether the override is an integer other than -1; none when it is no integer at all.</summary>
    internal static bool? HasIntOverride(string key) =>
        int.TryParse(OverrideOf(key), CultureInfo.InvariantCulture, out var value) ? value != -1 : null;

    /// <summary>For the backend's answer, where an override that is no integer spoils what it belongs to.</summary>
    private int RequireIntValueWithOverride(string vexaKey, string overrideKey) =>
        OverrideOf(overrideKey) is { } text ? ParseNumber<int>(text) : GetIntValue(vexaKey);

    private static string? OverrideOf(string key)
    {
        try
        {
            return RemoteConfig.Service.GetString(key) is { Length: > 0 } value ? value : null;
        }
        catch (Exception)
        {
            // A service that cannot be read overrides nothing.
            return null;
        }
    }

    /// <summary>The backend writes numbers one way, whatever the device's language.</summary>
    private static T ParseNumber<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private T Read<T>(string key, Func<string, T> parse, T fallback, [CallerMemberName] string tag = "")
    {
        var text = GetValue(key);
        try
        {
            return text.Length == 0 ? fallback : parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            Log.Exception(exception, tag);
            return fallback;
        }
    }
}

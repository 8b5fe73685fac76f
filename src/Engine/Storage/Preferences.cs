namespace Tarrowin.Engine;

/// <summary>
/// The key-value store that outlives a run. A key holds one int, float or string; reading it as another kind gives the
/// fallback. Without a profile folder the values last as long as the process. Safe on any thread.
/// </summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static Dictionary<string, object> _values = [];
    private static PreferenceFile? _file;
    private static bool _hasChanges;

    public static string[] Keys
    {
        get
        {
            lock (Gate)
                return [.. _values.Keys];
        }
    }

    public static bool Has(string key) => Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        lock (Gate)
            _hasChanges |= _values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            _hasChanges |= _values.Count > 0;
            _values.Clear();
        }
    }

    /// <summary>Once this returns, killing the process loses nothing. Costs nothing when no value has changed.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (_hasChanges && _file is not null && _file.TryWrite(_values))
                _hasChanges = false;
        }
    }

    /// <summary>Saves, and waits until the values would survive a power cut too.</summary>
    internal static void SaveToDisk()
    {
        Save();
        WaitForDisk();
    }

    internal static void WaitForDisk() => _file?.WaitForDisk();

    internal static void Open(string folder)
    {
        lock (Gate)
        {
            _file = new PreferenceFile(folder);
            _values = _file.Read();
            _hasChanges = false;
        }
    }

    private static object? Get(string key)
    {
        lock (Gate)
            return _values.GetValueOrDefault(key);
    }

    private static void Set(string key, object value)
    {
        lock (Gate)
        {
            _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
            _values[key] = value;
        }
    }
}

/*
 * Wraps the preferences so that callers need not remember to save. Reads pass straight through
 * with the caller's default, while each write or delete is followed by a save. A long run of
 * changes therefore costs one save apiece.
 */
using Vexa.Components;

namespace Vexa.Internal.Storage;

/// <summary>The SDK's view of the preferences: every change goes to disk at once.</summary>
public sealed class PrefsStorage : AutoSingleton<PrefsStorage>
{
    private PrefsStorage()
    {
    }

    public bool HasKey(string key) => Preferences.Has(key);

    public string GetString(string key, string def = "") => Preferences.GetString(key, def);

    public int GetInt(string key, int def = 0) => Preferences.GetInt(key, def);

    public float GetFloat(string key, float def = 0) => Preferences.GetFloat(key, def);

    public void SetString(string key, string value)
    {
        Preferences.SetString(key, value);
        // Without this call the new value would rest on some later save.
        Preferences.Save();
    }

    public void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }

    public void Delete(string key)
    {
        Preferences.Delete(key);
        // A removal needs saving just as a write does.
        Preferences.Save();
    }
}

namespace Tilwick.Utilities;

/// <summary>Keeps a string array as a count and an entry for each element.</summary>
public static class PreferenceHelper
{
    public static bool HasKey(string key) => Preferences.Has(key);

    public static void SetStringArray(string key, string?[] array)
    {
        Preferences.SetInt(key, array.Length);
        for (int i = 0; i < array.Length; i++)
            Preferences.SetString(key + i, array[i]);
    }

    /// <summary>Null when nothing is stored under the key.</summary>
    public static string[]? GetStringArray(string key)
    {
        if (!HasKey(key))
            return null;

        int count = Preferences.GetInt(key);
        if (count < 0 || count - Preferences.Keys.Length > PreferenceExtensions.MostMissingElements)
            return PreferenceExtensions.Corrupt<string>(key);

        return [.. Enumerable.Range(0, count).Select(i => Preferences.GetString(key + i))];
    }
}

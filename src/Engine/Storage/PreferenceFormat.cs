/*
 * Turns the preferences into UTF-8 JSON and back, with each value's type carried by the table it
 * stands in. Encode sorts values by runtime type, and Decode pours the tables into one dictionary,
 * so a saved int 1 comes back as a boxed int. When Decode gives null, PreferenceFile sets the file
 * aside.
 */
using System.Text;
using Newtonsoft.Json;

namespace Tarrowin.Engine;

/// <summary>The preferences as JSON: a table for each kind of value, since JSON cannot tell an int from a float.</summary>
internal static class PreferenceFormat
{
    /// <summary>
    /// Text left over after the closing brace throws, so Decode rejects it.
    /// </summary>
    private static readonly JsonSerializerSettings Json = new()
    {
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };

    public static byte[] Encode(Dictionary<string, object> values)
    {
        var tables = new Tables(Pick<int>(values), Pick<float>(values), Pick<string>(values));
        return Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(tables, Json));
    }

    /// <summary>Null when the bytes are not a whole store.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            var tables = JsonConvert.DeserializeObject<Tables>(Encoding.UTF8.GetString(bytes), Json);
            // An empty file gives no object, and {} gives one whose tables are null.
            if (tables is not { Ints: not null, Floats: not null, Strings: not null })
                return null;

            var values = new Dictionary<string, object>();
            // A key found in several tables keeps the last one's value, so a string beats a float.
            Pour(tables.Ints, values);
            Pour(tables.Floats, values);
            Pour(tables.Strings, values);
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Dictionary<string, T> Pick<T>(Dictionary<string, object> values) =>
        values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    private static void Pour<T>(Dictionary<string, T> table, Dictionary<string, object> values)
    {
        foreach (var (key, value) in table)
        {
            // JSON can hold a null string; skipping it leaves the key absent, so readers get their
            // fallback.
            if (value is not null)
                values[key] = value;
        }
    }

    private sealed record Tables(
        Dictionary<string, int>? Ints,
        Dictionary<string, float>? Floats,
        Dictionary<string, string>? Strings);
}

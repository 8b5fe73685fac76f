/*
 * Stores string arrays as a Base64 header of lengths followed by the joined texts. The setter
 * checks each element while it fills the header, so one refused element stops the whole write. The
 * getter walks the lengths with the shared cursor and slices the texts in step.
 */
namespace Tilwick.Utilities;

// A string record is the Base64 text of a type code and a length byte for each element, a bar, and then all the texts.
public static partial class PreferenceExtensions
{
    private const char Separator = '|';
    /// <summary>
    /// Base64 text comes in groups of four characters, so a header with even one byte has at least
    /// four.
    /// </summary>
    private const int ShortestHeader = 4;

    /// <summary>Stores nothing when an element is null, or longer than 255 characters.</summary>
    public static bool SetStringArray(string key, string?[] array)
    {
        byte[] header = NewRecord(ArrayType.String, size: 1 + array.Length);
        foreach (string? element in array)
        {
            // The pattern fails for null as well as for a text too long for its length byte.
            if (element is not { Length: <= byte.MaxValue })
            {
                string entries = element is null ? "null entries" : $"entries of more than {byte.MaxValue} characters";
                GameLog.Error($"Can't save {entries} in the string array when setting {key}");
                return false;
            }

            header[_idx++] = (byte)element.Length;
        }

        return Store(key, Convert.ToBase64String(header) + Separator + string.Concat(array));
    }

    public static string[] GetStringArray(string key)
    {
        if (!HasKey(key))
            return [];

        string record = Preferences.GetString(key);
        // Base64 never contains a bar, so the first one ends the header even when the texts hold
        // bars themselves.
        int bar = record.IndexOf(Separator);
        if (bar < ShortestHeader || OpenRecord(record[..bar]) is not { Length: > 0 } header)
            return Corrupt<string>(key);
        if (header[0] != (byte)ArrayType.String)
            return NotA<string>(key, "string");

        string[] array = new string[header.Length - 1];
        for (int i = 0, start = bar + 1; i < array.Length; i++)
        {
            int length = header[_idx++];
            // The lengths claim more text than the record has left.
            if (start + length > record.Length)
                return Corrupt<string>(key);

            array[i] = record.Substring(start, length);
            start += length;
        }

        return array;
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        HasKey(key) ? GetStringArray(key) : Filled(defaultValue, defaultSize);
}

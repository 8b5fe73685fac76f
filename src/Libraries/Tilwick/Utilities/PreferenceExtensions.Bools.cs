/*
 * Stores bool arrays as packed bits in one preference string. Creating or opening a record puts
 * the shared cursor just past the type code, so the count must be the next number written or read.
 */
using System.Collections;

namespace Tilwick.Utilities;

// A bool record is the Base64 text of a type code, a count, and then a bit for each element.
public static partial class PreferenceExtensions
{
    private const int FirstBitsByte = 1 + NumberSize;

    public static bool SetBoolArray(string key, bool[] array)
    {
        // Rounds up to whole bytes: 9 elements need (9 + 7) / 8 = 2.
        byte[] bytes = NewRecord(ArrayType.Bool, size: FirstBitsByte + (array.Length + 7) / 8);
        WriteInt(bytes, array.Length);
        new BitArray(array).CopyTo(bytes, FirstBitsByte);
        return Store(key, Convert.ToBase64String(bytes));
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!HasKey(key))
            return [];
        if (OpenRecord(Preferences.GetString(key)) is not { Length: >= FirstBitsByte } bytes)
            return Corrupt<bool>(key);
        if (bytes[0] != (byte)ArrayType.Bool)
            return NotA<bool>(key, "boolean");

        var bits = new BitArray(bytes[FirstBitsByte..]);
        int count = ReadInt(bytes);
        // The sign is tested first, so the subtraction cannot overflow.
        if (count < 0 || count - bits.Length > MostMissingElements)
            return Corrupt<bool>(key);

        // Cuts off up to seven padding bits, or adds false elements when the count exceeds the
        // stored bits.
        bits.Length = count;
        return [.. bits.Cast<bool>()];
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        HasKey(key) ? GetBoolArray(key) : Filled(defaultValue, defaultSize);
}

namespace Tilwick.Utilities;

// What all array records share: the type code at their head, and a cursor that walks over the rest.
public static partial class PreferenceExtensions
{
    /// <summary>Missing elements read as blanks, but a count that claims more of them than this is taken for damage.</summary>
    internal const int MostMissingElements = ushort.MaxValue;

    private const int NumberSize = 4;

    // Records are little-endian on every machine. These shift the outer and the inner bytes of a number into place.
    private static readonly int _endianDiff1 = BitConverter.IsLittleEndian ? 0 : 3;
    private static readonly int _endianDiff2 = BitConverter.IsLittleEndian ? 0 : 1;

    private static readonly byte[] _byteBlock = new byte[NumberSize];
    private static int _idx;

    private enum ArrayType : byte
    {
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    public static void ShowArrayType(string key)
    {
        // A string array's texts follow its Base64 header.
        byte[]? bytes = OpenRecord(Preferences.GetString(key).Split(Separator)[0]);
        if (bytes is null)
            Corrupt<byte>(key);
        else if (bytes.Length > 0)
            GameLog.Info($"{key} is a {(ArrayType)bytes[0]} array");
    }

    internal static T[] Corrupt<T>(string key)
    {
        GameLog.Error($"Corrupt preference file for {key}");
        return [];
    }

    private static T[] NotA<T>(string key, string kind)
    {
        GameLog.Error($"{key} is not a {kind} array");
        return [];
    }

    private static T[] Filled<T>(T value, int size) => [.. Enumerable.Repeat(value, size)];

    private static bool Store(string key, string record) => TryWrite(() => Preferences.SetString(key, record));

    private static byte[] NewRecord(ArrayType type, int size)
    {
        byte[] bytes = new byte[size];
        bytes[0] = (byte)type;
        _idx = 1;
        return bytes;
    }

    /// <summary>Null when the text is not Base64.</summary>
    private static byte[]? OpenRecord(string text)
    {
        _idx = 1;
        byte[] bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) ? bytes[..length] : null;
    }

    private static void WriteInt(byte[] bytes, int value)
    {
        BitConverter.TryWriteBytes(_byteBlock, value);
        bytes[_idx++] = _byteBlock[_endianDiff1];
        bytes[_idx++] = _byteBlock[1 + _endianDiff2];
        bytes[_idx++] = _byteBlock[2 - _endianDiff2];
        bytes[_idx++] = _byteBlock[3 - _endianDiff1];
    }

    private static int ReadInt(byte[] bytes)
    {
        _byteBlock[_endianDiff1] = bytes[_idx++];
        _byteBlock[1 + _endianDiff2] = bytes[_idx++];
        _byteBlock[2 - _endianDiff2] = bytes[_idx++];
        _byteBlock[3 - _endianDiff1] = bytes[_idx++];
        return BitConverter.ToInt32(_byteBlock);
    }

    private static void WriteFloat(byte[] bytes, float value) => WriteInt(bytes, BitConverter.SingleToInt32Bits(value));

    private static void WriteFloats(byte[] bytes, params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            WriteFloat(bytes, value);
    }

    private static float ReadFloat(byte[] bytes) => BitConverter.Int32BitsToSingle(ReadInt(bytes));
}

/*
 * Stores arrays of numbers, and of values made of several floats such as vectors and colours, as
 * one preference string each. The typed setters and getters only pair a type code with an element
 * writer or reader, while SetValue and GetValue do the work. Writers and readers take no offset:
 * they move the shared cursor on by four bytes for each number, so elements must be handled in
 * order and one record at a time. A missing key gives an empty array; a damaged record or one of
 * another type does too, but also logs an error.
 */
namespace Tilwick.Utilities;

// A numeric record is the Base64 text of a type code and then each element's values, four bytes each.
public static partial class PreferenceExtensions
{
    public static bool SetIntArray(string key, int[] array) => SetValue(key, array, ArrayType.Int32, WriteInt);

    public static int[] GetIntArray(string key) => GetValue(key, ArrayType.Int32, ReadInt);

    /// <summary>
    /// The default stands in only for a missing key. A damaged record still gives an empty array.
    /// </summary>
    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        HasKey(key) ? GetIntArray(key) : Filled(defaultValue, defaultSize);

    public static bool SetFloatArray(string key, float[] array) => SetValue(key, array, ArrayType.Float, WriteFloat);

    public static float[] GetFloatArray(string key) => GetValue(key, ArrayType.Float, ReadFloat);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        HasKey(key) ? GetFloatArray(key) : Filled(defaultValue, defaultSize);

    public static bool SetVector2Array(string key, Vector2[] array) => SetValue(key, array, ArrayType.Vector2, WriteVector2);

    public static Vector2[] GetVector2Array(string key) => GetValue(key, ArrayType.Vector2, ReadVector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        HasKey(key) ? GetVector2Array(key) : Filled(defaultValue, defaultSize);

    public static bool SetVector3Array(string key, Vector3[] array) => SetValue(key, array, ArrayType.Vector3, WriteVector3);

    public static Vector3[] GetVector3Array(string key) => GetValue(key, ArrayType.Vector3, ReadVector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        HasKey(key) ? GetVector3Array(key) : Filled(defaultValue, defaultSize);

    public static bool SetQuaternionArray(string key, Quaternion[] array) =>
        SetValue(key, array, ArrayType.Quaternion, WriteQuaternion);

    public static Quaternion[] GetQuaternionArray(string key) => GetValue(key, ArrayType.Quaternion, ReadQuaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        HasKey(key) ? GetQuaternionArray(key) : Filled(defaultValue, defaultSize);

    public static bool SetColorArray(string key, Color[] array) => SetValue(key, array, ArrayType.Color, WriteColor);

    public static Color[] GetColorArray(string key) => GetValue(key, ArrayType.Color, ReadColor);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        HasKey(key) ? GetColorArray(key) : Filled(defaultValue, defaultSize);

    private static bool SetValue<T>(string key, T[] array, ArrayType type, Action<byte[], T> write)
    {
        // The size must be exact, as the writers never grow the array: three Vector3 values take 1
        // + 12 * 3 = 37 bytes.
        byte[] bytes = NewRecord(type, size: 1 + StrideOf(type) * array.Length);
        foreach (var element in array)
            write(bytes, element);
        return Store(key, Convert.ToBase64String(bytes));
    }

    private static T[] GetValue<T>(string key, ArrayType type, Func<byte[], T> read)
    {
        if (!HasKey(key))
            return [];

        int stride = StrideOf(type);
        // What follows the type code must divide into whole elements: 17 bytes hold 16 / 8 = 2
        // Vector2 values. This test precedes the type check, so an array of one int (5 bytes) read
        // as Vector2 is reported as corrupt, not as the wrong type.
        if (OpenRecord(Preferences.GetString(key)) is not { Length: > 0 } bytes || (bytes.Length - 1) % stride != 0)
            return Corrupt<T>(key);
        if (bytes[0] != (byte)type)
            return NotA<T>(key, type.ToString());

        var array = new T[(bytes.Length - 1) / stride];
        // The index only places the results. The bytes are picked by the cursor, which OpenRecord
        // has set to 1.
        for (int i = 0; i < array.Length; i++)
            array[i] = read(bytes);
        return array;
    }

    /// <summary>
    /// Bytes in one element: Int32 and Float fall to the last arm and take 4, a Color takes 4 * 4 =
    /// 16.
    /// </summary>
    private static int StrideOf(ArrayType type) => NumberSize * type switch
    {
        ArrayType.Vector2 => 2,
        ArrayType.Vector3 => 3,
        ArrayType.Quaternion or ArrayType.Color => 4,
        _ => 1,
    };

    private static void WriteVector2(byte[] bytes, Vector2 value) => WriteFloats(bytes, value.X, value.Y);

    private static void WriteVector3(byte[] bytes, Vector3 value) => WriteFloats(bytes, value.X, value.Y, value.Z);

    private static void WriteQuaternion(byte[] bytes, Quaternion value) => WriteFloats(bytes, value.X, value.Y, value.Z, value.W);

    private static void WriteColor(byte[] bytes, Color value) => WriteFloats(bytes, value.R, value.G, value.B, value.A);

    private static Vector2 ReadVector2(byte[] bytes) => new(ReadFloat(bytes), ReadFloat(bytes));

    /// <summary>
    /// Arguments are evaluated left to right, so X and Y are read before Z, in the order
    /// WriteVector3 wrote them.
    /// </summary>
    private static Vector3 ReadVector3(byte[] bytes) => new(ReadVector2(bytes), ReadFloat(bytes));

    private static Quaternion ReadQuaternion(byte[] bytes) => new(ReadVector3(bytes), ReadFloat(bytes));

    private static Color ReadColor(byte[] bytes) => new(ReadFloat(bytes), ReadFloat(bytes), ReadFloat(bytes), ReadFloat(bytes));
}

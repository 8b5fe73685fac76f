/*
 * Fits bools, longs, vectors, quaternions and colours into the int and string entries of the
 * preference store. A bool takes one int and a long takes two, while the other values travel as
 * float array records and so share their type check and error logging. Setters that return a bool
 * report a failed write as false by way of TryWrite; SetLong lets exceptions through.
 */
namespace Tilwick.Utilities;

/// <summary>Keeps values that the preference store has no entry for in its int and string entries. Main thread only.</summary>
public static partial class PreferenceExtensions
{
    /// <summary>
    /// A long is kept under its key plus each suffix, not under the key itself, so HasKey does not
    /// find it by the plain key.
    /// </summary>
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    public static bool HasKey(string name) => Preferences.Has(name);

    /// <summary>Empties the whole store, not only what was written here.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    public static bool SetBool(string name, bool value) => TryWrite(() => Preferences.SetInt(name, value ? 1 : 0));

    /// <summary>
    /// A stored number other than 1 reads as false.
    /// </summary>
    public static bool GetBool(string name, bool defaultValue = false) => Preferences.GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetLong(string key, long value)
    {
        // The cast keeps the low 32 bits and the shift keeps the sign with the high ones: -2 is
        // stored as -2 and -1.
        Preferences.SetInt(key + LowBits, (int)value);
        Preferences.SetInt(key + HighBits, (int)(value >> 32));
    }

    public static long GetLong(string key, long defaultValue = 0)
    {
        // Going through uint stops a negative low half from sign-extending over the high half.
        // Each half falls back to its own part of the default.
        uint low = (uint)Preferences.GetInt(key + LowBits, (int)defaultValue);
        long high = Preferences.GetInt(key + HighBits, (int)(defaultValue >> 32));
        return (high << 32) | low;
    }

    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, [value.X, value.Y]);

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => HasKey(key) ? GetVector2(key) : defaultValue;

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    /// <summary>
    /// Needs at least three floats and ignores further ones. The empty array from a missing or
    /// damaged record gives zero.
    /// </summary>
    public static Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => HasKey(key) ? GetVector3(key) : defaultValue;

    public static bool SetQuaternion(string key, Quaternion value) => SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        HasKey(key) ? GetQuaternion(key) : defaultValue;

    public static bool SetColor(string key, Color value) => SetFloatArray(key, [value.R, value.G, value.B, value.A]);

    public static Color GetColor(string key) =>
        GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Color.Clear;

    public static Color GetColor(string key, Color defaultValue) => HasKey(key) ? GetColor(key) : defaultValue;

    private static Vector2 GetVector2(string key) => GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;

    /// <summary>
    /// Turns any exception from the write into false, so the result is the caller's only sign of
    /// failure.
    /// </summary>
    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

/*
 * Pins down how typed values are laid out in the preference store and how they are read back. The
 * first test fixes the exact stored text under two cultures and then makes the round trip; the
 * others cover missing keys, damaged records and values that cannot be stored. Saved data depends
 * on these forms, so a change that breaks the literals here also makes existing records unreadable
 * or different in meaning.
 */
using System.Globalization;
using Tilwick.Utilities;
using static Tilwick.Utilities.PreferenceExtensions;

namespace Tarrowin.Tests.Libraries;

public class TypedPreferenceTests
{
    [GameTheory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void StoredFormsAreTheSameBytesInEveryCulture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        SetIntArray("ints", [1, 256]);
        SetBoolArray("bools", [true, false, true]);
        SetStringArray("texts", ["ab", "", "c"]);
        SetVector2("point", new(1.5f, -2));
        // The alpha of 2 lies outside the usual 0 to 1 and must come back unclamped.
        SetColorArray("colors", [new Color(1, 0.5f, 0, 2)]);
        SetLong("long", -2);
        PreferenceHelper.SetStringArray("list", ["x", "y"]);

        Assert.Equal("AQEAAAAAAQAA", Preferences.GetString("ints"));
        Assert.Equal("020300000005", HexOf("bools"));
        // The texts follow the bar joined without separators, so the empty one in the middle can
        // only be recovered from the part before the bar.
        Assert.Equal("AwIAAQ==|abc", Preferences.GetString("texts"));
        Assert.Equal("000000C03F000000C0", HexOf("point"));
        Assert.Equal("070000803F0000003F0000000000000040", HexOf("colors"));
        // A long is split over two int keys. In two's complement, -2 has all upper 32 bits set,
        // which read as -1, while the lower half reads as -2.
        Assert.Equal((-2, -1), (Preferences.GetInt("long_lowBits"), Preferences.GetInt("long_highBits")));
        // The helper's list keeps its count under the key itself and each element under the key
        // followed by its index.
        Assert.Equal((2, "y"), (Preferences.GetInt("list"), Preferences.GetString("list1")));

        Assert.Equal([1, 256], GetIntArray("ints"));
        Assert.Equal([true, false, true], GetBoolArray("bools"));
        Assert.Equal(["ab", "", "c"], GetStringArray("texts"));
        Assert.Equal(new(1.5f, -2), GetVector2("point", Vector2.One));
        Assert.Equal([new Color(1, 0.5f, 0, 2)], GetColorArray("colors"));
        Assert.Equal(-2, GetLong("long"));
        Assert.Equal(["x", "y"], PreferenceHelper.GetStringArray("list")!);
        Assert.Equal([1.5f, 2], JsonHelper.GetJsonArray<float>("[1.5, 2]")!);
    }

    [GameFact]
    public void DefaultsStandInForMissingKeysOnly()
    {
        SetVector2("short", Vector2.One);
        Preferences.SetString("padded", Convert.ToBase64String([2, 9, 0, 0, 0, 255]));

        // The default needs more than 32 bits, so it would be mangled if it passed through an int
        // on the way.
        Assert.Equal((1L << 32) + 5, GetLong("missing", (1L << 32) + 5));
        Assert.Equal([7, 7], GetIntArray("missing", 7, defaultSize: 2));
        Assert.Null(PreferenceHelper.GetStringArray("missing"));
        // The key exists but holds a Vector2, too little for a Vector3. The result is zero and not
        // the default, which is kept for absent keys.
        Assert.Equal(Vector3.Zero, GetVector3("short", Vector3.One));
        // The record announces 9 flags but brings a single byte of them, 255. Flag 7 is the last
        // one in that byte and reads true; flag 8 has no byte behind it and reads false.
        Assert.Equal([true, false], GetBoolArray("padded")[7..]);
    }

    [GameFact]
    public void ADamagedRecordIsLoggedReadAsEmptyAndLeftAlone()
    {
        // Each row pairs a stored text with a reader and the one line that reader must log: either
        // this message or one naming the type it expected.
        const string corrupt = "Corrupt preference file for k";
        (string Record, Func<string, Array> Read, string Error)[] cases =
        [
            ("AQEAAAAAAQ==", GetIntArray, corrupt),
            ("AAAAgD8=", GetIntArray, "k is not a Int32 array"),
            ("AwIAAQ==|abc", GetFloatArray, corrupt),
            ("", GetColorArray, corrupt),
            ("Av////8F", GetBoolArray, corrupt),
            ("Av///38F", GetBoolArray, corrupt),
            ("AAAAgD8=", GetBoolArray, "k is not a boolean array"),
            ("AwIAAQ==|ab", GetStringArray, corrupt),
            ("????|ab", GetStringArray, corrupt),
            ("AAAAgD8=|", GetStringArray, "k is not a string array"),
        ];
        var errors = new List<string>();
        GameLog.Written += line => errors.Add(line.Text);
        foreach (var (record, read, _) in cases)
        {
            Preferences.SetString("k", record);
            Assert.Empty(read("k"));
            Assert.Equal(record, Preferences.GetString("k"));
        }

        // The lists must match one to one, so a reader that logs twice, or not at all, fails as
        // well.
        Assert.Equal(cases.Select(row => row.Error), errors);
        Preferences.SetInt("count", -1);
        Assert.Empty(PreferenceHelper.GetStringArray("count")!);
    }

    [GameFact]
    public void AnElementThatDoesNotFitStoresNothing()
    {
        Assert.False(SetStringArray("k", ["a", null]));
        Assert.False(SetStringArray("k", [new string('x', 256)]));
        // The first call had a valid element before the null, so this also rules out a partly
        // written record.
        Assert.False(HasKey("k"));
        // 255 characters is the longest element accepted. Filling it with bars shows that the
        // separator may occur in the text itself.
        Assert.True(SetStringArray("k", [new string('|', 255)]));
        Assert.Equal([new string('|', 255)], GetStringArray("k"));
    }

    /// <summary>
    /// Works only for records that are Base64 throughout, not for string arrays with their bar.
    /// </summary>
    private static string HexOf(string key) => Convert.ToHexString(Convert.FromBase64String(Preferences.GetString(key)));
}

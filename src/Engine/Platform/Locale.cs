/*
 * Turns locale names into a normal form, and that form into the game's language or a .NET culture.
 * Parse and OfSystem both read through TryParse, which settles letter case and the Hebrew code;
 * the lookups depend on that form. Unreadable text is an error in Parse, while OfSystem falls back
 * to Default.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarrowin.Engine;

/// <summary>A language code with a country and a script, either of which may be empty. Hebrew has its old code, "iw".</summary>
public sealed partial record Locale(string Language, string Country, string Script = "")
{
    public static Locale Default { get; } = new("en", "US");

    public SystemLanguage SystemLanguage => Language switch
    {
        "ar" => SystemLanguage.Arabic,
        "de" => SystemLanguage.German,
        "en" => SystemLanguage.English,
        "es" => SystemLanguage.Spanish,
        "fr" => SystemLanguage.French,
        "hi" => SystemLanguage.Hindi,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "iw" => SystemLanguage.Hebrew,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "nl" => SystemLanguage.Dutch,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        "zh" => IsTraditional ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>
    /// A script outranks the country: zh_HK is traditional, but zh-Hans-HK is simplified. The
    /// comparison needs the lower case that TryParse leaves.
    /// </summary>
    private bool IsTraditional => Script == "" ? Country is "TW" or "HK" or "MO" : Script == "hant";

    /// <summary>Reads "de", "de_DE", "de-DE", "de_DE.UTF-8" or "zh-Hant-TW". The C locale counts as en_US.</summary>
    public static Locale Parse(string text) => TryParse(text)
        ?? throw new StartupException($"\"{text}\" is not a locale, so give --locale a language and a country, such as de_DE.");

    /// <summary>Such as "de_DE", or "de" without a country.</summary>
    public override string ToString() => Country == "" ? Language : $"{Language}_{Country}";

    internal static Locale OfSystem() => TryParse(CultureInfo.InstalledUICulture.Name) ?? Default;

    internal CultureInfo ToCulture()
    {
        // .NET is asked for Hebrew by its newer code. The script is left out, so zh-Hant-TW asks
        // for "zh-TW"; a refused name gives the invariant culture.
        var language = Language == "iw" ? "he" : Language;
        try
        {
            return CultureInfo.GetCultureInfo(Country == "" ? language : $"{language}-{Country}");
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static Locale? TryParse(string text)
    {
        // Drops an encoding or modifier, so "de_DE.UTF-8" becomes "de_de". An empty name, which
        // the invariant culture has, leads to Default.
        var name = text.Split('.', '@')[0].ToLowerInvariant();
        if (name is "" or "c" or "posix")
            return Default;

        var match = Pattern().Match(name);
        if (!match.Success)
            return null;

        var language = match.Groups["language"].Value;
        var country = match.Groups["country"].Value.ToUpperInvariant();
        // A group that did not match has an empty value, so "de" gets an empty country and script.
        return new Locale(language == "he" ? "iw" : language, country, match.Groups["script"].Value);
    }

    /// <summary>
    /// Length tells the parts apart: four letters are a script, two letters or three digits a
    /// country. "es-419" thus has country 419, and any further parts are ignored.
    /// </summary>
    [GeneratedRegex("^(?<language>[a-z]{2,3})([-_](?<script>[a-z]{4}))?([-_](?<country>[a-z]{2}|[0-9]{3}))?([-_].+)?$")]
    private static partial Regex Pattern();
}

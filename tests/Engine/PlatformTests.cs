/*
 * Checks the platform layer around a game: locale parsing, settings and start-up, and the opening
 * of links. The start-up tests first lay down shipped settings with Overlay, then name a player's
 * file in LaunchOptions, whose values win. Sample is the shape into which the section is read
 * back.
 */
using System.Globalization;

namespace Tarrowin.Tests.Engine;

public class PlatformTests
{
    /// <summary>
    /// Hyphen and underscore both pass, and an encoding suffix is dropped. Hebrew is written back
    /// with its older code iw, and C becomes en_US. A script outranks the region: zh-Hans-HK is
    /// Simplified although its text keeps only zh_HK.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "de_DE", SystemLanguage.German)]
    [InlineData("pt-br", "pt_BR", SystemLanguage.Portuguese)]
    [InlineData("he_IL", "iw_IL", SystemLanguage.Hebrew)]
    [InlineData("ar", "ar", SystemLanguage.Arabic)]
    [InlineData("C.UTF-8", "en_US", SystemLanguage.English)]
    [InlineData("zh_CN", "zh_CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", "zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", "zh_HK", SystemLanguage.ChineseSimplified)]
    public void LocalesAreReadInAnySpelling(string given, string text, SystemLanguage language) =>
        Assert.Equal((text, language), (Locale.Parse(given).ToString(), Locale.Parse(given).SystemLanguage));

    [GameFact]
    public void ASettingsFileChangesOnlyWhatItNames()
    {
        Settings.Overlay("""{ "sample": { "host": "shipped", "rate": 1, "units": ["a", "b"] } }""");
        File.WriteAllText(Profile.PathOf("mine.json"), """{ "sample": { "rate": 1.5, "units": ["c"] } }""");

        Platform.Start(new LaunchOptions { SettingsFile = Profile.PathOf("mine.json"), Locale = "de_DE" });

        var sample = Settings.Section<Sample>("sample");
        // The host survives because the file does not name it, while the list is replaced whole: a
        // and b give way to c.
        Assert.Equal(("shipped", 1.5f, "c"), (sample.Host, sample.Rate, Assert.Single(sample.Units)));
        Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
    }

    [GameTheory]
    [InlineData(null, "en_US", "is missing")]
    [InlineData("{\n \"sample\": ?", "en_US", "near line 2")]
    [InlineData("[]", "en_US", "not a valid JSON object")]
    [InlineData("""{ "sample": { "host": [] } }""", "en_US", "sample.host must be a text")]
    [InlineData("{}", "german", "is not a locale")]
    public void BadOptionsGiveOneSentenceAndLeaveTheProfileAlone(string? settings, string locale, string complaint)
    {
        Settings.Overlay("""{ "sample": { "host": "shipped" } }""");
        var (file, profile) = (Profile.PathOf("mine.json"), Profile.PathOf("profile"));
        if (settings is not null)
            File.WriteAllText(file, settings);

        var refusal = Assert.Throws<StartupException>(() =>
            Platform.Start(new LaunchOptions { SettingsFile = file, Locale = locale, ProfileFolder = profile }));

        Assert.Contains(complaint, refusal.Message);
        // The refusal must come before the profile folder is created, so a bad option leaves
        // nothing on disk.
        Assert.False(Path.Exists(profile));
    }

    [GameFact]
    public void OnlyWebMailAndStoreAddressesOpen()
    {
        string[] good = ["https://example.com/a?b=c", "HTTP://example.com", "mailto:a@example.com", "market://details?id=a.b"];
        string?[] bad = [null, "", "file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", "example.com; rm x"];

        foreach (string? address in bad.Concat(good))
            Links.Open(address);

        // Comparing the whole list shows that the bad addresses, null among them, were passed over
        // without an exception, and that good ones keep their order and spelling, as with the
        // capitals in HTTP.
        Assert.Equal(good, Links.Opened);
    }

    private sealed class Sample
    {
        public string Host { get; init; } = "";

        public float Rate { get; init; }

        /// <summary>
        /// Starts with an entry, so the single-item check would fail if values from the settings
        /// were appended to it.
        /// </summary>
        public List<string> Units { get; init; } = ["default"];
    }
}

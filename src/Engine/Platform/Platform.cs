using System.Globalization;

namespace Tarrowin.Engine;

/// <summary>Sets up everything that the game learns from outside, before the first scene loads.</summary>
public static class Platform
{
    public static LaunchOptions Options { get; private set; } = new();

    /// <exception cref="StartupException">The options cannot be used. The profile has not been touched.</exception>
    public static void Start(LaunchOptions options)
    {
        Settings.Load(options.SettingsFile);
        Device.Locale = options.Locale is null ? Locale.OfSystem() : Locale.Parse(options.Locale);
        if (options.ProfileFolder is not null)
            Profile.Open(options.ProfileFolder);

        Options = options;
        App.PauseChanged += _ => Preferences.Save();
        App.Closed += Preferences.SaveToDisk;
        Keyboard.IsEnabled = options.Dev;
        UseCulture(Device.Locale.ToCulture());
        if (options.Seed is { } seed)
            Rng.Seed(seed);
    }

    private static void UseCulture(CultureInfo culture)
    {
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.CurrentCulture = culture;
    }
}

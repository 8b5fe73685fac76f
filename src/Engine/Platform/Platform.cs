using System.Globalization;

namespace Tarrowin.Engine;

/// <summary>Sets up everything that the game learns from outside, before the first scene loads.</summary>
public static class Platform
{
    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>Does what <see cref="Prepare"/> and <see cref="OpenProfile"/> do, one after the other.</summary>
    /// <exception cref="StartupException">The options cannot be used, or another copy holds the profile.</exception>
    public static void Start(LaunchOptions options)
    {
        Prepare(options);
        OpenProfile();
    }

    /// <summary>Reads the settings and the options. It touches nothing of the player's, and may run on another thread.</summary>
    /// <exception cref="StartupException">The options cannot be used. The profile has not been touched.</exception>
    public static void Prepare(LaunchOptions options)
    {
        Settings.Load(options.SettingsFile);
        Device.Locale = options.Locale is null ? Locale.OfSystem() : Locale.Parse(options.Locale);
        Options = options;
        App.PauseChanged += _ => Preferences.Save();
        App.Closed += Preferences.SaveToDisk;
        Keyboard.IsEnabled = options.Dev;
        UseCulture(Device.Locale.ToCulture());
        if (options.Seed is { } seed)
            Rng.Seed(seed);
    }

    /// <summary>Opens the options' profile folder, if they name one. The calling thread speaks the locale from now on.</summary>
    /// <exception cref="StartupException">Another copy of the game holds the profile, or it is a file.</exception>
    public static void OpenProfile()
    {
        UseCulture(Device.Locale.ToCulture());
        if (Options.ProfileFolder is { } folder)
            Profile.Open(folder);
    }

    private static void UseCulture(CultureInfo culture)
    {
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.CurrentCulture = culture;
    }
}

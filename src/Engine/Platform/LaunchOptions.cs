namespace Tarrowin.Engine;

/// <summary>How a run is set up. The defaults keep nothing and touch nothing outside the process.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where progress is kept. Null keeps it in memory.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>A JSON file to lay over the shipped settings.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Such as "de_DE". Null asks the operating system.</summary>
    public string? Locale { get; init; }

    /// <summary>Null seeds the random numbers by the time.</summary>
    public int? Seed { get; init; }

    /// <summary>Keys reach the game, and the debug panel can be opened.</summary>
    public bool Dev { get; init; }

    /// <summary>The mini-game to play instead of the shipped order, such as "golf".</summary>
    public string? Game { get; init; }

    /// <summary>A person is playing: links open in their browser, and reachability is their machine's.</summary>
    public bool IsLive { get; init; }
}

/*
 * Declares the game's options and hands their values to the play delegate, whose result becomes
 * the exit code. The constructor attaches the parsers and the action. A parser reports bad input
 * as an error on the parse result, which the caller can check before invoking; Read then gathers
 * the values into LaunchOptions.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarrowin.Desktop;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly Option<string> _profile = Named<string>("--profile", "DIR", "Keep progress in this folder.");
    private readonly Option<string> _settings =
        Named<string>("--settings", "FILE", "Lay this JSON file over the shipped settings.");
    private readonly Option<string> _locale = Named<string>("--locale", "de_DE", "Play in this language and country.");
    private readonly Option<WindowSize?> _size = Named<WindowSize?>("--size", "540x960", "Open the window at this size.");
    private readonly Option<int?> _seed = Named<int?>("--seed", "N", "Seed the random numbers, so that levels repeat.");
    private readonly Option<bool> _dev = Named<bool>("--dev", null, "Deliver keys to the game, and let F1 open the debug panel.");
    private readonly Option<string> _game = Named<string>("--game", "GAME", "Play only this mini-game, such as golf.");

    public PlayCommand(Func<LaunchOptions, WindowSize?, int> play)
        : base("Tarrowin: twenty-two small jobs in a toy office.")
    {
        _size.CustomParser = ParseSize;
        _seed.CustomParser = ParseSeed;
        // An option missing from this list would be rejected on the command line as unknown.
        foreach (var option in (Option[])[_profile, _settings, _locale, _size, _seed, _dev, _game])
            Options.Add(option);
        // The window size travels beside the launch options, not in them; null means that none was
        // given.
        SetAction(result => play(Read(result), result.GetValue(_size)));
    }

    private static Option<T> Named<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var size = WindowSize.Parse(argument.Tokens[0].Value);
        if (size is null)
            argument.AddError($"--size takes the form 540x960, each side from {WindowSize.Shortest} to {WindowSize.Longest}");
        return size;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;

        // Reached by 3.5 and also by 3000000000, which overflows an int; -5 is accepted. The error
        // is what tells this null from an absent option.
        argument.AddError("--seed takes a whole number");
        return null;
    }

    /// <summary>
    /// Only the profile folder gets a default here. The other texts and the seed stay null when
    /// absent, and Dev is then false.
    /// </summary>
    private LaunchOptions Read(ParseResult result) => new()
    {
        ProfileFolder = result.GetValue(_profile) ?? Profile.DefaultFolder,
        SettingsFile = result.GetValue(_settings),
        Locale = result.GetValue(_locale),
        Seed = result.GetValue(_seed),
        Dev = result.GetValue(_dev),
        Game = result.GetValue(_game),
        IsLive = true,
    };
}

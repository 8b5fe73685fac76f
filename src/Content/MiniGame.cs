using System.Text.RegularExpressions;

namespace Tarrowin.Content;

/// <summary>The mini-games. Their numbers are their places in the game manager's list, which the level order names.</summary>
public enum MiniGame
{
    DeskSort,
    Elevator,
    FileShelf,
    Plug,
    Unblock,
    Stamp,
    Shred,
    Puncher,
    Perfect,
    PaperCut,
    MoneyCounter,
    FloppyDisk,
    Fix,
    Dino,
    Toss,
    Printer,
    Phone,
    Inbox,
    Golf,
    Filter,
    Computer,
    BeadSort,
}

public static class MiniGames
{
    public static IReadOnlyList<MiniGame> All { get; } = Enum.GetValues<MiniGame>();

    /// <summary>What the command line calls it, such as "desk-sort".</summary>
    public static string CommandName(this MiniGame game) => Regex.Replace($"{game}", "(?<=.)[A-Z]", "-$0").ToLowerInvariant();

    /// <exception cref="StartupException">No mini-game has that command name.</exception>
    public static MiniGame Named(string commandName)
    {
        foreach (var game in All)
        {
            if (game.CommandName() == commandName)
                return game;
        }

        throw new StartupException(
            $"There is no mini-game \"{commandName}\", so choose one of: {string.Join(", ", All.Select(CommandName))}.");
    }
}

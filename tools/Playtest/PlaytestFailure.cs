namespace Tarrowin.Playtest;

/// <summary>The game did not do what a player may expect of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string message)
    {
        if (!holds)
            throw new PlaytestFailure(message);
    }
}

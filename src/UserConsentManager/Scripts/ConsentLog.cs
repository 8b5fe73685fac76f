/*
 * Puts the same prefix before each consent message on its way to the game log.
 */
namespace Dravik.Consent;

internal static class ConsentLog
{
    public const string Prefix = "[Dravik User Consent Manager] ";

    public static void Info(string text) => GameLog.Info(Prefix + text);

    public static void Error(string text) => GameLog.Error(Prefix + text);
}

/*
 * Takes the time from Clock.Calendar rather than from the system directly, so the values follow
 * whatever provider it holds.
 */
namespace Vexa.Internal.Utils;

internal static class TimeUtils
{
    public const long MillisecondsPerDay = 86_400_000;

    public static DateTime UtcNow => Clock.Calendar.GetUtcNow().UtcDateTime;

    public static long UnixMilliseconds => Clock.Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Positive east of Greenwich: UTC+2 gives 7200.
    /// </summary>
    public static double UtcOffsetSeconds => Clock.Calendar.GetLocalNow().Offset.TotalSeconds;
}

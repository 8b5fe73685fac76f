/*
 * Numbers rise with verbosity, since Log writes whatever is at or below the set level.
 */
namespace Vexa.Components;

public enum LogLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
    Debug = 3,
}

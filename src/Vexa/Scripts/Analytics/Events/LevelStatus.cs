/*
 * The states of a level, which LevelEvent sends by number, so renumbering changes what is
 * reported.
 */
namespace Vexa.Analytics.Events;

public enum LevelStatus
{
    Fail = 0,
    Success = 1,
    Start = 2,
    Restart = 3,
    Continue = 4,
}

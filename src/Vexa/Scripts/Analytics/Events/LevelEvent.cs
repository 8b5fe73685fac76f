/*
 * Reports a level's status with its progress, duration and play count. A numeric level is turned
 * into invariant text and handed to the other constructor.
 */
using Vexa.Core;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

public sealed class LevelEvent : EventBase
{
    public LevelEvent(
        int progress, int level, LevelStatus status, float duration, IReadOnlyDictionary<string, object>? extraParams)
        : this(progress, StringUtils.Invariant(level), status, duration, extraParams)
    {
    }

    public LevelEvent(
        int progress, string level, LevelStatus status, float duration, IReadOnlyDictionary<string, object>? extraParams)
    {
        Append("level", level);
        Append("progress", progress);
        Append("duration", duration);
        // The cast sends the number, so Success goes as "1"; without it the name would go.
        Append("status", (int)status);
        // The user data must exist by now, unlike in SetUserProperties, which tolerates its
        // absence.
        Append("play_count", VexaAnalytics.Instance.UserData.PlayCount);
        AppendExtras(extraParams);
    }

    public override string EventType => "level_event";
}

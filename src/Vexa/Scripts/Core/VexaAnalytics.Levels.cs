/*
 * Turns level starts and ends into reports, and a win into milestone and install-day events as
 * well. Both full LogLevelEvent overloads first call TrackLevel, which measures the duration and
 * updates the counters, the stored progress and the ad pacing; only then do they send the level
 * event and inform the conversion tracker. A level's end relies on an earlier Start, which stores
 * the time that the duration is counted from. Time spent in the background comes from
 * HandleApplicationOnBackground through a shared field.
 */
using Tarrowin.Services;
using Vexa.Analytics.Events;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using ExtraParams = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Vexa.Core;

// Level reports, and the milestones that wins reach.
public sealed partial class VexaAnalytics
{
    private const string MilestonePrefix = "level_";
    private const int LastMilestone = 1000;

    /// <summary>
    /// Day limits counted from the install. They become part of the event names and of the storage
    /// keys that mark them as sent.
    /// </summary>
    private static readonly int[] eventDaySpan = [0, 1, 3, 7];
    /// <summary>
    /// The progress values that have install-day events; a win at any other value sends none.
    /// </summary>
    private static readonly int[] LevelCompleteSpan = [10, 20];

    /// <summary>
    /// In milliseconds. Written on the return from the background, cleared by a level's start and
    /// subtracted at its end.
    /// </summary>
    private long _lastBackgroundTimeLostLevelEvent;
    private long _lastLevelStartTime;

    public int SessionCompletedLevelCount { get; private set; }

    /// <summary>Levels lost since the last win.</summary>
    public int SessionCurrentFailedLevelCount { get; private set; }

    /// <summary>
    /// Progress is read here, before TrackLevel raises it, so a win is reported with the progress
    /// the player had on entering the level.
    /// </summary>
    public void LogLevelEvent(int level, LevelStatus status, ExtraParams? extraParams = null) =>
        LogLevelEvent(UserData.Progress, level, status, null, extraParams);

    public void LogLevelEvent(string level, LevelStatus status, ExtraParams? extraParams = null) =>
        LogLevelEvent(UserData.Progress, level, status, null, extraParams);

    /// <summary>Reports the start or the end of a level. The SDK measures the duration itself.</summary>
    public void LogLevelEvent(int progress, int level, LevelStatus status, double? timeUnused, ExtraParams? extraParams = null)
    {
        var duration = TrackLevel(StringUtils.Invariant(level), status);
        if (status == LevelStatus.Success)
        {
            if (IsMilestone(progress))
            {
                LogMilestone(progress);
            }

            LogInstallDateRelatedEvents(MilestonePrefix, LevelCompleteSpan, progress);
        }

        AnalyticsServer.Send(new LevelEvent(progress, level, status, duration, extraParams));
        _mirrorHandler.LogLevelEvent(progress, level, status, duration, extraParams);
        ConversionValueTracker.Instance.OnLevel(status);
    }

    /// <summary>For levels that have names. Their milestones end before 1000, and most are mirrored twice.</summary>
    public void LogLevelEvent(int progress, string level, LevelStatus status, double? timeUnused, ExtraParams? extraParams = null)
    {
        var duration = TrackLevel(level, status);
        if (status == LevelStatus.Success)
        {
            // IsMilestone accepts 1000 itself, hence the second test for named levels.
            if (IsMilestone(progress) && progress < LastMilestone)
            {
                LogMilestone(progress);
                // LogMilestone has already mirrored the name once. So 90 and 550 reach the outside
                // analytics twice, but 120 once.
                if (progress is < 100 or >= 500)
                {
                    _mirrorHandler.LogGenericEvent(MilestonePrefix + StringUtils.Invariant(progress));
                }
            }

            LogInstallDateRelatedEvents(MilestonePrefix, LevelCompleteSpan, progress);
        }

        AnalyticsServer.Send(new LevelEvent(progress, level, status, duration, extraParams));
        _mirrorHandler.LogLevelEvent(progress, level, status, duration, extraParams);
        ConversionValueTracker.Instance.OnLevel(status);
    }

    /// <summary>Sends, once for each install, an event for every day limit within which this progress was reached.</summary>
    public void LogInstallDateRelatedEvents(string eventPrefix, int[] progressSpan, int eventProgress)
    {
        if (!progressSpan.Contains(eventProgress))
        {
            return;
        }

        // Whole days, so the day of the install is 0. On day 2 a win at progress 10 sends
        // level_10_d3 and level_10_d7; on day 0 it sends all four, and after day 7 none.
        var days = GetDaysPassedSinceInstall();
        foreach (var dayLimit in eventDaySpan)
        {
            var name = $"{eventPrefix}{eventProgress}_d{dayLimit}";
            // The stored mark makes the event unique for the install. A changed prefix or name
            // format would give new keys, and events already sent would go out again.
            if (dayLimit >= days && PrefsStorage.Instance.GetInt(name) == 0)
            {
                PrefsStorage.Instance.SetInt(name, 1);
                LogGenericEvent(name);
                SocialEvents.Service.LogAppEvent(name);
            }
        }
    }

    public void IncreasePlayCount()
    {
        UserData.PlayCount = Maths.SaturatingAdd(UserData.PlayCount);
        SaveUserData();
    }

    public void IncreaseProgress()
    {
        UserData.Progress = Maths.SaturatingAdd(UserData.Progress);
        SaveUserData();
    }

    /// <summary>Keeps the counters and the ad pacing up to date, and gives the level's duration in seconds.</summary>
    private float TrackLevel(string level, LevelStatus status)
    {
        VexaSdk.Instance.GetCommandBuffer().OnLevelEvent();
        if (status == LevelStatus.Start)
        {
            // Time away before this level must not be taken off its duration.
            _lastBackgroundTimeLostLevelEvent = 0;
            _lastLevelStartTime = TimeUtils.UnixMilliseconds;
            // Tells the low-performance ticker, which RoutineTasks drives, which level is being
            // played.
            _lowPerfTicker.SetLevel(level);
        }

        // A start, or any status other than a loss or a win, ends here: it has no duration and
        // does not count as a play.
        if (status is not (LevelStatus.Fail or LevelStatus.Success))
        {
            return 0;
        }

        // Milliseconds to seconds, less the time away: a start at 10000, an end at 40000 and 4000
        // in the background give 26.
        var duration = (TimeUtils.UnixMilliseconds - _lastLevelStartTime - _lastBackgroundTimeLostLevelEvent) / 1000f;
        if (status == LevelStatus.Fail)
        {
            SessionCurrentFailedLevelCount++;
            VexaAds.Instance.GetAdConditions().OnLevelFailed();
        }
        else
        {
            SessionCompletedLevelCount++;
            SessionCurrentFailedLevelCount = 0;
            UserData.SuccessfulLevels = Maths.SaturatingAdd(UserData.SuccessfulLevels);
            UserData.Progress = Maths.SaturatingAdd(UserData.Progress);
            VexaAds.Instance.GetAdConditions().OnLevelSuccess();
        }

        // This one write to disk takes the counters above with it.
        IncreasePlayCount();
        return duration;
    }

    /// <summary>
    /// The steps widen with progress: 10, 20 to 90, then 100, 120 to 480, then 500, 550 to 1000.
    /// The arms are tried in order, so the upper limit has to come first.
    /// </summary>
    private static bool IsMilestone(int progress) => progress switch
    {
        > LastMilestone => false,
        >= 1 and < 100 => progress % 10 == 0,
        >= 100 and < 500 => progress % 20 == 0,
        _ => progress % 50 == 0,
    };

    private void LogMilestone(int progress)
    {
        var name = MilestonePrefix + StringUtils.Invariant(progress);
        SocialEvents.Service.LogAppEvent(ISocialEvents.LevelAchieved, progress);
        SocialEvents.Service.LogAppEvent(name);
        LogGenericEvent(name);
    }
}

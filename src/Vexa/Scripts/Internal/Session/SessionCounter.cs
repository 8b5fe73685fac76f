/*
 * Counts play as unscaled clock time less the time spent in the background, and reports it in
 * stretches to analytics. Both the regular check and a pause ask whether 1800 seconds have passed
 * since the last report; if so, the session number and id change before the stretch is sent.
 * Sending moves the mark, so a pause also restarts the half hour. The background time has to be
 * handed in by the caller, or it counts as play.
 */
using System.Runtime.CompilerServices;
using Vexa.Components;
using Vexa.Core;
using Vexa.Crypto;

namespace Vexa.Scripts.Internal.Session;

/// <summary>Measures play in the foreground, and starts a new session after half an hour of it without a break.</summary>
public sealed class SessionCounter
{
    /// <summary>
    /// A value of TotalSeconds(), not of the raw clock, so the two can be subtracted.
    /// </summary>
    private float _lastSessionSentTime;
    private readonly float _maxSessionDurationSeconds = 1800;
    private long _timeSpentInBackground;

    /// <summary>
    /// With the mark at 600, the session is over once TotalSeconds() reaches 2400.
    /// </summary>
    private bool IsSessionOver => TotalSeconds() - _lastSessionSentTime >= _maxSessionDurationSeconds;

    private long BackgroundSeconds => Math.Max(_timeSpentInBackground, 0);

    public long GetNewSession() => Snowflake.Instance.Generate();

    public float TotalSeconds() => Clock.UnscaledTime - BackgroundSeconds;

    /// <summary>
    /// Adds to the sum despite its name: calls with 30 and then 20 leave 50. Pass the length of the
    /// latest absence, not a running total.
    /// </summary>
    public void SetTimeSpentInBackground(long time) => _timeSpentInBackground += time;

    public void Check() => Run();

    public void Run()
    {
        if (!IsSessionOver)
        {
            return;
        }

        // This comes before SendSession, so the stretch is logged after the session number and id
        // have changed.
        StartNewSession();
        ConversionValueTracker.Instance.OnSessionChange();
        SendSession();
    }

    public void OnApplicationResignOrPause()
    {
        if (IsSessionOver)
        {
            StartNewSession();
        }

        SendSession();
    }

    /// <summary>Reports the play since the last mark, and sets a new one.</summary>
    public void SendSession()
    {
        // Must be taken before the mark moves on the next line, or it would come out as about
        // zero.
        var spent = TotalSeconds() - _lastSessionSentTime;
        _lastSessionSentTime = TotalSeconds();
        Log.Debug($"You played for {spent} seconds since the last time "
            + $"whilst spending {BackgroundSeconds} seconds in background. Nice!");
        VexaAnalytics.Instance.LogSessionDisruptEvent(spent);
    }

    /// <summary>
    /// The compiler fills in the tag with the caller's name, Run or OnApplicationResignOrPause, so
    /// the log tells which path switched the session.
    /// </summary>
    private void StartNewSession([CallerMemberName] string tag = "")
    {
        var analytics = VexaAnalytics.Instance;
        var session = analytics.UserData.AmountSession;
        Log.Debug($"We just switched to a new session. From {session} to {Maths.SaturatingAdd(session)}", tag);
        analytics.IncreaseSessionNumber();
        analytics.SetSessionId(GetNewSession());
    }
}

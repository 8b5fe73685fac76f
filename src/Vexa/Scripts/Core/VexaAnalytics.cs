/*
 * Owns the stored user record, the session id and the handlers that the reports send through.
 * OnWake builds these in a fixed order: random source, handlers, session id, user record, then
 * Init, which sends the opening events and sets _didInit. From then on, pause and resume calls
 * measure the time away, and a routine checks the session and the performance every few seconds.
 * Changes to UserData are kept only once SaveUserData has written the record to PrefsStorage.
 * Sampling flags are decided later, when the game config arrives.
 */
using Newtonsoft.Json;
using Vexa.Analytics;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using Vexa.Scripts.Internal.Session;

namespace Vexa.Core;

/// <summary>The analytics facade. This file keeps the user record and the session; the reports are beside it.</summary>
public sealed partial class VexaAnalytics : AutoSingletonMono<VexaAnalytics>
{
    private const float RoutineTaskInterval = 5;

    /// <summary>
    /// The start of the current engagement span. Returning from the background moves it to that
    /// moment, so the time away is not counted as engagement.
    /// </summary>
    private long _lastEngagementSentTime = TimeUtils.UnixMilliseconds;
    private long _sessionId;
    private readonly SessionCounter _sessionCounter = new();
    private readonly LowPerformanceIndicator _lowPerfTicker = new();
    private long _lastTimeSpentInBackground;
    /// <summary>
    /// Zero until the first pause, which is how a return without a pause before it is recognised
    /// and ignored.
    /// </summary>
    private long _lastAppWentIntoBackgroundTime;
    /// <summary>
    /// Null until OnWake, as is the attribution handler, so reports that use them need a woken
    /// instance.
    /// </summary>
    private AnalyticsMirrorHandler _mirrorHandler = null!;
    private AttributionHandler _attributionHandler = null!;
    private bool _didInit;

    /// <summary>Forked at waking: the moment of a backend's answer must not shift the game's random numbers.</summary>
    private Random _random = null!;

    public UserData UserData { get; private set; } = new();

    /// <summary>The user limits ad tracking.</summary>
    public bool IsLAT { get; private set; }

    public AnalyticsGRPC AnalyticsServer { get; } = new();

    public bool LineItemSamplingUser { get; private set; }

    public bool StepbackSamplingUser { get; private set; }

    public bool IsFirstSession { get; private set; }

    public string GetPushToken => _mirrorHandler.GetPushToken();

    public string GetAnalyticsInstanceId => _mirrorHandler.GetInstanceID();

    protected override void OnWake()
    {
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;

        // Needed before LoadUserData, which may draw a new user id from it.
        _random = Rng.Fork();
        _mirrorHandler = new AnalyticsMirrorHandler();
        _attributionHandler = new AttributionHandler(this);
        _sessionId = _sessionCounter.GetNewSession();
        VexaGameConfig.Instance.GameConfigFetched += GameConfigFetched;
        // Has to be read before LoadUserData, which stores a record under this very key when there
        // is none; afterwards every session would look like a later one.
        IsFirstSession = !PrefsStorage.Instance.HasKey(Constants.AnalyticsData);
        LoadUserData();
        Init();
        ConversionValueTracker.Instance.Init();
        StartRoutine(RoutineTasks());
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (_didInit)
        {
            HandleApplicationOnBackground(isPaused);
            // Runs after the time away has been handed to the counter, so the check can take it
            // into account.
            _sessionCounter.Check();
        }
    }

    public void OnApplicationResign() => HandleApplicationOnBackground(pause: true);

    public void ApplicationWillEnterForeground() => HandleApplicationOnBackground(pause: false);

    /// <summary>
    /// Reached from the engine's pause callback and from the two public methods above. Calls before
    /// Init has finished are ignored.
    /// </summary>
    public void HandleApplicationOnBackground(bool pause)
    {
        if (!_didInit)
        {
            return;
        }

        var now = TimeUtils.UnixMilliseconds;
        if (pause)
        {
            _lastAppWentIntoBackgroundTime = now;
            _sessionCounter.OnApplicationResignOrPause();
        }
        else if (_lastAppWentIntoBackgroundTime > 0)
        {
            _lastTimeSpentInBackground = now - _lastAppWentIntoBackgroundTime;
            _lastBackgroundTimeLostLevelEvent = _lastTimeSpentInBackground;
            _lastEngagementSentTime = now;

            // The counter is given whole seconds, while the fields keep milliseconds: 90500 ms
            // away is passed on as 90.
            var seconds = _lastTimeSpentInBackground / 1000;
            Log.Debug($"Time spent in background: {seconds} seconds");
            _sessionCounter.SetTimeSpentInBackground(seconds);
        }
    }

    public void InitPushNotifications() => _mirrorHandler.Init();

    public void SetAdvertisingIdentifier(string id)
    {
        // The flag is only ever added to: once ZeroGuid has been set, a later identifier does not
        // clear it.
        IsLAT |= id == StringUtils.ZeroGuid;
        Log.Debug($"Set IDFA to {id} IsLAT: {IsLAT}");
        UserData.AdvertisingIdentifier = id;
        SaveUserData();
    }

    public void IncreaseSessionNumber()
    {
        UserData.AmountSession = Maths.SaturatingAdd(UserData.AmountSession);
        SaveUserData();
    }

    public long GetSessionId() => _sessionId;

    public void SetSessionId(long id) => _sessionId = id;

    public long GetLastTimeSpentInBackground() => _lastTimeSpentInBackground;

    public long CalculateEngagementTime(long now) => now - _lastEngagementSentTime;

    /// <summary>
    /// Counts full spans of 24 hours since the first touch, not calendar days: 23 hours give 0 and
    /// 47 give 1.
    /// </summary>
    public int GetDaysPassedSinceInstall() =>
        (int)((TimeUtils.UnixMilliseconds - UserData.FirstTouchTimestamp) / TimeUtils.MillisecondsPerDay);

    /// <summary>
    /// Leaves a usable record in each case: a new one when none is stored, the stored one, or a new
    /// one when the stored text cannot be parsed.
    /// </summary>
    public void LoadUserData()
    {
        if (!PrefsStorage.Instance.HasKey(Constants.AnalyticsData))
        {
            StartUserData(sessions: 1);
            return;
        }

        try
        {
            // The JSON text "null" parses without an error but gives no object. Throwing here
            // sends that case to the same recovery as broken JSON.
            UserData = JsonConvert.DeserializeObject<UserData>(PrefsStorage.Instance.GetString(Constants.AnalyticsData))
                ?? throw new JsonSerializationException("The stored user record is empty");
            UserData.UserId ??= NewUserId();
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);

            // This is no first session, so the start goes on to count it.
            StartUserData(sessions: 0);
        }
    }

    public void SaveUserData()
    {
        try
        {
            PrefsStorage.Instance.SetString(Constants.AnalyticsData, JsonConvert.SerializeObject(UserData));
        }
        catch (Exception exception)
        {
            // A failed save is logged and not passed on, so the report that caused it continues
            // with the record in memory.
            Log.Exception(exception);
        }
    }

    private void StartUserData(int sessions)
    {
        UserData = new UserData
        {
            UserId = NewUserId(),
            Location = new GeoLocation(),
            AmountSession = sessions,
            FirstTouchTimestamp = TimeUtils.UnixMilliseconds,
        };
        SaveUserData();
    }

    /// <summary>A seed is too short to tell real players apart, but a scripted run should leave the same profile twice.</summary>
    private string NewUserId()
    {
        // Live players get a system GUID. Otherwise the id comes from the forked generator, so the
        // same seed and the same draws give the same id.
        if (Platform.Options.IsLive)
        {
            return Guid.NewGuid().ToString();
        }

        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }

    private void Init()
    {
        VexaGRPC.Instance.InitFromProtocol();

        var storage = PrefsStorage.Instance;
        // The current version is the fallback, so a fresh install compares equal and sends no
        // update event.
        var lastVersion = storage.GetString(Constants.AppVersion, Product.Version);
        if (lastVersion != Product.Version)
        {
            AnalyticsServer.Send(new AppUpdateEvent(lastVersion, Product.Version));
        }

        // Written after the comparison; the other way round, an update would never be noticed.
        storage.SetString(Constants.AppVersion, Product.Version);

        Log.Info($"Initializing Analytics. IsFirstSession: {IsFirstSession} Sessions: {UserData.AmountSession}");
        // A new record already starts at session 1, so only later sessions are counted up here. A
        // record rebuilt after a parse error starts at 0 and becomes 1.
        if (IsFirstSession)
        {
            AnalyticsServer.Send(new FirstOpenEvent(UserData.FirstTouchTimestamp));
        }
        else
        {
            IncreaseSessionNumber();
        }

        // Sent after the count above, so that it carries this session's number.
        AnalyticsServer.Send(new SessionStartEvent(_sessionId, UserData.AmountSession));
        Log.Info("User ID: " + UserData.UserId);
        _didInit = true;
    }

    private IEnumerator<Wait> RoutineTasks()
    {
        while (true)
        {
            // Waiting comes first, so the first check falls one interval after waking.
            yield return Wait.Seconds(RoutineTaskInterval);
            _sessionCounter.Check();
            _lowPerfTicker.Tick();
        }
    }

    private void GameConfigFetched()
    {
        var config = VexaGameConfig.Instance;
        // The stored mark keeps a user in the stepback sample until the session count reaches the
        // configured limit. With a limit of 10, session 9 is still sampled, while session 10
        // deletes the mark and leaves the flag unset.
        if (PrefsStorage.Instance.HasKey(Constants.WasStepbackSamplingUser))
        {
            if (UserData.AmountSession >= config.GetIntValue(VexaGameConfig.GlobalConfigKeys.StepbackSamplingResetInSessions))
            {
                PrefsStorage.Instance.Delete(Constants.WasStepbackSamplingUser);
            }
            else
            {
                StepbackSamplingUser = true;
            }
        }

        // Next(100) gives 0 to 99, so a setting of 5 picks the values 0 to 4, 0 picks nobody and
        // 100 picks everybody. The choice is not stored, so each run draws anew.
        if (_random.Next(100) < config.GetIntValue(VexaGameConfig.GlobalConfigKeys.LineItemSamplingPercentage))
        {
            LineItemSamplingUser = true;
            Log.Debug("CONGRATS! You have been selected as a line item sampling user");
        }
    }
}

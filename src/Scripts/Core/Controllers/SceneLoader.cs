/*
 * Takes the player from the splash to the game scene. OnStart begins the fetch and then the SDK's
 * consent flow, which run side by side. Once consent has set _canLoad, OnFrame waits until the
 * fetch reports IsReady or the time limit passes, then calls ChangeScene. That merges the remote
 * values into the stored config and schedules the scene load; _isCompleted keeps it from running
 * twice.
 */
using Helper;
using Tarrowin.Services;
using Tilwick.CoroutineSystem;
using Vexa.Core;
using VexaSdk = Vexa.Core.Vexa;

namespace Core.Controllers;

/// <summary>Runs the splash: consent, a bounded wait for the remote values, their merge, and then the game scene.</summary>
public sealed class SceneLoader : MonoSingleton<SceneLoader>
{
    public const string GameConfigKey = "GameConfig";
    public const int SplashSceneIndex = 0;
    public const int GameSceneIndex = 1;

    /// <summary>Seconds from the merge to the game scene, and of the splash's bar.</summary>
    public static readonly float WaitTime = 3;

    /// <summary>
    /// Seconds, counted only from the consent on, so time spent on the consent dialog does not use
    /// them up.
    /// </summary>
    private const float LongestFetchWait = 8;

    private bool _isCompleted;
    /// <summary>
    /// Set before activation, so it tells that a fetch succeeded, not that its values are active
    /// yet.
    /// </summary>
    private bool _isRemoteFetched;
    private bool _shouldFetchRemote = true;
    private float _timer;
    private bool _canLoad;

    /// <summary>The fetch has ended, and its values, if any, are active.</summary>
    public bool IsReady { get; private set; }

    protected override void OnWake()
    {
        Owner.IsKeptAcrossScenes = true;
        _shouldFetchRemote = true;
    }

    protected override void OnEnable() => VexaAds.Instance.AdsRequested += VexaAds_OnAdsRequested;

    protected override void OnStart()
    {
        FetchRemoteValues();
        // Subscribed before Init, so that a consent raised during Init is not missed.
        VexaSdk.Instance.UserConsentAccepted += Vexa_OnUserConsentAccepted;
        VexaSdk.Instance.Init();
    }

    protected override void OnFrame()
    {
        if (!_canLoad || _isCompleted)
            return;

        // IsReady is set after a failed fetch too, so being offline need not cost the full wait.
        if (!IsReady && _timer <= LongestFetchWait)
            _timer += Clock.DeltaTime;
        else
            ChangeScene();
    }

    protected override void OnDestroy() => VexaSdk.Instance?.UserConsentAccepted -= Vexa_OnUserConsentAccepted;

    private static void VexaAds_OnAdsRequested() => VexaAds.Instance.ShowBanner(_ => { });

    private void Vexa_OnUserConsentAccepted()
    {
        _canLoad = true;
        VexaSdk.Instance.UserConsentAccepted -= Vexa_OnUserConsentAccepted;
    }

    private async void FetchRemoteValues()
    {
        // Nothing awaits this async void method, so an exception from a service call would go
        // unhandled. Failures are read from the fetch's state instead.
        const ConfigureAwaitOptions EvenIfItFails =
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext;

        var remote = RemoteConfig.Service;
        await remote.SetDefaultsAsync(RemoteValues.Defaults).ConfigureAwait(EvenIfItFails);
        // A cache age of zero asks for fresh values instead of earlier fetched ones.
        var fetch = remote.FetchAsync(maxCacheAge: TimeSpan.Zero);
        await fetch.ConfigureAwait(EvenIfItFails);
        // The time limit has passed and the config is already merged, so late values are not
        // activated in this run.
        if (_isCompleted)
            return;

        if (fetch.IsCompletedSuccessfully)
            GameLog.Info("Completed");
        if (OutcomeOfFetch(remote) is { } outcome)
            GameLog.Info(outcome);

        if (remote.LastFetchStatus == FetchStatus.Success)
        {
            _isRemoteFetched = true;
            await remote.ActivateAsync().ConfigureAwait(EvenIfItFails);
        }

        IsReady = true;
    }

    /// <summary>
    /// The status is matched before the failure reason, so a reason counts only if the fetch
    /// neither succeeded nor is pending. Null means there is nothing to log.
    /// </summary>
    private static string? OutcomeOfFetch(IRemoteConfig remote) => (remote.LastFetchStatus, remote.LastFetchFailure) switch
    {
        (FetchStatus.Success, _) => "Success",
        (FetchStatus.Pending, _) => "Pending",
        (_, FetchFailure.Throttled) => "Throttled",
        (_, FetchFailure.Error) => "Error",
        _ => null,
    };

    private void ChangeScene()
    {
        IsReady = false;
        _isCompleted = true;
        // Bad remote data must not hold the player on the splash: the error is logged, and the
        // scene load below still happens.
        try
        {
            UpdateStoredConfig();
        }
        catch (Exception problem)
        {
            GameLog.Error("ERROR - remote config data is corrupt");
            GameLog.Error($"Exception{problem}");
            MobileAnalytics.Service.LogEvent("corrupt_remote_data");
        }

        GameLog.Info("SceneLoader Finished!!!");
        CoroutineManager.DoAfterGivenTime(WaitTime, () => Scene.Load(GameSceneIndex));
    }

    /// <summary>
    /// Writes last, so that one bad remote value leaves the earlier record whole. An unreadable record counts as none, or it would
    /// keep the fetched values out.
    /// </summary>
    private void UpdateStoredConfig()
    {
        // After a version change the old config is dropped, so the merge below starts from a new
        // model.
        if (PlayerData.Stored.ReadOrDiscard() is { } progress && progress.CurrentVersion != Product.Version)
            GameConfig.Stored.Delete();

        var stored = GameConfig.Stored.ReadOrDiscard();
        var model = stored ?? new GameConfigModel();
        // Without a fetch an existing record is kept as it is. With no record, the service's
        // values are copied even then, which gives at least the defaults.
        if (_shouldFetchRemote && (_isRemoteFetched || stored is null))
            RemoteValues.CopyInto(model);
        GameConfig.Stored.Write(model);
    }
}

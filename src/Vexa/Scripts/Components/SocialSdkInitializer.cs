/*
 * Init starts the service and InitCallback completes the start: it sets didInit and reports the
 * first activation. From then on OnAppPause reports another one at each return to the front.
 */
using Tarrowin.Services;

namespace Vexa.Components;

/// <summary>Starts the social network's SDK and tells it each time the app comes to the front.</summary>
public sealed class SocialSdkInitializer : AutoSingletonMono<SocialSdkInitializer>
{
    private bool didInit;

    protected override void OnWake()
    {
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;
    }

    protected override void OnAppPause(bool isPaused)
    {
        // Until a start has succeeded, a resume does nothing, so it can't launch a second start
        // while the first is still running.
        if (isPaused || !didInit)
        {
            return;
        }

        if (SocialEvents.Service.IsInitialized)
        {
            SocialEvents.Service.ActivateApp();
        }
        else
        {
            // Reached when the service is no longer initialized after an earlier success;
            // InitCallback then reports the activation.
            SocialEvents.Service.Init(InitCallback);
        }
    }

    public void Init()
    {
        SocialEvents.Service.LimitsEventUsage = false;
        SocialEvents.Service.Init(InitCallback);
    }

    private void InitCallback()
    {
        if (!SocialEvents.Service.IsInitialized)
        {
            Log.Error("Failed to initialize the social-network SDK");
            return;
        }

        didInit = true;
        SocialEvents.Service.ActivateApp();
    }
}

using Core.Controllers;
using VexaSdk = Vexa.Core.Vexa;

namespace Core.View;

/// <summary>
/// Fills the splash's bar once consent is settled. It must start before the <see cref="SceneLoader"/> asks for that.
/// </summary>
public sealed class SplashScreenView : Component
{
    internal Image fillImage = null!;

    protected override void OnWake() => GameIgniter.OnReady += GameIgniter_OnReady;

    protected override void OnStart()
    {
        VexaSdk.Instance.UserConsentAccepted += Vexa_OnUserConsentAccepted;
        fillImage.Fill = 0;
    }

    protected override void OnDestroy()
    {
        GameIgniter.OnReady -= GameIgniter_OnReady;
        VexaSdk.Instance?.UserConsentAccepted -= Vexa_OnUserConsentAccepted;
    }

    private static void GameIgniter_OnReady() { }

    private void Vexa_OnUserConsentAccepted() => fillImage.FillTo(1, SceneLoader.WaitTime);
}

using Core.Controllers;

namespace Core.View;

/// <summary>Fills the splash's bar once consent is settled. It must start before the <see cref="SceneLoader"/> asks for that.</summary>
public sealed class SplashScreenView : Component
{
    internal Image fillImage = null!;

    protected override void OnWake() => GameIgniter.OnReady += GameIgniter_OnReady;

    protected override void OnStart()
    {
        fillImage.Fill = 0;
        Vexa_OnUserConsentAccepted();
    }

    protected override void OnDestroy()
    {
        GameIgniter.OnReady -= GameIgniter_OnReady;
    }

    private static void GameIgniter_OnReady() { }

    private void Vexa_OnUserConsentAccepted() => fillImage.FillTo(1, SceneLoader.WaitTime);
}

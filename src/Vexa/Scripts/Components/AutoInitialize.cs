/*
 * Turns on the debug panel's log capture first, so that what the three prefabs log while they are
 * made can already reach it.
 */
using Tarrowin.Services;
using Vexa.Core;

namespace Vexa.Components;

/// <summary>Brings the SDK up before the game's first scene.</summary>
public static class AutoInitialize
{
    public static void OnLoadBeforeScene()
    {
        DebugPanel.Service.CaptureLog();
        DebugPanel.Service.AddOptions(new VexaDebugOptions());

        Assets.Load<Template>("Prefabs/Vexa").Instantiate();
        Assets.Load<Template>("Prefabs/RateUS").Instantiate();
        Assets.Load<Template>("Prefabs/GDPRCanvas").Instantiate();
    }
}

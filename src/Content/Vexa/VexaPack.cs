using Vexa.Components;
using Vexa.Core;
using VexaSdk = Vexa.Core.Vexa;
using VexaSettings = Vexa.Data.Settings;

namespace Tarrowin.Content.Sdk;

/// <summary>The SDK's settings and templates, and the hook that starts it.</summary>
public sealed class VexaPack : ContentPack
{
    public override void Register()
    {
        // Read now, so that a bad value stops the start with a message and does not leave the SDK half awake.
        var settings = Settings.Section<VexaSettings>("vexa");
        Assets.Add(VexaSettings.AssetPath, () => settings);
        Assets.AddTemplate("Prefabs/Vexa", () => new SceneObject("Vexa").With(new VexaSdk()).With(new VexaAnalytics()));
        Scene.BeforeFirstScene += AutoInitialize.OnLoadBeforeScene;
    }
}

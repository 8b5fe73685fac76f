using Tarrowin.Content.UI;
using Vexa.Components;
using Vexa.Core;
using Vexa.UI;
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
        Assets.AddTemplate("Prefabs/Vexa", Root);
        Assets.AddTemplate("Prefabs/GDPRCanvas", PrivacyCanvas.Build);
        Scene.BeforeFirstScene += AutoInitialize.OnLoadBeforeScene;
    }

    /// <summary>
    /// The SDK sizes the banner's area to what the device reserves, and the bar reaches the banner's height above that.
    /// </summary>
    private static SceneObject Root()
    {
        var bar = Ui.Panel("Banner background", Palette.Slate).Stretched(0, 0, 0, -PlaceholderAdsPack.BannerHeight);
        var area = UiRect.Create("Banner area").AcrossBottom(0).Pivoted(Anchor.Center).With(bar.With(new BannerBackground()));
        return Ui.Screen("Vexa", PlaceholderAdsPack.BannerOrder - 1).With(new VexaSdk()).With(new VexaAnalytics()).With(area);
    }
}

using Newtonsoft.Json;
using Tarrowin.Content;
using Tarrowin.Services;
using Tarrowin.Tests.Shell;
using Vexa.Analytics.Events;
using Vexa.Core;
using VexaSdk = Vexa.Core.Vexa;

namespace Tarrowin.Tests.Sdk;

/// <summary>The shipped SDK over an empty scene, with a calendar that moves only when the test says so.</summary>
public static class BareSdk
{
    private static readonly List<LogLine> Lines = [];

    public static TestCalendar Calendar { get; } = new();

    public static VexaAds Ads => VexaAds.Instance;

    public static VexaAnalytics Analytics => VexaAnalytics.Instance;

    public static FullScreenAd? AdOnScreen => Scene.Find<FullScreenAd>();

    public static LocalMobileAnalytics Mirror => (LocalMobileAnalytics)MobileAnalytics.Service;

    /// <summary>Brings the SDK up for a user who has consented before. The game has not called <c>Init</c> yet.</summary>
    public static void Wake(string settings = "{}", LaunchOptions? options = null)
    {
        Platform.Start((options ?? new LaunchOptions()) with { Locale = options?.Locale ?? "en_US" });
        Settings.Overlay(settings);
        Preferences.SetInt("cons", 1);
        Clock.Calendar = Calendar;
        GameLog.Written += line =>
        {
            lock (Lines)
                Lines.Add(line);
        };
        GameSetup.Start([.. ContentPack.Shipped().Where(pack => pack is not MiniGamePack), new EmptyScene()]);
    }

    /// <summary>Wakes it, calls <c>Init</c>, and lets the ads load.</summary>
    public static void Start(string settings = "{}", LaunchOptions? options = null)
    {
        Wake(settings, options);
        VexaSdk.Instance.Init();
        Frames.Run(10);
    }

    /// <summary>Has the outside remote-configuration service serve these values, each given as "key=value".</summary>
    public static void Override(params string[] values)
    {
        var table = values.Select(value => value.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Settings.Overlay(JsonConvert.SerializeObject(new { remoteConfig = new { values = table } }));
        RemoteConfig.Service.FetchAsync(TimeSpan.Zero).Wait();
        RemoteConfig.Service.ActivateAsync().Wait();
    }

    /// <summary>Lets time pass in the game and on the calendar.</summary>
    public static void Pass(float seconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Frames.RunFor(seconds);
    }

    public static void Play(LevelStatus outcome)
    {
        Analytics.LogLevelEvent(0, LevelStatus.Start);
        Analytics.LogLevelEvent(0, outcome);
    }

    public static void CloseAd()
    {
        BareShell.Click("Close");
        Frames.Run(3);
    }

    public static string[] Logged(string part = "", LogKind from = LogKind.Info)
    {
        lock (Lines)
            return [.. Lines.Where(line => line.Kind >= from && line.Text.Contains(part)).Select(line => line.Text)];
    }

    private sealed class EmptyScene : ContentPack
    {
        public override void Register() => Scene.Define(0, () => []);
    }
}

using Core.Controllers;
using Tarrowin.Content;
using Tarrowin.Services;

namespace Tarrowin.Tests.Shell;

/// <summary>The real shell around empty mini-games.</summary>
public static class BareShell
{
    public static GameManager Manager => GameIgniter.Instance.gameManager;

    public static int LevelsPassed => GameIgniter.Instance.playerData.Model.LevelsPassed;

    public static bool Shows(string text) => UiSearch.LabelShowing(text) is not null;

    public static bool HasLogged(string text) => GameLog.Recent.Any(line => line.Text.Contains(text));

    /// <summary>Starts at the splash. Without a list of slots, all are filled.</summary>
    public static void Start(
        LaunchOptions? options = null,
        string remoteConfig = "{}",
        int[]? slots = null,
        bool hasAds = false,
        bool hasConsented = true)
    {
        Platform.Start((options ?? new LaunchOptions()) with { Locale = options?.Locale ?? "en_US" });
        Settings.Overlay($$"""{ "remoteConfig": {{remoteConfig}} }""");
        PlaceholderAdSettings.Current.NoFill = !hasAds;

        // The consent gate looks for a stored answer as soon as the SDK wakes.
        if (hasConsented)
            Preferences.SetInt("cons", 1);

        var games = slots?.Select(slot => (MiniGame)slot) ?? MiniGames.All;
        GameSetup.Start(
        [
            .. ContentPack.Shipped().Where(pack => pack is not MiniGamePack),
            .. games.Select(game => new TrivialPack(game)),
        ]);
    }

    /// <summary>Runs through the splash, as a player who has consented before, into the first level.</summary>
    public static void Play(LaunchOptions? options = null, string remoteConfig = "{}", int[]? slots = null, bool hasAds = false)
    {
        Start(options, remoteConfig, slots, hasAds);
        Frames.RunUntil(() => Scene.Index == SceneLoader.GameSceneIndex);
        Frames.Run();
    }

    public static void Click(string buttonName) => Click(UiSearch.ButtonNamed(buttonName)!);

    public static void Click(Control control)
    {
        Assert.True(control is not null && UiSearch.CanClick(control));
        Finger.Press(UiSearch.PointOn(control));
        Frames.Run();
        Finger.Release();
        Frames.Run();
    }
}

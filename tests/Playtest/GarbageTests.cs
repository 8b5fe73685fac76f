using Newtonsoft.Json;
using Tarrowin.Content;
using Tarrowin.Playtest;
using Tarrowin.Services;

namespace Tarrowin.Tests.Playing;

/// <summary>Whatever the store and the remote service hold, the game reaches a level that can be won.</summary>
public class GarbageTests
{
    private static IEnumerable<string> StoredKeys =>
        [.. ConstantsOf(typeof(Vexa.Internal.Utils.Constants)), "PlayerData", "GameConfig", "cons", "cons_cmp"];

    private static IEnumerable<string> RemoteKeys =>
    [
        .. ConstantsOf(typeof(Vexa.Core.VexaGameConfig.OverrideGlobalConfigKeys)),
        "level_order", "telephone_use_tap_input", "unblock_level_mechanic", "Unblock_level_Color_Scheme", "is_colorful_shelves",
        "interstitial_ad_show_interval", "interstitial_ad_show_delay",
    ];

    [GameTheory]
    [InlineData("%#{")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("{}")]
    [InlineData("-1")]
    [InlineData("0")]
    [InlineData("99999999999")]
    public void InEveryStoredKeyAndRemoteValue(string garbage) => Survive(StoredKeys, RemoteKeys, garbage);

    [GameTheory]
    [MemberData(nameof(EveryMiniGame.Each), MemberType = typeof(EveryMiniGame))]
    public void InAMiniGamesProgress(MiniGame miniGame)
    {
        var player = ScriptedPlayer.For(miniGame);
        if (player.ProgressKey is { } key)
            player.In(TestGame.Start(miniGame, Stage.Level(key, -7))).Win();
    }

    private static void Survive(IEnumerable<string> storedKeys, IEnumerable<string> remoteKeys, string garbage)
    {
        var game = TestGame.Launch(new LaunchOptions(), beforeStart: () =>
        {
            foreach (string key in storedKeys)
            {
                if (int.TryParse(garbage, out int number))
                    Preferences.SetInt(key, number);
                else
                    Preferences.SetString(key, garbage);
            }

            var values = remoteKeys.Distinct()
                .ToDictionary(key => key, key => key == "level_order" ? new[] { garbage } : (object)garbage);
            Settings.Overlay(JsonConvert.SerializeObject(new { remoteConfig = new { values } }));
        });

        // The SDK reports an unreadable record as it wakes, and goes on.
        Assert.All(Isolation.TakeLoggedExceptions(), report => Assert.StartsWith("Newtonsoft", report));
        game.Fault = null;

        // Whatever comes up is answered the way that a person would.
        game.Stepped += () =>
        {
            Scene.Find<FullScreenAd>()?.Close();
            (UiSearch.ButtonNamed("Accept") ?? UiSearch.ButtonNamed("No"))?.Clicked.Raise();
        };
        game.RunUntil(() => game.LevelsLoaded > 0);
        for (int level = 0; level < 2; level++)
        {
            game.RunFor(1);
            game.Restart();
            ScriptedPlayer.For(game.Current).In(game).Win();
            game.RunToNextLevel();
        }
    }

    private static IEnumerable<string> ConstantsOf(Type type) =>
    [
        .. type.GetFields().Select(field => field.GetValue(null)).OfType<string>(),
        .. type.GetProperties().Select(property => property.GetValue(null)).OfType<string>(),
    ];
}

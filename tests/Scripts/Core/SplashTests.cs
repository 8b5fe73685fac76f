/*
 * Checks how the splash screen settles the game's configuration from three sources: built-in
 * defaults, the stored record and the fetched values. Each test prepares Preferences, starts the
 * game with a scripted answer to the fetch, and looks at the resulting model or the first level
 * chosen. Consent is either stored beforehand or left to BareShell.Play.
 */
using Core.Controllers;

namespace Tarrowin.Tests.Shell;

public class SplashTests
{
    private static GameConfigModel Config => GameIgniter.Instance.Config.Model;

    /// <summary>
    /// A fetch that ends, well or badly, or stays pending opens the game after 3 seconds. For
    /// "never" the wait lasts 11 seconds and then ends too.
    /// </summary>
    [GameTheory]
    [InlineData("success", 3)]
    [InlineData("error", 3)]
    [InlineData("throttled", 3)]
    [InlineData("pending", 3)]
    [InlineData("never", 11)]
    public void TheGameOpensInBoundedTimeWhateverTheFetchDoes(string answer, float seconds)
    {
        Preferences.SetInt("cons", 1);
        BareShell.Start(remoteConfig: $$"""{ "answer": "{{answer}}" }""");

        var frames = Frames.RunUntil(() => BareShell.Shows("LEVEL 1"));

        Assert.InRange(frames * GameLoop.FrameLength, seconds, seconds + 0.1f);
        // The numbers are sorted first because the test fixes which games the order holds, not
        // their sequence: 0 to 21 after a success, 0 to 11 otherwise.
        Assert.Equal(Enumerable.Range(0, answer == "success" ? 22 : 12), Config.levelOrder!.Order());
    }

    [GameFact]
    public void FetchedValuesReplaceTheStoredOnes()
    {
        Store(Product.Version);

        // Under the German locale, 1.25 would be misread if parsing followed the culture.
        BareShell.Play(new() { Locale = "de_DE" }, """
            { "values": {
                "level_order": [2, 5, 9], "telephone_use_tap_input": 2, "is_colorful_shelves": 1,
                "unblock_level_mechanic": 3, "Unblock_level_Color_Scheme": 4, "interstitial_ad_show_delay": 1.25
            } }
            """);

        Assert.Equal([2, 5, 9], Config.levelOrder!);
        // Of the whole numbers sent for these switches, 1 reads as true and 2 as false, which also
        // overwrites the stored true for the tab input.
        Assert.Equal((false, true), (Config.Telephone_UseTabInput, Config.Shelf_isColorfulShelves));
        Assert.Equal((3, 4), (Config.Unblock_LevelMechanic, Config.Unblock_level_Color_Scheme));
        Assert.Equal(1.25f, Config.Common_InterstitialAdShowDelay);
    }

    [GameTheory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void OfflineTheStoredConfigurationHoldsOnlyForItsOwnVersion(bool isSameVersion, int firstGame)
    {
        Store(isSameVersion ? Product.Version : "0.1");

        BareShell.Play(remoteConfig: """{ "answer": "error" }""");

        // With the matching version the stored order [7] decides the first game. With "0.1" it is
        // passed over and the default order begins with 0.
        Assert.Equal(firstGame, GameManager.CurrentLevelGeneratorIndex);
    }

    [GameFact]
    public void OneBadRemoteValueDropsTheWholeMerge()
    {
        Store(Product.Version);

        // The level order is valid and stands before the bad delay, yet it must not be kept:
        // values are taken over all together or not at all.
        BareShell.Play(remoteConfig: """{ "values": { "level_order": [1], "interstitial_ad_show_delay": "soon" } }""");

        Assert.Equal([7], Config.levelOrder!);
        Assert.True(BareShell.HasLogged("ERROR - remote config data is corrupt"));
    }

    /// <summary>
    /// The version goes into the player's record, not into the configuration, so both have to be
    /// written for the stored configuration to be judged.
    /// </summary>
    private static void Store(string version)
    {
        Preferences.SetString("PlayerData", $$"""{"CurrentVersion":"{{version}}"}""");
        Preferences.SetString("GameConfig", """{"levelOrder":[7],"Telephone_UseTabInput":true}""");
    }
}

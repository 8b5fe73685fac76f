/*
 * Checks the records that the game keeps as text and integers in Preferences: the exact form in
 * which they are written, and what becomes of older, unreadable or extreme ones. A test puts raw
 * text under a key such as "PlayerData" first and then loads it, either through LoadData on a new
 * object or by starting the whole game with BareShell.Play. The order matters, since the start
 * reads the records. Results are read back from the loaded model, from Preferences or from what
 * the game shows and logs.
 */
using Core.Controllers;
using Helper.Variables;
using Newtonsoft.Json;
using Vexa.Analytics;

namespace Tarrowin.Tests.Shell;

public class RecordTests
{
    [GameFact]
    public void TheStoredFormsDoNotDependOnTheCulture()
    {
        // German writes a decimal comma, so a culture-dependent writer would turn the delay of 0.5
        // below into 0,5. The failed fetch leaves the configuration at its defaults.
        BareShell.Play(new() { Locale = "de_DE" }, """{ "answer": "error" }""");

        Assert.Equal(
            """{"levelOrder":[0,1,2,3,4,5,6,7,8,9,10,11],"Common_InterstitialAdShowInterval":15,""" +
            "\"Common_InterstitialAdShowDelay\":0.5,\"Shelf_isColorfulShelves\":false,\"Unblock_LevelMechanic\":0," +
            "\"Unblock_level_Color_Scheme\":0,\"Telephone_UseTabInput\":false,\"SnapRadius\":0.0,\"SnapAngle\":0.0}",
            Preferences.GetString("GameConfig"));
        Assert.Equal(
            $$"""{"LevelsPassed":0,"VibrationDisabled":false,"CurrentVersion":"{{Product.Version}}","IsVIPUser":false}""",
            Preferences.GetString("PlayerData"));
    }

    [GameFact]
    public void RecordsOfAnOlderBuildAreReadAsFarAsTheyFit()
    {
        Preferences.SetString("PlayerData", """{"LevelsPassed":7,"CurrentVersion":"0.1"}""");
        Preferences.SetString("GameConfig", """{"SnapRadius":2.5,"Unblock_LevelMechanic":1,"Gone":true}""");
        var (progress, config) = (new PlayerData(), new GameConfig());

        progress.LoadData();
        config.LoadData();

        // Loading keeps the stored count of 7 but puts the running version in place of the stored
        // "0.1".
        Assert.Equal((7, Product.Version), (progress.Model.LevelsPassed, progress.Model.CurrentVersion));
        // SnapRadius ends at 0 although 2.5 was stored, while the mechanic keeps its stored 1.
        Assert.Equal((0, 1), (config.Model.SnapRadius, config.Model.Unblock_LevelMechanic));
        // Values missing from the text stay at the model's own defaults, which is 0.5 for the
        // delay and null for the level order.
        Assert.Equal(0.5f, config.Model.Common_InterstitialAdShowDelay);
        Assert.Null(config.Model.levelOrder);
    }

    /// <summary>
    /// The three texts fail in different ways: valid JSON that holds no object, JSON that is cut
    /// off, and an array where an object is expected.
    /// </summary>
    [GameTheory]
    [InlineData("null")]
    [InlineData("{\"LevelsPassed\":")]
    [InlineData("[3]")]
    public void UnreadableRecordsDoNotStopTheGameNorKeepOutTheFetchedValues(string text)
    {
        Preferences.SetString("PlayerData", text);
        Preferences.SetString("GameConfig", text);

        BareShell.Play(remoteConfig: """{ "values": { "level_order": [4, 9] } }""");

        Assert.True(BareShell.Shows("LEVEL 1"));
        Assert.True(BareShell.HasLogged($"Its text was: {text}"));
        // The bad text is the stored one, so the fetched data must not be blamed for it and must
        // still be merged.
        Assert.False(BareShell.HasLogged("ERROR - remote config data is corrupt"));
        Assert.Equal([4, 9], GameIgniter.Instance.Config.Model.levelOrder!);
        Assert.StartsWith("{\"LevelsPassed\":0,", Preferences.GetString("PlayerData"));
    }

    [GameFact]
    public void ASavedIntWritesThroughEvenWhenReadOrAddedTo()
    {
        var saved = new SavedInt("index");

        Assert.Equal(0, saved.Value);
        Assert.True(Preferences.Has("index"));

        saved++;
        // The addition stores its result even though it is discarded: the increment makes 0 into
        // 1, and adding 2 makes that 3.
        _ = saved + 2;
        Assert.Equal(3, Preferences.GetInt("index"));

        saved.Delete();
        Assert.False(Preferences.Has("index"));
    }

    [GameFact]
    public void CountsStoredAtTheLargestIntStayThereThroughAWin()
    {
        // One more than this wraps round to a negative number, so a counter has to stop here
        // instead of adding.
        const int Most = int.MaxValue;
        Preferences.SetString("PlayerData", $$"""{"LevelsPassed":{{Most}}}""");
        Preferences.SetString("Vexa.AnalyticsUserData", $$"""
            {"user_id":"u","amount_session":{{Most}},"PlayCount":{{Most}},"Progress":{{Most}},"SuccessfulLevels":{{Most}}}
            """);
        Preferences.SetInt("Vexa.CVT.Lvl", Most);
        Preferences.SetInt("Vexa.CVT.SLvl", Most);
        var index = new SavedInt("index") { Value = Most };

        // The start, the win and the click on Next take the game through the places where these
        // counters would go up. The records must be in place before it.
        BareShell.Play();
        BareShell.Manager.EndLevel();
        Frames.RunFor(1.2f);
        BareShell.Click("Next");
        index++;

        var user = JsonConvert.DeserializeObject<UserData>(Preferences.GetString("Vexa.AnalyticsUserData"))!;
        (string, int)[] counts =
        [
            ("levels passed", PlayerData.Stored.Read()!.LevelsPassed),
            ("sessions", user.AmountSession),
            ("plays", user.PlayCount),
            ("progress", user.Progress),
            ("levels won", user.SuccessfulLevels),
            ("level events", Preferences.GetInt("Vexa.CVT.Lvl")),
            ("levels won, for conversion", Preferences.GetInt("Vexa.CVT.SLvl")),
            ("saved index", Preferences.GetInt("index")),
        ];
        // The name is compared along with the number so that a failure tells which counter moved.
        Assert.All(counts, count => Assert.Equal((count.Item1, Most), count));
        // The level shown is the count plus one. Adding 1L makes the sum a long, so the expected
        // text is 2147483648 and not a negative number.
        Assert.True(BareShell.Shows($"LEVEL {Most + 1L}"));
    }
}

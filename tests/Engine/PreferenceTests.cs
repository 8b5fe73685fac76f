/*
 * Checks that saved preferences survive restarts, damaged files, a refusing disk and sudden kills.
 * Each test gets its own temporary profile folder, deleted afterwards. Work that must happen in
 * another running copy goes through Isolation with SetValuesAndQuit or SaveInALoop, which report
 * back through standard output. Start then opens the same folder here to see what was left on
 * disk.
 */
namespace Tarrowin.Tests.Engine;

public sealed class PreferenceTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("tarrowin-test-").FullName;

    private string StorePath => Path.Combine(_profile, PreferenceFile.Name);

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [GameFact]
    public void ValuesAndTheDeviceIdSurviveARestart()
    {
        // The result is what the other run wrote to its console, here the device id.
        string firstId = Isolation.Run(SetValuesAndQuit, _profile);
        Start(_profile);

        Assert.Equal(7, Preferences.GetInt("level"));
        Assert.Equal((2f, float.NaN), (Preferences.GetFloat("whole"), Preferences.GetFloat("odd")));
        Assert.Equal("2024-01-02T03:04:05Z", Preferences.GetString("date"));
        // A whole number saved as a float must come back as a float, so asking for an int gives
        // the fallback.
        Assert.Equal(-1, Preferences.GetInt("whole", fallback: -1));
        Assert.Equal(firstId, Device.Id);
    }

    [GameFact]
    public void APauseSavesButAnUnchangedStoreIsNotWritten()
    {
        Start(_profile);
        Preferences.SetInt("level", 1);
        App.Pause();
        Assert.True(File.Exists(StorePath));

        // With the file gone, any later write would show. Setting the same value again must not
        // mark the store as changed, so quitting writes nothing.
        File.Delete(StorePath);
        Preferences.SetInt("level", 1);
        App.Quit();
        Assert.False(File.Exists(StorePath));
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("{ \"Ints\": { \"level\": 9 }, \"Floats\": {}, \"Strings\": {")]
    [InlineData("\0\0\u00ffgarbage")]
    [InlineData("{}")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Isolation.Run(SetValuesAndQuit, _profile);
        // Takes the first set-aside name, so the damaged file must get another one and leave this
        // in place. Even {} counts as damage, though it is valid JSON.
        File.WriteAllText(StorePath + ".unreadable-1", "older");
        File.WriteAllText(StorePath, damage);

        Start(_profile);
        App.Quit();

        Assert.Equal(7, Preferences.GetInt("level"));
        Assert.Equal(["older", damage], Directory.GetFiles(_profile, "*.unreadable-*").Order().Select(File.ReadAllText));
    }

    [GameFact]
    public void ADiskThatRefusesIsLoggedOnceAndPlayGoesOn()
    {
        Start(_profile);
        // A folder under the name the save writes to makes each save fail. Once it is gone,
        // quitting must still write level 3, so a failed save has to leave the store marked as
        // unsaved.
        var obstacle = Directory.CreateDirectory(StorePath + ".new");
        for (int level = 1; level <= 3; level++)
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
        }

        Assert.Single(GameLog.Recent);

        obstacle.Delete();
        App.Quit();
        Assert.Equal(3, PreferenceFormat.Decode(File.ReadAllBytes(StorePath))!["level"]);
    }

    [GameFact]
    public void AProfileServesOneRunningCopy()
    {
        using (var other = Isolation.Start(SaveInALoop, _profile))
        {
            // Waits for the first printed count, which proves that the other copy holds the
            // profile and has finished a save.
            other.StandardOutput.ReadLine();
            var refusal = Record.Exception(() => Start(_profile));
            other.Kill();
            other.WaitForExit();
            Assert.StartsWith("Another copy", Assert.IsType<StartupException>(refusal).Message);
        }

        Start(_profile);
        Assert.True(Preferences.Has("count"));
    }

    [Fact]
    public void TwoHundredKillsLoseNoFinishedSave() => Parallel.For(0, 4, lane =>
    {
        // The lanes run at once and a profile serves one copy, so each needs its own.
        string profile = Path.Combine(_profile, $"{lane}");
        for (int kill = 0; kill < 50; kill++)
        {
            using var game = Isolation.Start(SaveInALoop, profile);
            string reports = game.StandardOutput.ReadLine() + "\n";
            Thread.Sleep(kill % 10);
            game.Kill();
            game.WaitForExit();

            // The last piece after splitting is empty or a number cut short by the kill, so the
            // one before it is the last full report: "5\n6\n" gives 6.
            int lastFinished = int.Parse((reports + game.StandardOutput.ReadToEnd()).Split('\n')[^2]);
            var stored = PreferenceFormat.Decode(File.ReadAllBytes(Path.Combine(profile, PreferenceFile.Name)));
            // Saving comes before printing, so a kill between the two leaves the file one ahead: 6
            // reported, 7 stored.
            Assert.InRange((int)stored!["count"], lastFinished, lastFinished + 1);
        }
    });

    private static void Start(string profile) => Platform.Start(new LaunchOptions { ProfileFolder = profile, Locale = "de_DE" });

    private static void SetValuesAndQuit(string profile)
    {
        Start(profile);
        Preferences.SetInt("level", 7);
        Preferences.SetFloat("whole", 2);
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString("date", "2024-01-02T03:04:05Z");
        Console.Write(Device.Id);
        App.Quit();
    }

    private static void SaveInALoop(string profile)
    {
        Start(profile);
        // Makes each file large, so that a save takes longer and a kill is likelier to land inside
        // one.
        Preferences.SetString("ballast", new string('x', 100_000));
        while (true)
        {
            Preferences.SetInt("count", Preferences.GetInt("count") + 1);
            Preferences.Save();
            Console.WriteLine(Preferences.GetInt("count"));
        }
    }
}

using System.Diagnostics;
using Tarrowin.Desktop;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Desktop;

public class RealWindowTests
{
    [GameFact]
    public void ARealClickOnAcceptLeadsToTheFirstLevel()
    {
        // The same game without a window says where the button is. Drawing it opens a display that is ours alone.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        TestGame.Launch(new LaunchOptions()).RunFor(1);
        Screenshot.Draw();
        var accept = UiSearch.PointOn(UiSearch.ButtonNamed("Accept")!);

        var profile = Directory.CreateTempSubdirectory();
        using var game = Process.Start(
            "dotnet", [typeof(Screenshot).Assembly.Location, "--profile", profile.FullName, "--size", "540x960", "--locale",
                "en_US"]);
        try
        {
            // The progress record is first written by the game scene, which comes only after consent.
            for (var watch = Stopwatch.StartNew(); !HasStored(profile, "LevelsPassed"); Thread.Sleep(500))
            {
                Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2) && !game.HasExited);
                using var click = Process.Start("xdotool",
                    $"search --onlyvisible --name Tarrowin mousemove --window %1 {(int)accept.X} {Display.Height - (int)accept.Y} click 1");
                click.WaitForExit();
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            profile.Delete(recursive: true);
        }
    }

    private static bool HasStored(DirectoryInfo profile, string text) =>
        Path.Combine(profile.FullName, "preferences.json") is var file && File.Exists(file)
            && File.ReadAllText(file).Contains(text);
}

/*
 * Runs the built program in a process of its own with one bad option or environment setting, and
 * checks its error text, exit code and that it created no profile. A second test checks the
 * arithmetic that fits the picture into a window.
 */
using System.Diagnostics;
using Tarrowin.Desktop;

namespace Tarrowin.Tests.Desktop;

public class StartUpTests
{
    [GameTheory]
    [InlineData("--frobnicate", "", "--help")]
    [InlineData("--size=big", "", "540x960")]
    [InlineData("--seed=x", "", "whole number")]
    [InlineData("--game=chess", "", "golf")]
    [InlineData("--settings=missing.json", "", "missing.json")]
    [InlineData("--dev", "DISPLAY=", "no display")]
    [InlineData("--dev", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void BadInputGivesOneSentenceAndLeavesTheProfileAlone(string option, string setting, string expected)
    {
        // A display of its own with another window on it, as on a desktop.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Screenshot.Draw();
        // Only a name, not a folder, so finding it afterwards means that the program created it.
        var profile = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        var start = new ProcessStartInfo("dotnet", [typeof(Screenshot).Assembly.Location, "--profile", profile, option]);
        start.RedirectStandardError = true;
        // "DISPLAY=" splits into a name and an empty value, which is set. An empty setting gives a
        // single piece, fails the pattern and leaves the environment as inherited.
        if (setting.Split('=') is [var name, var value])
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        // Single demands exactly one line, so a stack trace or an extra warning fails the test
        // too.
        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(2, game.ExitCode);
        Assert.False(Directory.Exists(profile));
    }

    /// <summary>
    /// The shape is 9 to 16. A window of 1000 by 800 gives a width of 800 * 9 / 16 = 450 and a left
    /// margin of (1000 - 450) / 2 = 275.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1000, 800, 275, 0, 450, 800)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    public void ThePictureKeepsItsShapeInTheMiddleOfTheWindow(int across, int up, int left, int bottom, int width, int height)
    {
        var box = Letterbox.In(across, up);
        Assert.Equal((left, bottom, width, height), (box.Left, box.Bottom, box.Width, box.Height));
    }
}

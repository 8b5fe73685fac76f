/*
 * Checks the debug aids: the timing report, drawings that last for a set time, log lines on the
 * screen and the drawers' single instances. DebugAid makes the drawings and log entries, and
 * GizmoDrawer and LogDrawer show them. Time is moved by hand, with a fake calendar or by running
 * frames, so durations come out exactly.
 */
using DebugDrawing;
using Microsoft.Extensions.Time.Testing;
using Tarrowin.Tests.Desktop;

namespace Tarrowin.Tests.Libraries;

public class DebugAidTests
{
    [GameFact]
    public void TheReportNestsBlocksAndAveragesCalls()
    {
        var calendar = new FakeTimeProvider();
        Clock.Calendar = calendar;

        DebugAid.StartChronometer("a");
        for (var call = 0; call < 3; call++)
        {
            DebugAid.StartChronometer("b", showAverage: true, ignoreStackTrace: true);
            calendar.Advance(TimeSpan.FromMilliseconds(10.5));
            DebugAid.StopCurrentChronometer();
        }
        DebugAid.StopCurrentChronometer();

        // Block b runs 3 × 10.5 = 31.5 ms, and fractions are dropped, giving 31 and 10 per call.
        // Block a encloses b and so has the same total. Ignoring the stack trace leaves b without
        // the class and method prefix.
        const string heading = "Time spent in measured blocs: \n";
        Assert.Equal(
            $"{heading} DebugAidTests.{nameof(TheReportNestsBlocksAndAveragesCalls)}.a : 31 ms\n     .b : 31 ms (10 per call)\n",
            DebugAid.GetChronometerReport());
        DebugAid.ResetChronometer();
        Assert.Equal(heading, DebugAid.GetChronometerReport());
    }

    [GameFact]
    public void ADrawingShowsForItsDurationInDevelopmentRunsOnly()
    {
        Stage.Set();
        GizmoDrawer.Draw(DebugAid.DrawLine(Vector3.Zero, Vector3.One).Duration(2));
        Assert.Equal(0, Overlay.Collect().Length);

        Platform.Start(new LaunchOptions { Dev = true });
        // 1.95 seconds is just short of the duration of 2, and the next 0.1 goes past it.
        Frames.RunFor(1.95f);
        Assert.Equal(new Color(1, 0, 0), Overlay.Collect()[0].Color);
        Frames.RunFor(0.1f);
        Assert.Equal(0, Overlay.Collect().Length);
    }

    [GameFact]
    public void LogLinesComeNewestFirstAndExpire()
    {
        LogDrawer.Log(DebugAid.LogOnScreen("lasting").Duration(1));
        LogDrawer.Log(DebugAid.LogOnScreen("passing"));
        Frames.Run();
        var lines = () => Scene.FindNamed("Log")!.FindAllInChildren<Label>().Select(label => label.Text);
        Assert.Equal(["passing", "lasting"], lines());

        // An entry without a duration is shown for one frame.
        Frames.Run();
        Assert.Equal(["lasting"], lines());
        Frames.RunFor(1.1f);
        Assert.Empty(lines());
    }

    [GameFact]
    public void ThereIsNoDrawerWhenThereAreTwoOrAfterItWasDestroyed()
    {
        Scene.Create("One").Add<LogDrawer>();
        Scene.Create("Two").Add<LogDrawer>();
        // With two instances neither is chosen: the property gives null and the clash is logged.
        Assert.Null(LogDrawer.I);
        Assert.StartsWith("There are many instances of the singleton behavior LogDrawer", GameLog.Recent[^1].Text);

        GizmoDrawer.I!.Owner.DestroyNow();
        Assert.Null(GizmoDrawer.I);
        GizmoDrawer.Init();
        Assert.True(GizmoDrawer.I.Exists());
    }
}

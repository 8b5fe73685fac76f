/*
 * Checks which object hears a touch when several lie in line ahead of the camera, each with a
 * Diary that logs what it is told. The press goes to the nearest pickable zone, one thing changes
 * while the finger is down, and the logs are compared after the release.
 */
using static Tarrowin.Tests.Engine.Yard;

namespace Tarrowin.Tests.Engine;

public class PickingTests
{
    private static Vector2 Middle => Display.Size / 2;

    [GameTheory]
    [InlineData("stays", "press drag click release")]
    [InlineData("slides off", "press drag release")]
    [InlineData("collider off", "press drag release")]
    [InlineData("modal", "press release")]
    [InlineData("destroyed", "press")]
    public void ThePressedObjectKeepsTheTouch(string then, string expected)
    {
        Scene.Create("Camera").Add<Camera>();
        var glass = Zone().At(0, 0, 5).OnLayer(Layers.Unpickable).Watched();
        var key = Zone().At(0, 0, 10).Watched();
        // Disabled, yet expected to log the same entries as key: pointer messages reach a
        // component whatever its IsEnabled says.
        var sibling = key.Owner.Add(new Diary { IsEnabled = false });
        var behind = Zone().At(0, 0, 20).Watched();

        Finger.Press(Middle);
        Frames.Run();
        switch (then)
        {
            case "slides off": Finger.MoveTo(Vector2.Zero); break;
            case "collider off": key.Get<Collider>().IsEnabled = false; break;
            case "modal": Pointer.Capture(); break;
            case "destroyed": key.Owner.Destroy(); break;
        }

        // This frame gives the one drag, which comes even when the finger has not moved.
        Frames.Run();
        Finger.Release();
        Frames.Run(3);

        Assert.Equal(expected, string.Join(' ', key.Entries));
        Assert.Equal(key.Entries, sibling.Entries);
        Assert.Empty(glass.Entries.Concat(behind.Entries));
    }
}

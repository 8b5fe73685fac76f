/*
 * Checks the camera outline effect by reading pixels from screenshots and by listing the command
 * buffers on the camera. The first test half hides a card behind another quad and compares the
 * modes on both halves; the second follows the buffers as two effects on one camera are switched
 * off in turn.
 */
using Tarrowin.Desktop;
using Tarrowin.Tests.Desktop;
using static CameraOutlineSystem;
using static Tarrowin.Tests.Desktop.Stage;

namespace Tarrowin.Tests.Plugins;

public class CameraOutlineTests
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ModesDifferBehindAnOccluder(bool isOpenGl)
    {
        GraphicsDevice.IsOpenGl = isOpenGl;
        Set();
        var card = Show(Quad.Mesh, new Material(Coral), new(0, 0.5f, 0));
        card.Owner.Turned(pitch: 90).Scaled(4);
        // The card spans x from -2 to 2. This quad is 4 wide around x = 2, so it covers the card
        // from x = 0 on: samples at negative x are in view, those at positive x are hidden.
        Show(Quad.Mesh, new Material(Sky), new(2, 1, 0)).Owner.Turned(pitch: 90).Scaled(4, 8, 1);
        var outline = Camera.Main.Owner.Add(
            new CameraOutlineSystem { rendererList = [card], outlineThickness = 8, fillColor = Color.Black });

        (Mode Mode, bool InView, bool Hidden)[] cases =
            [(Mode.None, false, false), (Mode.Solid, true, true), (Mode.Culled, true, false), (Mode.Inverted, false, true)];
        foreach (var (mode, inView, hidden) in cases)
        {
            outline.outlineMode = outline.fillMode = mode;
            using var picture = Screenshot.Take();
            // The mode is part of both tuples only so that a failure names the row. The outline is
            // sampled at 2.05, just past the card's edge at 2.
            Assert.Equal((mode, inView, hidden), (mode, IsFilled(-1), IsFilled(1)));
            Assert.Equal((mode, inView, hidden), (mode, IsOutlined(-2.05f), IsOutlined(2.05f)));

            bool IsFilled(float x) => picture.At(new Vector3(x, 0.5f, 0)).IsNear(Color.Black);
            bool IsOutlined(float x) => picture.At(new Vector3(x, 0.5f, 0)).IsNear(Color.White);
        }

        // Solid would paint this spot black, as its row above shows, so the colour now depends on
        // the inactive renderer being left out.
        outline.fillMode = Mode.Solid;
        card.Owner.SetActive(false);
        Assert.False(Seen(new(-1, 0.5f, 0)).IsNear(Color.Black));
    }

    [GameFact]
    public void OutlinesOnOneCameraShareTheSceneBuffer()
    {
        Set();
        var first = Camera.Main.Owner.Add<CameraOutlineSystem>();
        var second = Camera.Main.Owner.Add<CameraOutlineSystem>();
        // A lazy query: each assertion below enumerates it again and sees the buffers attached at
        // that moment.
        var attached = Camera.Main.CommandBuffers.Select(buffer => buffer.Name);
        Assert.Equal(["SceneBuffer", "IsolatedSceneBuffer", "IsolatedSceneBuffer"], attached);

        first.IsEnabled = false;
        // The shared buffer stays as long as one effect still needs it and goes with the last.
        Assert.Equal(["SceneBuffer", "IsolatedSceneBuffer"], attached);

        second.IsEnabled = false;
        Assert.Empty(attached);
    }
}

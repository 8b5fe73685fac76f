/*
 * Checks how queued finger input becomes pointer state that frames and physics steps can read.
 * Listener adds a d for each press and a u for each release it sees, once per frame and once per
 * physics step, so the two strings show lost or doubled edges on either clock.
 */
namespace Tarrowin.Tests.Engine;

public class PointerTests
{
    [GameFact]
    public void FramesAndPhysicsStepsEachSeeEveryClickOnceHoweverShort()
    {
        var listener = Scene.Create("Listener").Add<Listener>();
        for (int click = 0; click < 12; click++)
        {
            Finger.Press(new Vector2(10, 10));
            Finger.Release();
            // Leaves 0, 1, 2 or 3 frames between clicks. After 0 the next click is queued in the
            // same frame and must not merge with this one.
            Frames.Run(click % 4);
        }

        Frames.RunFor(1);

        Assert.Equal(string.Concat(Enumerable.Repeat("du", 12)), listener.InFrames);
        Assert.Equal(listener.InFrames, listener.InPhysics);
    }

    [GameFact]
    public void ThePointerHasAPositionOnlyWhileDownAndStaysInsideThePicture()
    {
        Finger.Press(new Vector2(100, 100));
        Finger.MoveTo(new Vector2(-50, 5000));
        Finger.Release();
        Finger.MoveTo(new Vector2(300, 300));

        // The first frame still shows where the press began, although the finger has already moved
        // and lifted. Later the drag target (-50, 5000) reads as (0, Display.Height), and the move
        // after release is ignored.
        Frames.Run();
        Assert.Equal(new Vector2(100, 100), Pointer.Position);
        Frames.Run(5);
        Assert.Equal(new Vector2(0, Display.Height), Pointer.Position);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModalScreenEndsTheTouchAndHidesThePointerUntilAFreshPress(bool pauses)
    {
        var listener = Scene.Create("Listener").Add<Listener>();
        Finger.Press(Vector2.One);
        Frames.Run(2);

        using (Pointer.Capture())
        using (pauses ? App.Pause() : null)
        {
            Finger.Release();
            Finger.Press(Vector2.One);
            Frames.Run(3);
        }

        Frames.Run(3);
        // The finger is physically down, but that press was made under the modal screen, so it
        // stays hidden until a new one. The u came from the capture itself.
        Assert.False(Pointer.IsHeld);
        Assert.Equal("du", listener.InFrames);

        Finger.Release();
        Finger.Press(Vector2.One);
        Frames.Run(4);
        Assert.Equal(("dud", "dud"), (listener.InFrames, listener.InPhysics));
    }

    private sealed class Listener : Component
    {
        public string InFrames { get; private set; } = "";

        public string InPhysics { get; private set; } = "";

        private static string Edges => (Pointer.WentDown ? "d" : "") + (Pointer.WentUp ? "u" : "");

        protected override void OnFrame() => InFrames += Edges;

        protected override void OnPhysicsStep() => InPhysics += Edges;
    }
}

/*
 * Exercises the timers once on wake and the drawers on every frame. OnWake runs nested timed
 * methods and logs the report. OnFrame turns the camera first, so that the logged angles and the
 * shapes placed ahead of the eye belong to the same view.
 */
using System.Runtime.CompilerServices;

namespace DebugDrawing;

/// <summary>Shows how <see cref="DebugAid"/> is used. Drag to look around; hold space for the drawings.</summary>
public sealed class Demo : Component
{
    private const int SampleRuns = 5;
    private const float DegreesPerPixel = 0.2f;
    /// <summary>
    /// Shapes are added on every frame while space is held, so they overlap: at 60 frames a second
    /// about 120 copies of each are alive, and they trail behind a moving view.
    /// </summary>
    private const float DrawingSeconds = 2;

    /// <summary>The cube is drawn in this object's space.</summary>
    internal Transform? cubeSpace;

    private float _yaw;
    private float _pitch;
    private Vector2 _lastPointer;

    protected override void OnWake()
    {
        for (var run = 0; run < SampleRuns; run++)
            Sample();
        GameLog.Info(DebugAid.GetChronometerReport());
    }

    protected override void OnFrame()
    {
        LookAround();

        var isSpaceHeld = Keyboard.IsHeld(Key.Space);
        LogDrawer.Log(DebugAid.LogOnScreen(isSpaceHeld ? "space key down !" : "space key up"));
        LogDrawer.Log(DebugAid.LogOnScreen($"yaw: {_yaw} pitch: {_pitch}"));
        if (isSpaceHeld)
            DrawShapes();
    }

    // A block is named after the method that opens it, so these must not be folded into their callers.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Sample()
    {
        DebugAid.StartChronometer();
        Outer();
        // The report lists this Inner apart from the one within Outer, because a timer's key
        // includes the labels of the open blocks. Five samples give 5 runs here and 15 there.
        Inner();
        DebugAid.StopCurrentChronometer();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Outer()
    {
        DebugAid.StartChronometer();
        DebugAid.StartChronometer("sub bloc");
        Thread.Sleep(3);
        // Stopping closes the innermost open block, here "sub bloc"; the block of Outer itself
        // runs on to the last line.
        DebugAid.StopCurrentChronometer();
        for (var call = 0; call < 3; call++)
            Inner();
        DebugAid.StopCurrentChronometer();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Inner()
    {
        DebugAid.StartChronometer(showAverage: true);
        Thread.Sleep(10);
        DebugAid.StopCurrentChronometer();
    }

    private void LookAround()
    {
        // The frame of the press gives no turn, or the view would jump by the distance from the
        // pointer's previous place. Afterwards 100 pixels turn it by 20 degrees.
        var turn = Pointer.IsHeld && !Pointer.WentDown ? (Pointer.Position - _lastPointer) * DegreesPerPixel : Vector2.Zero;
        _lastPointer = Pointer.Position;
        _yaw += turn.X;
        // Pitch stops at straight up and straight down, so the view cannot tip over; yaw may grow
        // without limit.
        _pitch = Math.Clamp(_pitch - turn.Y, -90, 90);
        Camera.Main.Transform.EulerAngles = new Vector3(_pitch, _yaw, 0);
    }

    private void DrawShapes()
    {
        var eye = Camera.Main.Transform;
        var ahead = eye.Position + eye.Forward * 10;
        GizmoDrawer.Draw(DebugAid.DrawWireSphere(ahead, 1).Color(Color.Hex(0x4DA8FF)).Duration(DrawingSeconds));
        GizmoDrawer.Draw(DebugAid.DrawSphere(ahead, 0.2f).Color(Color.Hex(0xFFC93C)).Duration(DrawingSeconds));
        GizmoDrawer.Draw(DebugAid.DrawCube(Vector3.Zero, Vector3.One)
            .Color(Color.Hex(0x3DD6A3))
            .Duration(DrawingSeconds)
            .Matrix((cubeSpace ?? Transform).ToWorld));
    }
}

namespace Tarrowin.Engine;

/// <summary>The order of a frame. It is the same with a window and without one.</summary>
public static class GameLoop
{
    public const float FrameLength = 1f / 60;

    /// <param name="realSeconds">The real time since the last frame.</param>
    /// <param name="draw">Draws the frame, when there is a window.</param>
    public static void Step(float realSeconds = FrameLength, Action? draw = null)
    {
        if (App.HasQuit)
            return;

        Clock.BeginFrame(realSeconds);
        UiInput.SettleModality();
        Pointer.BeginFrame();
        UiInput.Look();
        Keyboard.BeginFrame();

        MainThread.RunPending();

        FrameLists.RunStartSteps();

        while (Clock.NextPhysicsStep())
        {
            Pointer.BeginPhysicsStep();
            FrameLists.RunPhysicsSteps();
            Simulation.Step();
        }

        UiInput.Update();
        Picking.Update();

        FrameLists.RunFrameSteps();

        Routines.Resume(atEndOfFrame: false);
        Tween.AdvanceAll();
        Animator.AdvanceAll();

        UiLayout.Update();

        if (draw is not null)
        {
            Smoothing.Begin(Clock.PhysicsLag);
            draw();
            Smoothing.End();
        }

        Routines.Resume(atEndOfFrame: true);
        Scene.EndFrame();
    }
}

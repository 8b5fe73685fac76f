namespace Tarrowin.Tests;

/// <summary>Steps the engine without a window.</summary>
public static class Frames
{
    public static void Run(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Step();
    }

    public static void RunFor(float seconds) => Run((int)MathF.Round(seconds / GameLoop.FrameLength));

    /// <summary>Gives the number of frames it took, and fails the test when the condition does not come in time.</summary>
    public static int RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * GameLoop.FrameLength < withinSeconds, $"Still waiting after {withinSeconds} s.");
            GameLoop.Step();
        }

        return frames;
    }
}

using Core.Controllers;

namespace LevelFrame;

/// <summary>Tells the shell of a win. It is tied to nothing, so that a restart during its delay cannot take the win away.</summary>
public static class HandOver
{
    /// <summary>After so many seconds of real time, or at once for none.</summary>
    public static void After(float seconds) => Delay(seconds, Now);

    public static void Now()
    {
        // With restarts between them, two wins can be on their way to one loaded level.
        if (!LevelScope.IsReported)
            GameIgniter.Instance.gameManager.EndLevel();
    }

    internal static void Delay(float seconds, Action action)
    {
        if (seconds > 0)
            Tween.After(seconds, action).Unscaled();
        else
            action();
    }
}

/*
 * Shuts the folder in two steps: the ring halves turn to zero local rotation together, and only
 * after that time has passed does the closing animation play.
 */
namespace PuncherLevel;

/// <summary>The ring folder in which punched sheets are filed.</summary>
public sealed class IngameFolder : Component
{
    private const float LockingSeconds = 0.2f;

    public void Close() => StartRoutine(CloseFolder());

    private IEnumerator<Wait> CloseFolder()
    {
        foreach (var ring in Owner.FindAllInChildren<FolderLock>())
            ring.Transform.TurnLocalTo(Vector3.Zero, LockingSeconds);

        yield return Wait.Seconds(LockingSeconds);
        Get<Animator>().Play("FolderClose");
    }
}

/*
 * Sets the chair up for one of the two mechanics and plays its closing animation. An initialising
 * method must run before OnLevelEnd, since it fetches the animator used there.
 */
namespace UnblockLevel;

/// <summary>The office chair that the worker takes along.</summary>
public sealed class UnblockChair : Component
{
    private Animator animator = null!;

    public void Initialize()
    {
        GameLog.Info(nameof(Initialize));
        animator = Get<Animator>();
    }

    public void InitializeType2()
    {
        GameLog.Info(nameof(InitializeType2));
        animator = Get<Animator>();
        Transform.LocalPosition = new Vector3(0, 0, -1.7f);
    }

    public void OnLevelEnd()
    {
        GameLog.Info("ChairLevelEnd");
        animator.Play("ChairLevelEnd");
    }
}

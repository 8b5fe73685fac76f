using Core.Controllers;

namespace PuncherLevel;

/// <summary>The colleague's hand that pushes a sheet onto the track, and has an opinion of the punch.</summary>
public sealed class Arm : Component
{
    private const float ReleaseX = -0.5f;
    private const float AwayX = -10;
    private const float LeavingSeconds = 1;
    private const float HappySeconds = 0.8f;
    private const float AngrySeconds = 1;

    internal List<SceneObject> arms = [];
    internal List<SceneObject> watches = [];
    private Animator _animator = null!;

    protected override void OnEnable()
    {
        _animator = Get<Animator>();
        for (int i = 0; i < arms.Count; i++)
            arms[i].SetActive(i == PuncherLevelGenerator.armIndex);
        Rng.Pick(watches).SetActive(false);
    }

    public void Come()
    {
        _animator.Play("ArmHolding");
        StartRoutine(WaitAndRelease());
    }

    public void ArmHappy()
    {
        _animator.Play("ArmHappy");
        LevelScope.After(HappySeconds, Go);
    }

    public void ArmAngry()
    {
        _animator.Play("ArmAngry");
        LevelScope.After(AngrySeconds, Go);
    }

    public void Go()
    {
        // After a very early punch it is still holding on, and the sheet would drag it back into view.
        Transform.SetParent(null);
        Transform.MoveTo(Axis.X, AwayX, LeavingSeconds);
    }

    public void ShakeEarth()
    {
        Haptics.Play(Haptic.Medium);
        Camera.Main.Transform.Shake(seconds: 0.3f, strength: 0.07f, vibrato: 90, randomness: 90).TiedToLevel();
    }

    private IEnumerator<Wait> WaitAndRelease()
    {
        yield return Wait.Until(() => Transform.Position.X > ReleaseX);
        Transform.SetParent(null);
    }
}

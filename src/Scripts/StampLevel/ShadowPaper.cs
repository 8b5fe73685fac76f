namespace StampLevel;

/// <summary>The sheet's shadow, which flinches with it.</summary>
public sealed class ShadowPaper : Component
{
    public void OnStamped() => Transform.Parent!.Owner.Get<Animator>().Play("OnStamped", normalizedTime: 0);
}

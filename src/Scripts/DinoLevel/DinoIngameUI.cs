namespace DinoLevel;

/// <summary>What the computer's own screen says at the end of a run.</summary>
public sealed class DinoIngameUI : Component
{
    internal SpriteRenderer gameover = null!;
    internal SpriteRenderer levelCompleted = null!;

    protected override void OnEnable() => OnLevelRestarted();

    public void OnLevelCompleted() => levelCompleted.Owner.SetActive(true);

    public void OnLevelFailed() => gameover.Owner.SetActive(true);

    public void OnLevelRestarted()
    {
        gameover.Owner.SetActive(false);
        levelCompleted.Owner.SetActive(false);
    }
}

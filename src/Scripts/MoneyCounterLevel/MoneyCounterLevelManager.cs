namespace MoneyCounterLevel;

/// <summary>Has nothing to do: the generator builds this level, and the machine ends it.</summary>
public sealed class MoneyCounterLevelManager : Component
{
    public void LoadLevel()
    {
    }

    public void EndLevel()
    {
    }
}

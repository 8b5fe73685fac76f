namespace LevelFrame;

/// <summary>A mini-game's levels, which start over after the last.</summary>
public abstract class LevelList<TData> : DataAsset where TData : LevelTemplates
{
    internal TData[] Levels = [];

    // Unsigned, so that a damaged store with a negative index still gives a level.
    public TData EntryAt(int index) => Levels[(uint)index % Levels.Length];

    public Template GetEnvironment(int index) => EntryAt(index).GetEnvironmentPrefab();

    public Template GetLevel(int index) => EntryAt(index).GetLevelPrefab();
}

namespace LevelFrame;

/// <summary>A mini-game's levels, which start over after the last.</summary>
public abstract class LevelList<TData> : DataAsset where TData : LevelTemplates
{
    internal TData[] Levels = [];

    public TData EntryAt(int index) => Levels[Maths.Wrap(index, Levels.Length)];

    public Template GetEnvironment(int index) => EntryAt(index).GetEnvironmentPrefab();

    public Template GetLevel(int index) => EntryAt(index).GetLevelPrefab();
}

namespace LevelFrame;

/// <summary>The part of a level's record that says what to build.</summary>
public abstract class LevelTemplates : DataAsset
{
    internal string _environmentPrefabDirectory = "";
    internal string _levelPrefabDirectory = "";

    public Template GetEnvironmentPrefab() => Assets.Load<Template>(_environmentPrefabDirectory);

    public Template GetLevelPrefab() => Assets.Load<Template>(_levelPrefabDirectory);
}

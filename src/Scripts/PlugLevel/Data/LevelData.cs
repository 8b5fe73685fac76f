namespace PlugLevel.Data;

public sealed class LevelData : DataAsset
{
    /// <summary>The asset path of the level's template.</summary>
    internal string _prefabDirectory = "";

    public Template GetPrefab() => Assets.Load<Template>(_prefabDirectory);
}

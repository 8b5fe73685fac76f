namespace ComputerLevel.Data;

/// <summary>A desk with a computer on it.</summary>
public sealed class EnvironmentData : DataAsset
{
    internal string _prefabDirectory = "";

    public Template GetPrefab() => Assets.Load<Template>(_prefabDirectory);
}

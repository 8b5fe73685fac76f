namespace Tarrowin.Engine;

/// <summary>A record of tuning values or level data, which content fills in and rules load by path.</summary>
public abstract class DataAsset
{
    /// <summary>The last step of its asset path, when it has one.</summary>
    public string Name { get; set; } = "";

    /// <summary>Runs once, when the asset is first loaded by its path.</summary>
    protected internal virtual void OnLoad() { }
}

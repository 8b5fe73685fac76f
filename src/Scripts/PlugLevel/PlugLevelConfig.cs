/// <summary>
/// Holds the list of colour themes, which starts out empty.
/// </summary>
public sealed class PlugLevelConfig : DataAsset
{
    internal PlugLevelColorTheme[] colorThemes = [];
}

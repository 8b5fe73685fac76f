/// <summary>
/// Holds one set of colours: the background, three cables and the extension cable.
/// </summary>
public sealed class PlugLevelColorTheme : DataAsset
{
    internal Color BackgroundColor;
    internal Color CableColor1;
    internal Color CableColor2;
    internal Color CableColor3;
    internal Color ExtensionCableColor;
}

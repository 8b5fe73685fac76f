namespace Tilwick.PopupSystem.Scripts;

/// <summary>How a popup treats the others, and what lies behind it.</summary>
public sealed class Settings
{
    /// <summary>A popup of lower priority than the current one waits for its turn.</summary>
    public PriorityLevel PriorityLevel;

    public bool ClosePopupsUnderneath;
    public bool DisablePopupsUnderneath;

    /// <summary>Closing destroys a popup whatever this says.</summary>
    public bool DestroyWhenClosed;

    public bool HasBackground;
    public Template? BackgroundPrefab;
    public bool BackgroundClosable;
}

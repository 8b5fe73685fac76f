namespace PlugLevel.View;

/// <summary>Marks the root of a level.</summary>
public sealed class LevelView : Component;

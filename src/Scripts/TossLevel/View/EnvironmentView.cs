namespace TossLevel.View;

/// <summary>Marks the root of a room.</summary>
public sealed class EnvironmentView : Component;

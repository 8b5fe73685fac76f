namespace FloppyDiskLevel;

/// <summary>Marks the back panel, which is painted together with its cage.</summary>
public sealed class CageBack : Component;

namespace PuncherLevel;

/// <summary>Marks the carrier of a filed sheet.</summary>
public sealed class Transporter : Component;

namespace ShredLevel;

/// <summary>Marks the tray for good files.</summary>
public sealed class ApprovedBox : Component;

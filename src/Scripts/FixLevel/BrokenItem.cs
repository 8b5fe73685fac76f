namespace FixLevel;

/// <summary>Marks the root of the device.</summary>
public sealed class BrokenItem : Component;

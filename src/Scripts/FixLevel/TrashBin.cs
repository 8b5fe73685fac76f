namespace FixLevel;

/// <summary>Marks the bin. The bounds of its collider are where old batteries can be dropped.</summary>
public sealed class TrashBin : Component;

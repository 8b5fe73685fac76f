namespace UnblockLevel;

/// <summary>A point inside a piece from which it looks for its neighbours.</summary>
public sealed class LocalPoint : Component;

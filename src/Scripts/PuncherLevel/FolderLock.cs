/// <summary>Marks one half of a folder's ring, which is shut when it has no local rotation.</summary>
public sealed class FolderLock : Component;

namespace FloppyDiskLevel;

/// <summary>Marks the mouth of a socket, where a disk comes to rest.</summary>
public sealed class SocketEntrance : Component;

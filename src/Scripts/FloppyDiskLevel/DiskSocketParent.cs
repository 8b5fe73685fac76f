namespace FloppyDiskLevel;

/// <summary>A cage: a column of sockets that takes the disks of one colour.</summary>
public sealed class DiskSocketParent : Component
{
    /// <summary>How many disks are dealt for it.</summary>
    internal int NumberOfRows;

    internal int ColumnIndex;
}

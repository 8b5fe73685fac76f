namespace FloppyDiskLevel;

/// <summary>A row of cages. Both lists have one entry for each column.</summary>
public sealed class FloppyDiskLevelType : Component
{
    internal List<int> cageIndexes = [];
    internal List<Vector3> cagePositions = [];
}

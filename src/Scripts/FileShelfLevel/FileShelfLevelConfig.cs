public enum LevelType
{
    Color = 0,
    Number = 1,
}

/// <summary>The size of the bookcase. The generator overwrites the first four fields for each level.</summary>
public sealed class FileShelfLevelConfig : DataAsset
{
    internal bool isColorfulShelves;
    internal LevelType LevelType;
    internal int NumberOfFullShelves;
    internal int NumberOfShelves;

    /// <summary>Holders on each shelf.</summary>
    internal int ShelfSize;

    /// <summary>Steps of the shuffle.</summary>
    internal int ShuffleRate;
}

using LevelFrame;

namespace FilterLevel.Data;

public sealed class LevelData : LevelTemplates
{
    /// <summary>The kinds of coins that are wanted in the holder.</summary>
    internal List<int> RequiredCoinIds = [];

    /// <summary>How many of each kind are poured. Of a wanted kind, all must be collected.</summary>
    internal Dictionary<int, int> CoinCounts = [];
}

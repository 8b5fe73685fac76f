/// <summary>What is sorted, and how carrying it feels.</summary>
public sealed class DeskSortLevelConfig : DataAsset
{
    public const string Path = "Data/DeskSortLevelConfig";

    /// <summary>The world height of a carried supply.</summary>
    internal float DeskHeight = 8;

    /// <summary>How much higher it gets when it is held for long.</summary>
    internal float YPosOnHold = 1;

    /// <summary>The share of that lift gained in a second.</summary>
    internal float LiftSpeed = 0.2f;

    /// <summary>The kinds of supplies, by the names of their templates.</summary>
    internal List<string> objectNames = [];

    internal float MoveForce = 50;

    internal LayerMask BoxLayer;

    /// <summary>The seconds that a supply takes to glide into its slot.</summary>
    internal float moveTime = 1;

    internal float GravityY = -9.8f;
}

/// <summary>What the riders wear.</summary>
public sealed class ElevatorLevelColorTheme : DataAsset
{
    /// <summary>
    /// Female reads entries 0, 1 and 2, so it needs three materials.
    /// </summary>
    internal List<Material> DefaultColors = [];
    internal List<Material> FemaleColors = [];
    internal List<Material> MaleColors = [];
}

/*
 * Maps colour ids to the materials of a refill's head and fill and to the colour of its fluid.
 * Instance asks for the asset at its fixed path on each access.
 */
namespace PrinterLevel.Controller;

/// <summary>How each colour id looks.</summary>
public sealed class MaterialContainer : DataAsset
{
    public const string DIRECTORY = "PrinterLevelElements/ScriptableObjects/MaterialContainer";

    internal Material PrinterOutputMat = null!;
    internal Dictionary<int, Material> _refillHeadMats = [];
    internal Dictionary<int, Material> _refillFillMats = [];
    internal Dictionary<int, Color> _fluidColors = [];

    public static MaterialContainer Instance => Assets.Load<MaterialContainer>(DIRECTORY);

    /// <summary>
    /// An id that is not listed gives white here but null from the two material lookups, so their
    /// callers must expect null.
    /// </summary>
    public Color GetFluidColor(int id) => _fluidColors.GetValueOrDefault(id, Color.White);

    public Material? GetRefillHeadMat(int id) => _refillHeadMats.GetValueOrDefault(id);

    public Material? GetRefillFillMat(int id) => _refillFillMats.GetValueOrDefault(id);
}

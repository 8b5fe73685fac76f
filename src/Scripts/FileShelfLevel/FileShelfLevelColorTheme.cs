public sealed class FileShelfLevelColorTheme : DataAsset
{
    internal Material DefaultShelfMaterial = null!;

    /// <summary>The trimmings: three for a binder, and a fourth for a box file.</summary>
    internal List<Material> DefaultFileMaterials = [];

    internal List<Material> ColorfulFileMaterials = [];

    /// <summary>One list for each colour: the shelf's material, then the files'.</summary>
    internal List<List<Material>> NumberfulFileMaterials = [];
}

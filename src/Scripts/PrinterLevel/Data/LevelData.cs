using LevelFrame;

namespace PrinterLevel.Data;

public sealed class LevelData : LevelTemplates
{
    internal List<int> _missingRefillIds = [];
    internal List<int> _presentRefillIds = [];
    internal Texture _printerOutputTexture = null!;

    /// <summary>The colours of the refills that the player has to insert.</summary>
    public IReadOnlyList<int> MissingRefillIds => _missingRefillIds;

    /// <summary>The colours of the refills that are in the printer already.</summary>
    public IReadOnlyList<int> PresentRefillIds => _presentRefillIds;

    public Texture PrinterOutputTexture => _printerOutputTexture;
}

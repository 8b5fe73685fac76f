using Core.Controllers;

/// <summary>Lays the page that a printer has just printed on its pile, and picks the next one.</summary>
public sealed class PrinterMaterialChanger : Component
{
    internal Renderer TopRenderer = null!;
    internal Renderer BottomRenderer = null!;
    internal List<Texture> texturesToSwitch = [];

    public void Change()
    {
        GameLog.Info("Change");
        LevelScope.After(0, TurnPage);
    }

    private void TurnPage()
    {
        BottomRenderer.Material.Texture = TopRenderer.Material.Texture;
        TopRenderer.Material.Texture = texturesToSwitch.Count > 0 ? Rng.Pick(texturesToSwitch) : null;
    }
}

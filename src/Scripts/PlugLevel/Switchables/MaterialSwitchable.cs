/// <summary>An indicator that lights up: one material slot changes.</summary>
public class MaterialSwitchable : Switchable
{
    internal Renderer? IndicatorRenderer;
    internal int RendererIndex;
    internal Material? OnMaterial;
    internal Material? OffMaterial;

    /// <summary>The parts that take the cable's colour.</summary>
    internal Renderer?[] CableColoredMats = [];

    internal bool isBulb;

    public override void Toggle(bool isOn)
    {
        IndicatorRenderer?.SetMaterial(RendererIndex, isOn ? OnMaterial : OffMaterial);
        base.Toggle(isOn);
    }

    public override void SetCableMaterial(Material material)
    {
        foreach (var renderer in CableColoredMats)
            renderer?.SharedMaterial = material;
    }
}

namespace FixLevel;

/// <summary>A display that shows the state of the batteries.</summary>
public sealed class Screen : Component
{
    internal Texture FullBatteryTex = null!;
    internal Texture LowBatteryTex = null!;
    internal Material objectScreen = null!;

    public void LowBattery() => objectScreen.SetTexture(Material.TextureProperty, LowBatteryTex);

    public void FullBattery() => objectScreen.SetTexture(Material.TextureProperty, FullBatteryTex);
}

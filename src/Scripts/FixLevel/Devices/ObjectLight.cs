/*
 * Shows a device's state by recolouring the material it holds, red or green at full strength.
 */
namespace FixLevel;

/// <summary>A status light.</summary>
public sealed class ObjectLight : Component
{
    internal Material objectLightMat = null!;

    public void MakeRed() => objectLightMat.Color = new Color(1, 0, 0, 1);

    public void MakeGreen() => objectLightMat.Color = new Color(0, 1, 0, 1);
}

namespace FixLevel;

public abstract class Battery : Component
{
    /// <summary>The free slots of the device. Any new battery fits any of them.</summary>
    internal static readonly List<SceneObject> DesiredPositionHolders = [];
}

namespace FixLevel;

/// <summary>Pairs a device with its surroundings.</summary>
public sealed class FixLevelType : Component
{
    internal Template BrokenItem = null!;
    internal Template Environment = null!;

    public Vector3 CameraPosition { get; init; }

    public Vector3 CameraRotation { get; init; }
}

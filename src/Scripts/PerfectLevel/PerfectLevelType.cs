namespace PerfectLevel;

/// <summary>The root of a level, which says where it is seen from.</summary>
public sealed class PerfectLevelType : Component
{
    internal Vector3 CameraPosition;
    internal Vector3 CameraRotation;
}

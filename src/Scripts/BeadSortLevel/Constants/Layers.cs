namespace BeadSortLevel.Constants;

public static class Layers
{
    public const string Default = "Default";

    /// <summary>The magnet catches only the beads on this layer.</summary>
    public const string Pullable = "BeadSort-Pullable";
}

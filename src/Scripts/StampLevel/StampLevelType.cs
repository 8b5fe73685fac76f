namespace StampLevel;

/// <summary>One form to be stamped. Every position on it is an offset of the sheet's texture.</summary>
public sealed class StampLevelType : Component
{
    internal Texture PaperTexture = null!;

    /// <summary>Ascending.</summary>
    internal List<float> StampPositions = [];

    /// <summary>Stamps leave a mark between these two, and passing the end after the last stamp wins.</summary>
    internal float LevelStartingOffset;
    internal float LevelEndOffset;
}

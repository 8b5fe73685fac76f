namespace UnblockLevel;

/// <summary>The puzzles, in a list for each mechanic. The lists are equally long.</summary>
public sealed class LevelContainer : DataAsset
{
    public const string Path = "UnblockLevelElements/LevelTypes/LevelContainer";

    private static LevelContainer? _instance;

    internal List<Template> Levels = [];
    internal List<Template> LevelsType2 = [];

    public static LevelContainer Instance => _instance ??= Assets.Load<LevelContainer>(Path);

    public Template GetLevel(int currentLevelIndex) =>
        (UnblockLevelManager.IsDragMechanic ? Levels : LevelsType2)[Maths.Wrap(currentLevelIndex, Levels.Count)];
}

namespace ComputerLevel.Data;

/// <summary>There are no level records here: a level is the next desk and the next three questions.</summary>
public sealed class LevelContainer : DataAsset
{
    public const string DIRECTORY = "ComputerLevelElements/ScriptableObjects/Levels/_LevelContainer";

    internal QuestionData[] Questions = [];
    internal EnvironmentData[] Environments = [];

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);

    public int QuestionCount => Questions.Length;

    public Template GetEnvironment(int levelIndex) => Environments[Maths.Wrap(levelIndex, Environments.Length)].GetPrefab();
}

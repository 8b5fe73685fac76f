/*
 * Registers two templates for each course, its office and its level, and then the level list and
 * the force settings. The level list holds paths instead of scenes, so a level is found only if
 * its data and its templates use the same path. BuildEntry makes the object that runs the game.
 */
using GolfLevel.Controller;
using GolfLevel.Data;
using GolfLevel.Logic;
using GolfLevel.View;
using Tarrowin.Content.Shell;

namespace Tarrowin.Content.Golf;

/// <summary>A worker chips balls down a putting lane in the middle of the office.</summary>
public sealed class GolfPack : MiniGamePack
{
    private const string Folder = "GolfLevelElements";

    public override MiniGame Game => MiniGame.Golf;

    public override void Register()
    {
        foreach (var (number, course) in Course.All.Index())
        {
            Assets.AddTemplate(EnvironmentPath(number), () => GolfRoom.Build(course.Distance, number));
            Assets.AddTemplate(LevelPath(number), () => course.Build(number));
        }

        // Select passes each course's index to Record, the same number as in the loop above, so
        // both arrive at equal paths.
        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer { Levels = [.. Course.All.Select(Record)] });
        Assets.Add(ForceCalculationSettings.DIRECTORY, () => new ForceCalculationSettings { HoleSnapCurve = new Curve((0, 1)) });
    }

    // The calculator comes before the generator, so that it hears of the first level's hole.
    public override SceneObject BuildEntry() => new SceneObject("Golf")
        .With(new BallForceCalculator())
        .WithFailScreen(new UiController(), new FailScreen(), LocalizedTerms.Golf_FailDesc)
        .With(new GolfLevelGenerator());

    private static string EnvironmentPath(int number) => $"{Folder}/Environments/Environment{number + 1}";

    /// <summary>
    /// Indexes count from 0 and paths from 1: course 0 is Level1, with Environment1 around it.
    /// </summary>
    private static string LevelPath(int number) => $"{Folder}/Levels/Level{number + 1}";

    private static LevelData Record(Course course, int number) => new()
    {
        _totalBallCount = course.Balls,
        _requiredBallCount = course.Needed,
        _environmentPrefabDirectory = EnvironmentPath(number),
        _levelPrefabDirectory = LevelPath(number),
    };
}

using Tarrowin.Content.Shell;
using TossLevel.Constants;
using TossLevel.Controller;
using TossLevel.Data;
using TossLevel.Data.Level;
using TossLevel.UI;

namespace Tarrowin.Content.Toss;

/// <summary>Balls are flicked across a desk into cups.</summary>
public sealed class TossPack : MiniGamePack
{
    internal const string AimLayer = "Clickable";

    private const string Folder = "TossLevelElements";

    public override MiniGame Game => MiniGame.Toss;

    public override void Register()
    {
        Layers.Define(AimLayer);
        Layers.Define(Tags.FLOOR);

        for (int i = 0; i < Objective.All.Length; i++)
        {
            int decor = i;
            Assets.AddTemplate(EnvironmentPath(i), () => TossRoom.Build(decor));
            Assets.AddTemplate(ObjectivePath(i), Objective.All[i].Build);
        }

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer { Levels = [.. Objective.All.Select(Record)] });
        Assets.Add(ForceCalculationSettings.DIRECTORY, () => new ForceCalculationSettings
        {
            MinHorizontalSwipeAmount = 0.1f,
            MaxHorizontalSwipeAmount = 0.7f,

            // Any swipe from a fifth to a half of the screen has just the right height.
            CupSnapCurve = Curve.Linear((0, 0.45f), (0.17f, 1), (0.68f, 1), (1, 1.5f)),
        });
    }

    public override SceneObject BuildEntry() => new SceneObject("Toss")
        .WithFailScreen(new UiController(), new FailScreen(), LocalizedTerms.Toss_Fail)
        .With(new TossLevelGenerator());

    private static string EnvironmentPath(int level) => $"{Folder}/Environments/Environment{level + 1}";

    private static string ObjectivePath(int level) => $"{Folder}/Objectives/Objective{level + 1}";

    private static LevelData Record(Objective objective, int level) => new()
    {
        TotalBallCount = objective.Balls,
        BasketCount = objective.Needed,
        _environmentPrefabDirectory = EnvironmentPath(level),
        _objectivePrefabDirectories = [ObjectivePath(level)],
    };
}

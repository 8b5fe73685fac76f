using ElevatorLevel.Data;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.ElevatorRide;

/// <summary>A lobby full of people who are late for work, and one glass elevator.</summary>
public sealed class ElevatorPack : MiniGamePack
{
    private const string Folder = "ElevatorLevelElements";

    /// <summary>
    /// The first two cannot overload the car. Later ones ask for more on each ride from ever bigger crowds, which pour in
    /// faster and so turn the load bar red sooner: a ride's share stays a little under the head count at the red.
    /// </summary>
    private static readonly (int People, int Rides)[] Levels = [(30, 2), (50, 1), (70, 2), (90, 3), (100, 3), (120, 3), (150, 4)];

    private SceneObject _entry = null!;
    private SceneObject _hint = null!;

    public override MiniGame Game => MiniGame.Elevator;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/ElevatorEnvironment", Lobby.Build);
        Assets.AddTemplate($"{Folder}/Elevator", Car.Build);
        Assets.AddTemplate($"{Folder}/ElevatorBomb", Wreck.Build);
        foreach (int variant in Enumerable.Range(0, WorkerLook.All.Count))
            Assets.AddTemplate($"{Folder}/Rider{variant}", () => Riders.Build(variant));

        Assets.Add($"{ThemeContainer.DIRECTORY}/ThemeContainer", Themes.Container);
        Assets.Add($"{LevelContainer.DIRECTORY}/_LevelContainer", () => new LevelContainer
        {
            Levels = Array.ConvertAll(Levels, level => new LevelData
            {
                TotalPeopleAmountToPassLevel = level.People,
                TotalGivenElevatorMoves = level.Rides,
            }),
        });
    }

    public override SceneObject BuildEntry()
    {
        _hint = HintHand.Hold(x: 0, fromBottom: 640, LocalizedTerms.Tutorial_Elevator);
        return _entry = new SceneObject("Elevator Level")
            .With(new ElevatorLevelGenerator())
            .With(new ElevatorLevelManager { colorTheme = Riders.Wardrobe })
            .With(new SceneObject("Pooler").With(new OfficePersonPooler()), _hint);
    }

    public override IEnumerable<SceneObject> BuildPanels() => [RidePanel.Build(_entry, _hint)];
}

using ElevatorLevel.Data;
using Tarrowin.Content.ElevatorRide;

namespace Tarrowin.Playtest;

/// <summary>Holds until the load bar turns red, or the hall is empty, and lets go a moment later.</summary>
public sealed class ElevatorPlayer : ScriptedPlayer
{
    /// <summary>On top of the hand's own lateness: the time to see the red and lift the finger.</summary>
    private const float ReactionSeconds = 0.2f;

    public override MiniGame MiniGame => MiniGame.Elevator;

    public override string ProgressKey => ElevatorLevelManager.ProgressKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override bool CanWinIdle => true;

    public override IEnumerable<Loss> Losses =>
    [
        new("overloading the car", () => Ride(Elevator.Capacity + 1), Stage.Level(ProgressKey, 2)),
        new("running out of rides", () => Ride(10), Stage.Level(ProgressKey, 1)),
    ];

    private static bool IsWarned => Scene.Find<LoadBar>() is { IsWarning: true };

    public override void Play()
    {
        for (int left = ElevatorLevelManager.PeopleLeftToPick; left > 0; left = ElevatorLevelManager.PeopleLeftToPick)
        {
            Hand.Await(() => Elevator.ElevatorState == ElevatorState.ElevatorWaiting);
            Hand.Press(Hand.Anywhere);
            Hand.Await(() => Elevator.NumberOfPeopleInsideTheElevator >= left || IsWarned);
            if (Elevator.NumberOfPeopleInsideTheElevator < left)
                Game.RunFor(ReactionSeconds);
            Hand.Release();
            Game.RunUntil(() => Elevator.ElevatorState != ElevatorState.ElevatorWaiting);
            PlaytestFailure.Unless(Elevator.ElevatorState != ElevatorState.ElevatorExploded, "The car exploded.");
            Game.RunUntil(() => Elevator.ElevatorState != ElevatorState.ElevatorMoving || LevelScope.HasEnded);
        }
    }

    /// <summary>Holds until so many are in, however red the bar.</summary>
    public void Ride(int riders)
    {
        Hand.Await(() => Elevator.ElevatorState == ElevatorState.ElevatorWaiting);
        Hand.Press(Hand.Anywhere);
        Hand.Await(() => Elevator.NumberOfPeopleInsideTheElevator >= riders);
        Hand.Release();
        Game.RunUntil(() => Elevator.ElevatorState != ElevatorState.ElevatorWaiting);
    }
}

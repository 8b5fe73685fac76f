using ElevatorLevel.Data;

namespace Tarrowin.Playtest;

/// <summary>Holds until the car is nearly full, or the hall is empty, and lets go.</summary>
public sealed class ElevatorPlayer : ScriptedPlayer
{
    /// <summary>Leaves room for those who squeeze in while the finger lifts.</summary>
    private const int NearlyFull = Elevator.Capacity - 5;

    public override MiniGame MiniGame => MiniGame.Elevator;

    public override string ProgressKey => ElevatorLevelManager.ProgressKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override bool CanWinIdle => true;

    public override IEnumerable<Loss> Losses =>
    [
        new("overloading the car", () => Ride(Elevator.Capacity + 1), Stage.Level(ProgressKey, 2)),
        new("running out of rides", () => Ride(10), Stage.Level(ProgressKey, 1)),
    ];

    public override void Play()
    {
        for (int left = ElevatorLevelManager.PeopleLeftToPick; left > 0; left -= Elevator.NumberOfPeopleInsideTheElevator)
        {
            Ride(Math.Min(left, NearlyFull));
            Game.RunFor(1.5f);
            PlaytestFailure.Unless(Elevator.ElevatorState != ElevatorState.ElevatorExploded, "The car exploded.");
        }
    }

    public void Ride(int riders)
    {
        Hand.Await(() => Elevator.ElevatorState == ElevatorState.ElevatorWaiting);
        Hand.Press(Hand.Anywhere);
        Hand.Await(() => Elevator.NumberOfPeopleInsideTheElevator >= riders);
        Hand.Release();
        Game.RunUntil(() => Elevator.ElevatorState != ElevatorState.ElevatorWaiting);
    }
}

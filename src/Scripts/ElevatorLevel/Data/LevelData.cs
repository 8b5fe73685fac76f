/*
 * Holds one level's numbers: a people goal and an elevator move count.
 */
namespace ElevatorLevel.Data;

public sealed class LevelData : DataAsset
{
    public int TotalPeopleAmountToPassLevel { get; init; }

    public int TotalGivenElevatorMoves { get; init; }
}

/*
 * Adds to a level's templates its total and its required number of balls.
 */
using LevelFrame;

namespace GolfLevel.Data;

public sealed class LevelData : LevelTemplates
{
    internal int _totalBallCount;
    internal int _requiredBallCount;

    public int TotalBallCount => _totalBallCount;

    public int RequiredBallCount => _requiredBallCount;
}

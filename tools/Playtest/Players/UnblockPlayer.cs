using UnblockLevel;

namespace Tarrowin.Playtest;

/// <summary>Reads the room, works out the shortest way to clear it, and makes those moves.</summary>
public sealed class UnblockPlayer : ScriptedPlayer
{
    private const float SwipePixels = 55;

    public override MiniGame MiniGame => MiniGame.Unblock;

    public override string ProgressKey => UnblockLevelGenerator.UnblockLevelIndexKey;

    /// <summary>Every puzzle of both mechanics. The looks take turns, since they do not change the play.</summary>
    public override IEnumerable<Stage> Stages =>
        from mechanic in Enumerable.Range(0, 2)
        from index in Enumerable.Range(0, LevelContainer.Instance.Levels.Count)
        select Puzzle(index, mechanic, look: (index + mechanic) % 2);

    public static Stage Puzzle(int index, int mechanic, int look = 0) =>
        Stage.Level(UnblockLevelGenerator.UnblockLevelIndexKey, index)
        .With($"{(mechanic == 0 ? "drag" : "swipe")}, look {look}", config =>
        {
            config.Unblock_LevelMechanic = mechanic;
            config.Unblock_level_Color_Scheme = look;
        });

    /// <summary>The middle of a piece's top, which nothing else hides.</summary>
    public static Vector3 GripOf(SlidingPiece piece) =>
        piece.Transform.Position with { Y = piece.Get<Collider>().Bounds.Max.Y };

    public override void Play()
    {
        Game.RunFor(0.3f);
        foreach (var (piece, way) in new UnblockSolver().Solve())
        {
            var grip = GripOf(piece);
            if (UnblockLevelManager.IsDragMechanic)
            {
                Hand.Drag(grip, grip + way);
            }
            else
            {
                Hand.Drag(Hand.Seen(grip), Hand.Seen(grip) + Vector2.Normalize(new(way.X, way.Z)) * SwipePixels, seconds: 0.12f);
                Hand.Await(() => UnblockLevelManager.isInputEnabled || UnblockLevelManager.isLevelFinished);
            }
        }
    }
}

using DinoLevel;

namespace Tarrowin.Playtest;

/// <summary>Watches each obstacle come, and presses the space bar so as to be over it at the top of the jump.</summary>
public sealed class DinoPlayer : ScriptedPlayer
{
    /// <summary>Seconds before an obstacle reaches the runner. The good one allows for the hand's own delay.</summary>
    public const float InTime = Dino.RiseSeconds + 0.06f, TooEarly = 0.85f;

    public override MiniGame MiniGame => MiniGame.Dino;

    public override IEnumerable<Stage> Stages => Deals(3);

    public override IEnumerable<Loss> Losses =>
    [
        new("not jumping", () => Game.RunUntil(() => DinoLevelManager.isLevelFinished)),
        new("jumping early", () => JumpAhead(TooEarly)),
    ];

    public static Vector3 Key => Scene.Get<SpaceBar>().Get<Renderer>().Bounds.Center;

    public override void Play()
    {
        Game.RunUntil(() => !DinoLevelManager.isLevelFinished);
        for (int spawned = 1; spawned < Scene.Get<ObstacleGenerator>().TotalSpawnAmount; spawned++)
        {
            JumpAhead(InTime);
            Game.RunFor(2 * Dino.RiseSeconds);
        }
    }

    public void JumpAhead(float seconds)
    {
        float runnerX = Scene.Get<Dino>().Transform.Position.X;
        bool IsDue(Obstacle obstacle)
        {
            float away = (runnerX - obstacle.Transform.Position.X) / obstacle.moveSpeed;
            return away > 0 && away <= seconds;
        }

        Hand.Await(() => Scene.FindAll<Obstacle>().Exists(IsDue), what: "the next obstacle");
        Hand.Tap(Key);
    }
}

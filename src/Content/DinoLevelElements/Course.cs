/*
 * Sets up the obstacle generator with its spawn point, its timing and the templates it draws on.
 * Hurdles and the flag move at Pace, the same speed as the pebbles, so they seem fixed to the
 * ground.
 */
using DinoLevel;
using static Tarrowin.Content.DinoRun.ScreenArt;

namespace Tarrowin.Content.DinoRun;

/// <summary>What comes at the runner. Triggers are smaller than their pictures, so that a graze is forgiven.</summary>
internal static class Course
{
    private const float FlagTriggerHeight = 2;

    private static readonly Template[] Obstacles =
    [
        Hurdle("Cactus", width: 0.14f, height: 0.34f),
        Hurdle("Cone", width: 0.16f, height: 0.26f),
        Hurdle("Boxes", width: 0.22f, height: 0.28f),
    ];

    /// <summary>
    /// FlagDrop shifts the picture only; the trigger still stands on the root. At 2 high it is far
    /// taller than the runner's leap of 0.74.
    /// </summary>
    private static readonly Template Flag = new("Flag", () => Prop("Flag")
        .With(Show("Flag", Depth.Course), at: (-0.16f, ObstacleGenerator.FlagDrop, 0))
        .WithBoxCollider((0.1f, FlagTriggerHeight, 0.5f), at: (0, FlagTriggerHeight / 2, 0), trigger: true)
        .With(new DinoLevelFlag { moveSpeed = Pace }));

    /// <summary>Stands just beyond the screen's right edge.</summary>
    public static SceneObject Start()
    {
        // Smaller x is further right here. The opening is 2.36 wide, so its edge is 1.18 from the
        // middle and 1.5 is out of sight.
        var start = Prop("Start").At(MiddleX - 1.5f, GroundY, 0);
        return start.With(new ObstacleGenerator
        {
            obstacles = Obstacles,
            flag = Flag,
            spawnPoint = start.Transform,
            spawnRate = 1.7f,
            TotalSpawnAmount = 5,
        });
    }

    private static Template Hurdle(string name, float width, float height) => new(name, () => Prop(name)
        .With(Show(name, Depth.Course))
        .WithBoxCollider((width, height, 0.5f), at: (0, height / 2, 0), trigger: true)
        .With(new Obstacle { moveSpeed = Pace }));
}

/*
 * Taps crooked things until they stand straight, and checks their final pose, the flash and
 * sparkles, and the timing of the win. Start launches a chosen level and attaches the player, and
 * each test calls it first. Poses are compared before and after, with the correct place worked out
 * from neighboring objects in the scene. Progress is read from the saved preferences and not from
 * the running level.
 */
using PerfectLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Perfect;

public class PerfectTests
{
    private readonly PerfectPlayer _player = new();
    private TestGame _game = null!;

    private static int Progress => Preferences.GetInt(PerfectLevelGenerator.IndexKey);

    [GameFact]
    public void EveryKindOfThingIsUsedAndEndsUpSquareInItsRow()
    {
        Start(level: 0);
        // Collects concrete types across the levels, so the count at the end shows that all nine
        // kinds were met.
        var kinds = new HashSet<Type>();
        foreach (var _ in _player.Stages)
        {
            var things = Scene.FindAll<Bad>();
            // Poses are stored as values before the play, since the things themselves are changed
            // by it.
            var starts = things.ConvertAll(PoseOf);
            _player.Win();
            foreach (var (thing, start) in things.Zip(starts))
            {
                kinds.Add(thing.GetType());
                Assert.NotEqual(start, PoseOf(thing));
                // The difference of angles copes with the wrap at 360: a yaw of 359.95 counts as
                // 0.05 off, not as almost a full turn.
                Assert.Equal(0, Maths.DeltaAngle(thing.Transform.EulerAngles.Y, 0), 0.1f);
                Assert.Equal(0, Vector3.Distance(thing.Transform.Position, PlaceOf(thing)), 0.01f);
            }

            _game.RunToNextLevel();
        }

        Assert.Equal(9, kinds.Count);
    }

    [GameFact]
    public void OnlyTheTappedThingFlashesOnceAndABookEnlargesTheSparkles()
    {
        Start(level: 1);
        var book = Scene.Get<BadBook>();
        _player.Tap(book);
        _game.RunUntil(() => book.Get<Renderer>().SharedMaterial!.Color.R > 1.39f, withinSeconds: 0.5f);
        // A red value above 1 is brighter than white, so it marks a flashing thing; no other
        // visible renderer may have one.
        Assert.Single(Renderer.Shown, renderer => renderer.SharedMaterial?.Color.R > 1);

        // The book is already straight, so this tap must not flash or vibrate again, which the
        // single medium haptic below confirms.
        _player.Tap(book);
        _game.RunFor(1);

        var sparkles = PerfectLevelGenerator.perfectParticles.Transform;
        Assert.Equal((Color.White, 1), (book.Get<Renderer>().Material.Color, Haptics.CountOf(Haptic.Medium)));
        Assert.Equal(0, Vector3.Distance(book.Get<Renderer>().Bounds.Center, sparkles.Position), 0.001f);
        Assert.Equal((1.5f, 0), (sparkles.LocalScale.X, _game.Wins));
    }

    [GameFact]
    public void TheLastPressWinsHalfASecondLaterAndASkipMeanwhileCountsForNothing()
    {
        Start(level: 0);
        _player.Tap(Scene.Get<BadCup>());
        _game.Hand.Press(Scene.Get<BadPencil>().Get<Renderer>().Bounds.Center);
        _game.RunUntil(() => PerfectLevelManager.isLevelFinished);
        // The level is finished but the win is not yet reported, which is the gap in which a skip
        // could count double.
        _game.Skip();

        // The win may not come within 0.4 seconds but must be there after 0.55, which brackets the
        // half second.
        Assert.False(_game.RunsInto(() => _game.HasWon, 0.4f));
        _game.RunFor(0.15f);
        Assert.Equal((1, 1), (_game.Wins, Progress));
    }

    /// <summary>
    /// Includes the left arm where there is one, because a thing may be straightened by moving that
    /// child while its own transform stays put. The second part is null for things without it.
    /// </summary>
    private static (Matrix4x4, Matrix4x4?) PoseOf(Bad thing) =>
        (thing.Transform.ToWorld, thing.Transform.FindChild("Left arm")?.ToWorld);

    /// <summary>Where its neighbours say that it belongs.</summary>
    private static Vector3 PlaceOf(Bad thing)
    {
        var parent = thing.Transform.Parent!;
        // A cup must share X and Z with its grandparent, and a pencil just X. A USB stick belongs
        // midway between its siblings, so neighbors at 2 and 4 put it at 3. Other things are
        // compared with themselves, so for them the rotation check is what counts.
        return thing switch
        {
            BadCup => parent.Parent!.Position with { Y = thing.Transform.Position.Y },
            BadPencil => thing.Transform.Position with { X = parent.Parent!.Position.X },
            BadUsb => (parent.Children[thing.Transform.SiblingIndex - 1].Position
                + parent.Children[thing.Transform.SiblingIndex + 1].Position) / 2,
            _ => thing.Transform.Position,
        };
    }

    private void Start(int level)
    {
        // The level is stored under the generator's own key, the same one that Progress reads.
        _game = TestGame.Start(MiniGame.Perfect, Stage.Level(PerfectLevelGenerator.IndexKey, level));
        _player.In(_game);
    }
}

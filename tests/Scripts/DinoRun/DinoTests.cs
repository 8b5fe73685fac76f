/*
 * Checks the running game: the jump key, collisions, the retry, the finishing flag and skipping.
 * Start has to come first in each test, as it creates the game and hands it to DinoPlayer, which
 * can then time jumps or play a run. The tests read the runner's position, animation and haptic
 * counts, and advance the game until a condition holds or a time limit passes.
 */
using DinoLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.DinoRun;

public class DinoTests
{
    private readonly DinoPlayer _player = new();
    private TestGame _game = null!;

    private static Dino Runner => Scene.Get<Dino>();
    private static float KeyHeight => Scene.Get<SpaceBar>().Transform.LocalPosition.Y;

    [GameFact]
    public void OnlyTheKeyJumpsAndAPressInMidAirMovesJustTheKey()
    {
        Start();
        float rest = KeyHeight;
        _game.Hand.Tap(Runner.Transform.Position);
        Assert.True(Runner.isInputEnabled);

        _game.Hand.Tap(DinoPlayer.Key);
        // The second press comes at the top of the jump, when the runner is surely in the air.
        _game.RunUntil(() => Runner.Transform.Position.Y > Dino.JumpTopY - 0.001f, withinSeconds: 0.5f);
        _game.Hand.Press(DinoPlayer.Key);
        _game.RunFor(0.45f);
        Assert.True(KeyHeight < rest);
        // By now the runner has landed and runs on, with no second jump from the held key. Two
        // light haptics show that both presses were still felt.
        Assert.Equal(("DinoRun", 2), (Runner.anim.State!.Name, Haptics.CountOf(Haptic.Light)));

        _game.Hand.Release();
        _game.RunFor(0.1f);
        Assert.Equal(rest, KeyHeight);
    }

    [GameFact]
    public void HitInMidJumpItStaysDownUntilTheRetryStartsAFreshRun()
    {
        Start();
        var rest = Runner.Transform.Position;
        // A jump that starts too early comes down on the obstacle, so the hit happens above the
        // ground.
        _player.JumpAhead(DinoPlayer.TooEarly);
        _game.RunUntil(() => DinoLevelManager.isLevelFinished);
        Assert.True(Runner.Transform.Position.Y > rest.Y);

        _game.RunFor(1);
        _game.Hand.Tap(DinoPlayer.Key);
        // The tap after the fall adds no haptic to the one from the jump, so the key is dead until
        // the retry.
        Assert.Equal(("DinoDeath", 1), (Runner.anim.State!.Name, Haptics.CountOf(Haptic.Light)));
        Assert.True(Scene.Get<DinoIngameUI>().gameover.Owner.IsActive);

        _game.Hand.Click("Retry");
        // A full second without obstacles shows that the old ones are gone and that the run-up
        // starts over. The next one is then due within a quarter of a second.
        Assert.False(_game.RunsInto(() => Scene.Find<Obstacle>() is not null, 1));
        Assert.Equal(("DinoRun", rest, 1), (Runner.anim.State!.Name, Runner.Transform.Position, _game.Losses));
        _game.RunUntil(() => Scene.Find<Obstacle>() is not null, withinSeconds: 0.25f);
    }

    [GameFact]
    public void TheFlagCannotBeJumpedOver()
    {
        Start();
        _player.Play();
        // While there is no flag the comparison with null is false, so this also waits for the
        // flag to appear.
        _game.RunUntil(() => Scene.Find<DinoLevelFlag>()?.Transform.Position.X > Runner.Transform.Position.X - 0.6f);
        _game.Hand.Tap(DinoPlayer.Key);

        _game.RunUntil(() => _game.HasWon, withinSeconds: 0.4f);
    }

    [GameFact]
    public void NothingIsSpawnedAfterASkipInTheRunUp()
    {
        Start();
        _game.Skip();

        // The first obstacle of a run comes between 1 and 1.25 seconds after its start, so 1.5
        // seconds would reveal a spawn that the skip failed to cancel.
        Assert.False(_game.RunsInto(() => Scene.Find<Obstacle>() is not null, 1.5f));
    }

    private void Start()
    {
        _game = TestGame.Start(MiniGame.Dino);
        _player.In(_game);
    }
}

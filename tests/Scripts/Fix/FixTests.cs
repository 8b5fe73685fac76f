/*
 * Plays the battery-changing game step by step: open the cover, bin the old batteries, insert the
 * new ones, close up. Start creates the game at a chosen level and hands it to the player helper,
 * so it has to run before any other step. The tests then read the scene's batteries, bin and
 * static cover state to see what each step changed.
 */
using FixLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;
using static Tarrowin.Playtest.FixPlayer;

namespace Tarrowin.Tests.Fix;

public class FixTests
{
    private readonly FixPlayer _player = new();
    private TestGame _game = null!;

    [GameTheory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    [InlineData(2, 1.2f)]
    [InlineData(3, 2)]
    [InlineData(4, 1.5f)]
    public void EachDeviceIntroducesItselfAndTakesItsNewBatteriesWhereTheOldOnesLay(int level, float introduction)
    {
        Start(level);
        // Together with the next line this brackets the introduction: for 1.2 seconds, the level
        // may not be ready after 1.1 but must be by 1.3.
        Assert.False(_game.RunsInto(() => FixLevelManager.isLevelInitialized, introduction - 0.1f));
        _game.RunUntil(() => FixLevelManager.isLevelInitialized, withinSeconds: 0.2f);
        _player.Open();
        // Taken before the binning, because the old batteries are then carried off and no longer
        // mark the bay.
        var bay = Scene.FindAll<OldBattery>().ConvertAll(MiddleOf);

        _player.BinOldBatteries();
        _player.InsertNewBatteries();
        _game.RunFor(3);

        var bin = Scene.Get<TrashBin>().Get<Collider>().Bounds;
        Assert.All(Scene.FindAll<OldBattery>(), old => Assert.True(bin.Contains(MiddleOf(old))));
        Assert.All(bay,
            place => Assert.Single(Scene.FindAll<NewBattery>(), fresh => Vector3.Distance(MiddleOf(fresh), place) < 0.01f));
        // Filled bays alone do not win while the cover is still off.
        Assert.Equal(0, _game.Wins);
    }

    [GameFact]
    public void StepsOutOfOrderAndDropsThatMissChangeNothing()
    {
        Start(level: 0);
        _player.TapCover();
        Assert.False(Cover.isRemoved);

        _player.Open();
        var (old, fresh) = (Scene.Get<OldBattery>(), Scene.Get<NewBattery>());
        var before = (old.Transform.Position, fresh.Transform.Position);
        _player.TapCover();
        // The bay is still occupied, so the new battery has to return to its place, as the old one
        // must when dropped away from the bin.
        _player.Carry(fresh, old.Transform.Position);
        _player.Carry(old, fresh.Transform.Position);
        Assert.True(Vector3.Distance(before.Item1, old.Transform.Position) < 0.001f);

        _player.BinOldBatteries();
        _player.Carry(fresh, Scene.Get<TrashBin>().Transform.Position);
        // The old batteries are gone but no new ones are in, so the cover must refuse to close.
        _player.TapCover();
        Assert.Equal(before.Item2, fresh.Transform.Position);
        Assert.True(Cover.isRemoved);
    }

    [GameFact]
    public void ARestartWithTheCoverOffLeavesALevelThatCanBeWon()
    {
        Start(level: 3);
        _player.Open();

        _game.Restart();
        _game.RunFor(1);

        _player.Win();
    }

    [GameFact]
    public void ASkipDuringTheEndingCountsOnce()
    {
        Start(level: 1);
        _player.Play();

        _game.Skip();
        _game.RunFor(2);

        // Level 1 was played, so progress stands at 2; a skip counted as well would show in either
        // number.
        Assert.Equal((1, 2), (_game.Wins, Preferences.GetInt(_player.ProgressKey)));
    }

    private void Start(int level)
    {
        // The stage is written under the player's own progress key, the same key that the
        // assertions read back.
        _game = TestGame.Start(MiniGame.Fix, Stage.Level(_player.ProgressKey, level));
        _player.In(_game);
    }
}

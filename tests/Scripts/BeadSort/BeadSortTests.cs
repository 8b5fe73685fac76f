/*
 * Plays the bead-sorting level through a simulated hand and checks the magnet, the pots, the tray
 * and the first-time hint. Each test begins in a freshly started game, because xUnit creates the
 * class anew for every test and the constructor ties the player to that game. PullUpSome brings
 * the level to the state that two of the tests start from: a pipe held by the finger, with beads
 * in it.
 */
using BeadSortLevel.Controller;
using BeadSortLevel.Logic;
using BeadSortLevel.UI;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.BeadSort;

public class BeadSortTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.BeadSort);
    private readonly BeadSortPlayer _player = new();

    public BeadSortTests() => _player.In(_game);

    private static List<StackableObject> Beads => Scene.FindAll<StackableObject>();

    [GameFact]
    public void TheMagnetTakesOnlyItsColourAndNeverCatchesABeadTwice()
    {
        PullUpSome();
        // A bead without gravity is one the magnet is carrying. The list is taken once, so it
        // still names the same beads after they are moved.
        var carried = Beads.FindAll(bead => !bead.Rigidbody.UsesGravity);
        Assert.True(carried.Count > 3);
        Assert.All(carried, bead => Assert.Equal(0, bead.Id));

        // Back down into the field, as a jostle in a full pipe can do.
        carried.ForEach(bead => bead.Transform.Position = bead.Transform.Position.But(y: 1.2f));
        _game.RunFor(1);
        _game.Hand.Release();

        // Mass is the witness here: it must be 1 again on all beads after the release, including
        // those that met the magnet a second time while carried.
        Assert.All(Beads, bead => Assert.Equal(1, bead.Rigidbody.Mass, 0.001));
    }

    [GameFact]
    public void AWrongPotCountsNothingAndSpiltBeadsReturnToTheTray()
    {
        PullUpSome();
        // The carried beads have Id 0, so the pot at index 1 is a wrong one for them.
        _player.Steer(LevelController.LevelBuckets[1].Transform.Position, corrections: 5);
        _game.Hand.Release();
        _game.RunFor(2);
        Assert.All(LevelController.LevelBuckets, pot => Assert.Equal(0, pot.FillPercentage));

        _game.Hand.Press(Pipe.Instance!.Transform.Position);
        _game.RunFor(1);
        // At x = 3.4 the beads fall outside the 2.5 either side that the last check allows, so
        // they pass only if they are brought back.
        _player.Steer(new Vector3(3.4f, 0, 0), corrections: 5);
        _game.Hand.Release();
        _game.RunFor(6);
        Assert.All(Beads, bead => Assert.InRange(bead.Transform.Position.X, -2.5f, 2.5f));
    }

    [GameFact]
    public void TheHintGivesWayToTheButtonsForGoodAndTheDebugOptionsReachThePipe()
    {
        _game.RunFor(1);
        _game.Restart();
        _game.RunFor(1);
        Assert.True(_game.Shows("Drag the magnet"));

        // The first restart came without a touch and kept the hint. After this tap, the restart
        // shows the colour buttons instead, with the first one framed as selected.
        _game.Hand.Tap(Hand.Anywhere);
        _game.Restart();
        _game.RunFor(1);
        Assert.Equal([true, false], UiSearch.Visible<ColorChangeButtonView>().Select(button => button._frameImage.Owner.IsActive));

        var options = new DebugOptions { PipeHorizontalSpeed = 123 };
        Assert.Equal(123, Pipe.Instance!.HorizontalSpeed);
        LevelController.ClearLevel();
        // With the level cleared, the option reads 0 instead of throwing.
        Assert.Equal(0, options.PipeVerticalSpeed);
    }

    /// <summary>
    /// Lets the beads settle, grips the pipe and drags it one unit to the right. The finger is
    /// still down on return, so the caller must release it.
    /// </summary>
    private void PullUpSome()
    {
        _game.RunFor(2);
        _game.Hand.Press(Pipe.Instance!.Transform.Position);
        _player.Steer(Pipe.Instance.Transform.Position + Vector3.Right);
        _game.RunFor(1);
    }
}

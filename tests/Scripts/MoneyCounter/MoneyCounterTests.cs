/*
 * Feeds rolls of cash into a counting machine, has them counted and puts them into envelopes, at
 * level index 7. The usual path is to wait for the rolls to rest, feed one, press the button, and
 * carry the counted output to its matching envelope. Most tests leave that path at one point and
 * check that the machine, the roll and the envelopes stay consistent. The counter object holds the
 * state they read, including the rolls, the envelopes and the current output.
 */
using MoneyCounterLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.MoneyCounter;

public class MoneyCounterTests
{
    private readonly TestGame _game =
        TestGame.Start(MiniGame.MoneyCounter, Stage.Level(MoneyCounterLevelGenerator.CurrentLevelIndexKey, 7));

    private readonly MoneyCounterPlayer _player = new();

    public MoneyCounterTests() => _player.In(_game);

    private static CounterBehaviour Counter => Scene.Get<CounterBehaviour>();

    /// <summary>
    /// The machine's list is read at each use, so tests that need the same roll after it is counted
    /// keep it in a local.
    /// </summary>
    private static BankrollBehaviour FirstRoll => Counter.bankrolls[0]!;

    [GameFact]
    public void TheEighthLevelDealsPoundsAndEndsWithThreeSealedEnvelopes()
    {
        var envelopes = Counter.envelopes.ConvertAll(envelope => envelope!);
        Assert.Equal("Pound", FirstRoll.Owner.GetInChildren<Renderer>().SharedMaterial!.Name);
        Assert.Equal(["LongEnvelope", "Envelope", "Envelope"], envelopes.Select(envelope => envelope.Owner.Name));
        // Rolls and envelopes correspond by position: a first roll of 120 requires the first
        // envelope to read £120.
        Assert.Equal(Counter.bankrolls.Select(roll => $"£{roll!.amount}"),
            envelopes.Select(envelope => envelope.amountText.Text));

        _player.Win();
        _game.RunFor(1);

        Assert.All(envelopes, envelope => Assert.True(envelope.sticker.Owner.IsActive));
        Assert.Equal(8, MoneyCounterLevelGenerator.CurrentLevelIndex.Value);
    }

    [GameFact]
    public void ARollBeingCountedCannotBeTakenOrCountedAgain()
    {
        _player.AwaitRest();
        var roll = FirstRoll;
        _player.Feed(roll);

        // The first tap starts the count; the next two try to take the roll and to start again
        // while it runs.
        _game.Hand.Tap(Counter.button.Transform.Position);
        _game.Hand.Tap(roll.Transform.Position);
        _game.Hand.Tap(Counter.button.Transform.Position);
        // A partial number of visible notes proves that the count is still in progress at this
        // point.
        Assert.InRange(Counter.outputBankroll!.money.Count(note => note.Owner.IsActive), 2, 12);
        _game.RunFor(1.5f);

        Assert.False(roll.IsAlive);
        Assert.Equal(roll.amount, Counter.countedAmount);
        // The roll that was fed is replaced by a counted one, so a second count would leave two of
        // these.
        Assert.Single(Scene.FindAll<BankrollBehaviour>(), other => other.counted);
    }

    [GameFact]
    public void ARollTakenOutBeforeItsCountLeavesTheMachineWaitingForCash()
    {
        _player.AwaitRest();
        _player.Feed(FirstRoll);
        // While one roll is in the machine the others are locked.
        Assert.False(Counter.bankrolls[1]!.canDrag);

        // An uncounted roll is not accepted by an envelope, so this merely takes it out of the
        // machine before the button is pressed.
        _game.Hand.Drag(FirstRoll.Transform.Position, Counter.envelopes[0]!.Transform.Position);
        _game.Hand.Tap(Counter.button.Transform.Position);
        _game.RunFor(0.6f);

        Assert.Null(Counter.outputBankroll);
        Assert.Equal((true, false), (Counter.insertCashText.IsActive, Counter.readyText.IsActive));
        Assert.Equal(FirstRoll.startPos, FirstRoll.Transform.Position);
        // The roll must lie upright again as well as return to its place.
        Assert.True(FirstRoll.Transform.Up.Y > 0.99f);
        _player.Win();
    }

    [GameFact]
    public void AWrongEnvelopeStaysShutAndTheRollGoesBackToTheOutput()
    {
        _player.AwaitRest();
        _player.Feed(FirstRoll);
        _player.Count();
        var roll = Counter.outputBankroll!;
        // The wrong envelope nearest to the right one is the hardest case, as a loose distance
        // check would confuse them.
        var wrong = Counter.envelopes.Except([roll.matchedEnvelope])
            .MinBy(other => Vector3.Distance(other!.Transform.Position, roll.matchedEnvelope.Transform.Position))!;

        _game.Hand.Drag(roll.Transform.Position, wrong.Transform.Position);
        _game.RunFor(0.6f);

        Assert.DoesNotContain(Counter.envelopes, envelope => envelope!.rised || envelope.filled);
        Assert.Equal(Counter.outputPosition.Position, roll.Transform.Position);
    }

    [GameFact]
    public void ARollCaughtBeforeItDropsStaysInTheHand()
    {
        // There is no wait for rest here, because the roll has to be caught before it falls.
        _game.Hand.Press(FirstRoll.Transform.Position);
        _game.RunFor(1);

        // A kinematic body is not pulled down, so the roll stays raised for the whole second.
        Assert.True(FirstRoll.rised && FirstRoll.Get<Body>().IsKinematic);
    }
}

/*
 * Handles the rolls one at a time, each passing through Feed, Count and Deliver in that order. The
 * steps share no fields: each reads the current state from the counter in the scene, and Deliver
 * needs the output roll that Count has waited for.
 */
using MoneyCounterLevel;

namespace Tarrowin.Playtest;

/// <summary>Counts each roll, reads the display, and carries the notes to the envelope with that amount on it.</summary>
public sealed class MoneyCounterPlayer : ScriptedPlayer
{
    public override MiniGame MiniGame => MiniGame.MoneyCounter;

    public override string ProgressKey => MoneyCounterLevelGenerator.CurrentLevelIndexKey;

    /// <summary>Seven levels go through every currency and all twenty name tags.</summary>
    public override IEnumerable<Stage> Stages => Levels(7);

    private static CounterBehaviour Counter => Scene.Get<CounterBehaviour>();

    public override void Play()
    {
        AwaitRest();
        // The copy fixes which rolls are handled, even if bankrolls changes during the loop.
        foreach (var roll in Counter.bankrolls.ToArray())
        {
            Feed(roll!);
            Count();
            Deliver();
        }
    }

    public void AwaitRest() => Game.RunFor(1.6f);

    public void Feed(BankrollBehaviour roll)
    {
        Hand.Await(() => Counter.insertCashText.IsActive);
        Hand.Drag(roll.Transform.Position, Counter.inputPosition.Position, 0.5f);
        Game.RunFor(0.5f);
    }

    public void Count()
    {
        Hand.Tap(Counter.button.Transform.Position);
        // This also requires an output roll and a matched envelope to exist, since the pattern
        // fails on null.
        Hand.Await(() => Counter.outputBankroll is { canDrag: true, matchedEnvelope.filled: false });
        Game.RunFor(0.3f);
    }

    public void Deliver()
    {
        string shown = Counter.dollarSignText.Text + Counter.amountText.Text;
        // The sign and amount joined, such as "$" and "250", must equal exactly one envelope's
        // text; none or two would throw.
        var envelope = Scene.FindAll<EnvelopeBehaviour>().Single(envelope => envelope.amountText.Text == shown);
        Hand.Drag(Counter.outputBankroll!.Transform.Position, envelope.Transform.Position, 0.6f);
    }
}

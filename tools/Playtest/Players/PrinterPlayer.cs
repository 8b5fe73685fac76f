/*
 * Plays the printer level by dragging. Play first lets InsertRefills fill the slots, then pairs
 * each pipe with a refill of the same id and hands the two to Connect. Connect reads both
 * positions as it starts to drag, so the refills have to be in their slots and at rest by then.
 * The losing case makes the same preparations and differs only in picking a refill with another
 * id.
 */
using PrinterLevel.Controller;
using PrinterLevel.Data;
using PrinterLevel.Logic;

namespace Tarrowin.Playtest;

/// <summary>Puts each loose refill into a free slot, and then takes each hose to a refill of its colour.</summary>
public sealed class PrinterPlayer : ScriptedPlayer
{
    private const float SettleSeconds = 0.7f;

    public override MiniGame MiniGame => MiniGame.Printer;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override IEnumerable<Loss> Losses => [new("pouring the wrong colour", PourWrongColour)];

    public override void Play()
    {
        InsertRefills();
        // The refills are searched again for each pipe, so a refill that an earlier pipe has taken
        // is passed over and two pipes with the same id get different ones.
        foreach (var pipe in Scene.FindAll<Pipe>())
            Connect(pipe, Scene.FindAll<Refill>().First(refill => refill.Id == pipe.RefillId && !refill.IsPipePlaced));
    }

    /// <summary>Waits until the printer is open and the camera has come to rest.</summary>
    public void AwaitRefills()
    {
        Hand.Await(() => LevelController.IsDuringLevel && RefillController.TotalRefillCount == Scene.FindAll<Pipe>().Count);
        Game.RunFor(SettleSeconds);
    }

    public void InsertRefills()
    {
        AwaitRefills();
        foreach (var refill in Scene.FindAll<Refill>().Where(refill => refill._draggable.Enabled))
        {
            // Looked up anew for each refill, because the drag before may have filled a slot.
            // First throws when no slot can take one.
            var free = Scene.Get<Printer>().RefillSlots.First(slot => slot.CanPlace());
            Hand.Drag(refill.Transform.Position, free.Transform.Position);
        }

        Game.RunFor(SettleSeconds);
    }

    public void Connect(Pipe pipe, Refill refill) => Hand.Drag(pipe._headDraggable.Transform.Position, refill.HeadPosition, 0.5f);

    private void PourWrongColour()
    {
        InsertRefills();
        var pipe = Scene.Get<Pipe>();
        Connect(pipe, Scene.FindAll<Refill>().First(refill => refill.Id != pipe.RefillId));
    }
}

/*
 * Swaps a device's batteries in a fixed order: open the cover, carry the old ones to the bin,
 * carry the new ones in, and tap the cover again. Both carrying steps share Carry, and opening and
 * closing share TapCover.
 */
using FixLevel;

namespace Tarrowin.Playtest;

/// <summary>Opens the device, bins the old batteries, puts the new ones in and closes it.</summary>
public sealed class FixPlayer : ScriptedPlayer
{
    public override MiniGame MiniGame => MiniGame.Fix;

    public override string ProgressKey => FixLevelGenerator.IndexKey;

    public override IEnumerable<Stage> Stages => Levels(Assets.LoadAll<Template>(FixLevelGenerator.LevelTypesFolder).Length);

    public static Vector3 MiddleOf(Component thing) => thing.Get<Collider>().Bounds.Center;

    public override void Play()
    {
        Open();
        BinOldBatteries();
        InsertNewBatteries();
        TapCover();
    }

    public void Open()
    {
        // The cover is looked up only after the level is initialized.
        Hand.Await(() => FixLevelManager.isLevelInitialized);
        TapCover();
        Game.RunFor(0.6f);
    }

    public void TapCover() => Hand.Tap(MiddleOf(Scene.Get<Cover>()));

    public void BinOldBatteries()
    {
        foreach (var battery in Scene.FindAll<OldBattery>())
            Carry(battery, Scene.Get<TrashBin>().Transform.Position);
    }

    public void InsertNewBatteries()
    {
        // Each new battery is taken to the first holder, whichever battery it is.
        foreach (var battery in Scene.FindAll<NewBattery>())
            Carry(battery, Battery.DesiredPositionHolders[0].Transform.Position);
    }

    public void Carry(Battery battery, Vector3 over)
    {
        var middle = MiddleOf(battery);
        // Only X and Z of the target count; keeping the battery's own height makes the drag level.
        Hand.Drag(middle, over with { Y = middle.Y }, seconds: 0.5f);
        Game.RunFor(0.3f);
    }
}

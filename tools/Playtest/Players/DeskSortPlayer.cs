namespace Tarrowin.Playtest;

/// <summary>Carries whichever supply lies uppermost to its box, until none is left.</summary>
public sealed class DeskSortPlayer : ScriptedPlayer
{
    private const int MostCarries = 40;

    public override MiniGame MiniGame => MiniGame.DeskSort;

    public override string ProgressKey => "DeskSort-LevelIndexKey";

    /// <summary>Even levels deal two kinds of supplies, odd ones three.</summary>
    public override IEnumerable<Stage> Stages => Levels(4);

    public override void Play()
    {
        var desk = Scene.Get<DeskSortLevelManager>();
        AwaitRest();

        for (int carries = 0; desk.supplies.Where(supply => !supply.isPlaced).MaxBy(Height) is { } next; carries++)
        {
            PlaytestFailure.Unless(carries < MostCarries, $"{next.Owner} cannot be sorted.");
            Carry(next);
        }
    }

    /// <summary>Reaches for a supply, and takes whatever came into the hand to its own box.</summary>
    public void Carry(SupplyController wanted)
    {
        Hand.Press(wanted.Owner.GetInChildren<Collider>().Bounds.Center);
        if (Scene.FindAll<SupplyController>().Find(supply => !supply.isPlaced && supply.Get<Body>().IsKinematic) is { } held)
            Hand.MoveTo(Scene.FindAll<SupplyBoxController>().Single(box => box.supplyType == held.supplyType).Transform.Position,
                0.5f);
        Hand.Release();
        AwaitRest();
    }

    public void AwaitRest()
    {
        var bodies = Scene.FindAll<SupplyController>().ConvertAll(supply => supply.Get<Body>());
        Game.RunFor(0.2f);
        Game.RunUntil(() => bodies.TrueForAll(body => body.IsKinematic || body.Velocity.Length() < 0.3f), withinSeconds: 15);
    }

    private static float Height(SupplyController supply) => supply.Transform.Position.Y;
}

namespace Tarrowin.Content.ElevatorRide;

/// <summary>Grows with the riders in the car, from green through yellow to red.</summary>
internal sealed class LoadBar : Component
{
    private const float Shortest = 0.02f;

    protected override void OnFrame()
    {
        float load = Maths.Clamp01((float)Elevator.NumberOfPeopleInsideTheElevator / Elevator.Capacity);
        Transform.LocalScale = new Vector3(Math.Max(load, Shortest), 1, 1);
        Get<Renderer>().ColorOverride = load switch
        {
            < 0.6f => Palette.Mint,
            < 0.85f => Palette.Sun,
            _ => Palette.Coral,
        };
    }
}

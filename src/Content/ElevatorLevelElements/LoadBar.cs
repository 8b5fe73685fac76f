namespace Tarrowin.Content.ElevatorRide;

/// <summary>
/// Grows with the riders in the car, from green through yellow to red. It turns red while there is still time to let go:
/// a big crowd pours in far faster than a small one, so a fixed head count would warn some levels too late.
/// </summary>
internal sealed class LoadBar : Component
{
    private const float Shortest = 0.02f;
    private const float Busy = 0.6f;
    private const float Full = 0.85f;

    /// <summary>The time a player is given between the red and the burst, at the pace the car is filling.</summary>
    private const float WarningSeconds = 0.6f;

    /// <summary>How far back the pace is measured. Riders come in bursts, so a single frame says little.</summary>
    private const int PaceFrames = 20;

    private readonly Queue<(float Time, int Count)> _recent = [];

    /// <summary>Red: let go now.</summary>
    public bool IsWarning { get; private set; }

    protected override void OnFrame()
    {
        int inside = Elevator.NumberOfPeopleInsideTheElevator;
        float load = Maths.Clamp01((float)inside / Elevator.Capacity);
        Transform.LocalScale = new Vector3(Math.Max(load, Shortest), 1, 1);

        // A new ride starts empty; until then the warning stays, so that it does not flicker as the pace wavers.
        if (inside == 0)
        {
            IsWarning = false;
            _recent.Clear();
        }

        // When the whole crowd would fit, there is nothing to warn of, and letting go early would only waste a ride.
        float pace = Pace(inside);
        bool canBurst = ElevatorLevelManager.PeopleLeftToPick > Elevator.Capacity;
        IsWarning |= canBurst && (load >= Full || (load >= Busy && inside + pace * WarningSeconds > Elevator.Capacity));
        Get<Renderer>().ColorOverride = IsWarning ? Palette.Coral : load >= Busy ? Palette.Sun : Palette.Mint;
    }

    /// <summary>Riders a second over the last third of a second or so.</summary>
    private float Pace(int inside)
    {
        _recent.Enqueue((Clock.Time, inside));
        if (_recent.Count > PaceFrames)
            _recent.Dequeue();
        var (then, before) = _recent.Peek();
        return Clock.Time > then ? (inside - before) / (Clock.Time - then) : 0;
    }
}

/*
 * Starts a timed routine in LevelScope when a bead hits the ground, which waits, moves the bead to
 * a random spawn position and then frees it.
 */
using Core.Controllers;
using Tags = BeadSortLevel.Constants.Tags;

namespace BeadSortLevel.Logic;

/// <summary>The surface around the trays, which sends spilt beads back onto the heap.</summary>
public sealed class Ground : Component
{
    private const float LieSeconds = 0.5f;
    private const float FlightSeconds = 1;
    private const float HoldSeconds = 1.25f;

    protected override void OnCollisionBegin(Contact contact)
    {
        if (contact.Other.Owner.Tag == Tags.Stackable)
            LevelScope.Run(Return(contact.Other.Get<StackableObject>()));
    }

    private static IEnumerator<Wait> Return(StackableObject bead)
    {
        yield return Wait.Seconds(LieSeconds);
        // Locks all axes so that physics does not disturb the flight.
        bead.Rigidbody.Locks = AxisLocks.All;
        bead.Transform.MoveTo(StackableSpawner.Instance.GetRandomSpawnPosition(), FlightSeconds);
        // Outlasts the flight by a quarter of a second, so the bead has arrived before it can fall
        // again.
        yield return Wait.Seconds(HoldSeconds);
        bead.Rigidbody.Locks = AxisLocks.None;
    }
}

/*
 * Rechecks for a win whenever the static Bucket.OnChanged event fires, using the buckets that
 * LevelController gathered.
 */
using BeadSortLevel.Logic;
using LevelFrame;

namespace BeadSortLevel.Controller;

/// <summary>Wins the level when every bucket holds all the beads of its colour.</summary>
public sealed class LevelFinishController : FinishControllerBase<LevelController>
{
    protected override float HandOverDelay => 0.75f;

    protected override float? RebuildDelay => 0;

    protected override bool RebuildsOnLoss => true;

    protected override void OnWake() => Bucket.OnChanged += Control;

    protected override void OnDestroy() => Bucket.OnChanged -= Control;

    public void Control()
    {
        var buckets = LevelController.LevelBuckets;
        // TrueForAll is true for an empty list, so the count keeps a level without buckets from
        // being won.
        if (buckets.Count > 0 && buckets.TrueForAll(IsFull))
            LevelController.EndLevel(true);
    }

    /// <summary>
    /// Before initialization both counts may be 0, and 0 &gt;= 0 would pass as full.
    /// </summary>
    private static bool IsFull(Bucket bucket) =>
        bucket.IsInitialized && bucket.EnteredStackableObjectCount >= bucket.TotalStackableObjectCount;
}

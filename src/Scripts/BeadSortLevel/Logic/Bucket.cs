/*
 * Tracks the beads of one colour inside a trigger and announces each change in their number.
 * StackableSpawner supplies the total to expect, which marks the bucket as initialized. Entries
 * and exits then adjust the count, raise the bucket's own signal and last the static OnChanged,
 * which LevelFinishController uses to check for a win. A counted bead is barred from pulling until
 * it leaves.
 */
using Core.Controllers;
using BucketEvent = Tarrowin.Engine.Signal<BeadSortLevel.Logic.Bucket>;
using Tags = BeadSortLevel.Constants.Tags;

namespace BeadSortLevel.Logic;

/// <summary>Counts the beads of its own colour that lie in its trigger.</summary>
public sealed class Bucket : Component
{
    /// <summary>Beads that land here while the heap is poured are counted quietly.</summary>
    private const float QuietSeconds = 1.5f;

    internal int _id;
    internal MeshRenderer _meshRenderer = null!;
    internal readonly BucketEvent _onInitialized = new();
    internal readonly BucketEvent _onEntered = new();
    internal readonly BucketEvent _onExit = new();
    private bool _canUseHaptic;
    /// <summary>
    /// The colliders counted at present. It changes in step with EnteredStackableObjectCount and
    /// keeps a repeated entry from counting twice.
    /// </summary>
    private readonly List<Collider> _enteredObjects = [];

    /// <summary>Some bucket's count has changed.</summary>
    public static event Action? OnChanged;

    public int Id => _id;

    public bool IsInitialized { get; private set; }

    public int TotalStackableObjectCount { get; private set; }

    public int EnteredStackableObjectCount { get; private set; }

    public Material Material => _meshRenderer.SharedMaterial!;

    public Color Color => Color.Lerp(Material.Color, Color.White, 0.25f);

    /// <summary>
    /// The cast drops the fraction, so 2 of 3 beads give 66. A bucket that expects no beads shows
    /// 100 once initialized, and 0 before.
    /// </summary>
    public int FillPercentage => TotalStackableObjectCount > 0
        ? (int)((float)EnteredStackableObjectCount / TotalStackableObjectCount * 100)
        : IsInitialized ? 100 : 0;

    protected override void OnEnable() => StackableSpawner.OnInitialized += StackableSpawner_OnInitialized;

    protected override void OnDisable() => StackableSpawner.OnInitialized -= StackableSpawner_OnInitialized;

    public void StackableSpawner_OnInitialized(Dictionary<Bucket, int> counts)
    {
        // The spawner must list this bucket even when its total is 0, because the indexer throws
        // on a missing key.
        TotalStackableObjectCount = counts[this];
        IsInitialized = true;
        LevelScope.After(QuietSeconds, () => _canUseHaptic = true);
        _onInitialized.Raise(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Stackable || _enteredObjects.Contains(other))
            return;

        var bead = other.Get<StackableObject>();
        // A bead of another colour is left pullable and uncounted.
        if (bead.Id != _id)
            return;

        bead.IsPullable = false;
        bead.DisablePulling();
        bead.Flash();
        _enteredObjects.Add(other);
        if (_canUseHaptic)
        {
            Haptics.Play(Haptic.Light);
            GameLog.Info("Bucket Haptic");
        }

        EnteredStackableObjectCount++;
        // Raised after the count has moved, so listeners read the new number.
        _onEntered.Raise(this);
        OnChanged?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Fails for anything that was not counted, so a bead of another colour can leave without
        // lowering the count.
        if (!_enteredObjects.Remove(other))
            return;

        EnteredStackableObjectCount--;
        var bead = other.Get<StackableObject>();
        bead.IsPullable = true;
        // Its colour may be the one being pulled right now, in which case the bead has to join in
        // at once.
        if (bead.Id == Pipe.CurrentPullingObjectId)
            bead.EnablePulling();

        _onExit.Raise(this);
        OnChanged?.Invoke();
    }
}

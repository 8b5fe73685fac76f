/*
 * Pours the beads over several frames when a level starts, and files each one under its bucket's
 * id. When the last is out, OnInitialized carries the counts to its listeners. From then on a
 * press on a colour button swaps layers: the old colour's beads go back to the default layer and
 * the new colour's go to the pullable one. PullBehaviour relies on this class for the container
 * and the initial scale.
 */
using BeadSortLevel.Controller;
using BeadSortLevel.UI;
using Core.Controllers;
using Helper.Extensions;

namespace BeadSortLevel.Logic;

/// <summary>Pours the level's beads, and lets the magnet have those of the chosen colour.</summary>
public sealed class StackableSpawner : Component
{
    private const int BeadsPerFrame = 5;
    private const float DropBelowArea = 0.75f;
    private const float MostTilt = 10;
    private const float PourSpeed = 1.25f;

    public static StackableSpawner Instance = null!;
    public static Vector3 InitialScale;

    internal Template _prefab = null!;
    internal Transform _container = null!;
    internal List<ColliderSpawnInfosPair> _boundarySpawnInfos = [];
    private int _currentPulledObjectsId;
    private Dictionary<Bucket, int> _objectCountsForBuckets = [];
    private Dictionary<int, List<StackableObject>> _spawnedStackableLists = [];

    /// <summary>All beads are poured; carries how many there are for each bucket.</summary>
    public static event Action<Dictionary<Bucket, int>>? OnInitialized;

    public static Transform Container => Instance._container;

    protected override void OnWake()
    {
        Instance = this;
        InitialScale = _prefab.Prototype.Transform.WorldScale;
        LevelController.OnLevelStarted += LevelController_OnLevelStarted;
        ColorChangeButtonView.OnPressed += ColorChangeButtonView_OnPressed;
    }

    protected override void OnDestroy()
    {
        LevelController.OnLevelStarted -= LevelController_OnLevelStarted;
        ColorChangeButtonView.OnPressed -= ColorChangeButtonView_OnPressed;
        // Goes by the lists, not the container's children, because a bead held by the magnet hangs
        // under the pipe's parent.
        foreach (var bead in _spawnedStackableLists.Values.SelectMany(beads => beads))
            bead.Owner.Destroy();
        _spawnedStackableLists.Clear();
    }

    public Vector3 GetRandomSpawnPosition() => Rng.Pick(_boundarySpawnInfos).Collider.GetRandomPointInBounds();

    public void ColorChangeButtonView_OnPressed(int id)
    {
        // Old beads are disabled before new ones are enabled, so pressing the same colour twice
        // leaves it pullable. Before the lists exist, only the id is remembered.
        _spawnedStackableLists.GetValueOrDefault(_currentPulledObjectsId)?.ForEach(bead => bead.DisablePulling());
        _currentPulledObjectsId = id;
        _spawnedStackableLists.GetValueOrDefault(id)?.ForEach(bead => bead.EnablePulling());
    }

    private IEnumerator<Wait> SpawnImplementation()
    {
        List<Bucket> buckets = [.. LevelController.LevelBuckets];
        // Each bucket starts at zero, so one that gets no beads is still reported. Bucket ids must
        // be unique, or the dictionary by id below throws.
        _objectCountsForBuckets = buckets.ToDictionary(bucket => bucket, _ => 0);
        _spawnedStackableLists = buckets.ToDictionary(bucket => bucket.Id, _ => new List<StackableObject>());

        int total = 0;
        foreach (var (area, infos) in _boundarySpawnInfos)
        {
            // Infos of two beads of id 1 and one of id 2 unroll to 1, 1, 2 and are then shuffled,
            // so the colours of an area fall mixed.
            foreach (int id in infos.SelectMany(info => Enumerable.Repeat(info.Id, info.Amount)).ToList().Shuffle())
            {
                SpawnBead(buckets.First(bucket => bucket.Id == id), area);
                // The total runs on across the areas: 12 beads give a pause after the 5th and the
                // 10th.
                if (++total % BeadsPerFrame == 0)
                    yield return Wait.EndOfFrame;
            }
        }

        // Raised only now because a colour press reaches just the beads already listed. The button
        // panel answers by pressing its first button, which makes that colour's beads pullable.
        OnInitialized?.Invoke(_objectCountsForBuckets);
        yield return Wait.Frame;
    }

    private void SpawnBead(Bucket bucket, Collider area)
    {
        var position = area.GetRandomPointInBounds() + Vector3.Down * DropBelowArea;
        var bead = _prefab.Instantiate(position, Quaternion.Euler(Tilt(), Tilt(), Tilt()), _container).Get<StackableObject>();
        bead.Setup(bucket.Id, bucket.Material);
        // Gives the bead a starting speed whatever its mass.
        bead.Rigidbody.AddForce(Vector3.Down * PourSpeed, ForceMode.VelocityChange);
        // Needs the list that SpawnImplementation makes for each bucket before pouring.
        _spawnedStackableLists[bucket.Id].Add(bead);
        _objectCountsForBuckets[bucket]++;

        static float Tilt() => Rng.Range(-MostTilt, MostTilt);
    }

    private void LevelController_OnLevelStarted(int levelIndex) => LevelScope.Run(SpawnImplementation());
}

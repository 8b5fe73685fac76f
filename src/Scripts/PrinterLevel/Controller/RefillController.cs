/*
 * Creates a level's refills in two groups and watches the printer's slots. Loading a level stores
 * the slots and, after a delay, seats the present refills; the opening of the printer sets out the
 * missing ones. Each placement in one of those slots is recorded, and when the count matches the
 * level's data the slots are sealed and OnAllSlotsFilled brings in the pipes. Spawn keeps
 * _instantiatedRefills and TotalRefillCount in step, so refills should be made through it.
 */
using Core.Controllers;
using PrinterLevel.Logic;
using PrinterLevel.View;
using Tilwick.Patterns.Singleton;

namespace PrinterLevel.Controller;

/// <summary>Deals one level's refills, and tells when all of them sit in the printer.</summary>
public sealed class RefillController : MonoSingleton<RefillController>
{
    private const float PresentRefillDelay = 1;
    private const float GrowSeconds = 0.4f;

    internal Template _refillPrefab = null!;
    internal List<Transform> _refillLocations = [];
    private IReadOnlyList<Droppable> _refillSlots = [];
    private readonly List<Droppable> _filledSlots = [];
    private readonly List<Refill> _instantiatedRefills = [];
    /// <summary>
    /// Stays true once set, so one instance seals the slots of one level.
    /// </summary>
    private bool _areSlotsSealed;

    public static event Action? OnAllSlotsFilled;

    /// <summary>
    /// Static, so it outlives the instance; Clear counts it back down when the controller is
    /// disabled.
    /// </summary>
    public static int TotalRefillCount { get; private set; }

    protected override void OnEnable()
    {
        LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;
        Droppable.OnPlaced += Droppable_OnPlaced;
        Printer.OnOpened += Printer_OnOpened;
    }

    protected override void OnDisable()
    {
        Clear();
        LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;
        Droppable.OnPlaced -= Droppable_OnPlaced;
        Printer.OnOpened -= Printer_OnOpened;
    }

    public Refill Spawn()
    {
        var refill = _refillPrefab.Instantiate().Get<Refill>();
        _instantiatedRefills.Add(refill);
        TotalRefillCount++;
        return refill;
    }

    /// <summary>
    /// Leaves the refill on the list, because Clear calls this from ForEach, which throws if the
    /// list changes under it. Clear empties the list afterwards.
    /// </summary>
    public void Despawn(Refill refill)
    {
        TotalRefillCount--;
        refill.Owner.Destroy();
    }

    public void Clear()
    {
        _instantiatedRefills.ForEach(Despawn);
        _instantiatedRefills.Clear();
    }

    /// <summary>
    /// Null when there are no refills. At equal distances the one spawned earlier wins, since only
    /// a smaller distance replaces it.
    /// </summary>
    public Refill? GetClosestRefill(Vector3 position)
    {
        Refill? closest = null;
        float least = float.PositiveInfinity;
        foreach (var refill in _instantiatedRefills)
        {
            float distance = Vector3.Distance(refill.Transform.Position, position);
            if (distance < least)
                (closest, least) = (refill, distance);
        }

        return closest;
    }

    private void LevelController_OnLevelLoaded(int levelIndex)
    {
        _refillSlots = LevelController.SpawnedLevel!.GetInChildren<Printer>().RefillSlots;
        // A copy, because Draw empties the list it works on and SealSlotsIfFilled still needs the
        // full count in the level's data.
        List<int> ids = [.. LevelController.CurrentLevelData.PresentRefillIds];
        LevelScope.After(PresentRefillDelay, () => CreatePresentRefills(ids));
    }

    private void Printer_OnOpened() => CreateMissingRefills([.. LevelController.CurrentLevelData.MissingRefillIds]);

    private void CreatePresentRefills(List<int> ids)
    {
        // After a stop of game time the missing refills are out first, and one may be seated already.
        List<Droppable> slots = [.. _refillSlots.Where(slot => slot.CanPlace())];
        // Each round draws one id and one slot, so there must be at least as many free slots as
        // ids.
        while (ids.Count > 0)
        {
            var refill = Spawn();
            refill.Setup(ids.Draw(), canMove: false);
            slots.Draw().Place(refill._draggable, useAnimation: false, onComplete: null);
            refill.Owner.GetInChildren<LiquidFillView>(includeInactive: true).UpdateCollider();
            refill._draggable.Enabled = false;
        }
    }

    private void CreateMissingRefills(List<int> ids)
    {
        List<Transform> spots = [.. _refillLocations];
        while (ids.Count > 0)
        {
            var refill = Spawn();
            refill.Setup(ids.Draw(), canMove: false);
            refill.Transform.Position = spots.Draw().Position;

            // The template's own scale is the goal of the tween, so it has to be read before it is
            // set to zero.
            var fullScale = refill.Transform.LocalScale;
            refill.Transform.LocalScale = Vector3.Zero;
            refill.Transform.ScaleTo(fullScale, GrowSeconds).Eased(Ease.OutBack);
        }
    }

    private void Droppable_OnPlaced(Droppable droppable, Draggable draggable)
    {
        // The event is static and may report droppables that are not slots of this printer; they
        // must not count.
        if (!_refillSlots.Contains(droppable))
            return;

        _filledSlots.Add(droppable);
        // The check waits a physics step, so the slot and the piece are not destroyed while their
        // own placement is still being reported.
        LevelScope.After(Clock.PhysicsStep, SealSlotsIfFilled);
    }

    // Refills that are seated together each ask, and only the first may get an answer.
    private void SealSlotsIfFilled()
    {
        var level = LevelController.CurrentLevelData;
        // With 3 missing and 1 present id, the first three placements return here and the fourth
        // goes on.
        if (_areSlotsSealed || _filledSlots.Count != level.MissingRefillIds.Count + level.PresentRefillIds.Count)
            return;

        _areSlotsSealed = true;
        // Raised before the loops below, so listeners still find the slots and draggables intact.
        // Destroying those afterwards fixes the refills where they sit.
        OnAllSlotsFilled?.Invoke();
        foreach (var slot in _refillSlots)
        {
            slot.Get<Collider>().DestroyComponent();
            slot.DestroyComponent();
        }

        foreach (var refill in _instantiatedRefills)
            refill._draggable.DestroyComponent();
    }
}

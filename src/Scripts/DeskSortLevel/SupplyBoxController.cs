/// <summary>A box for one kind of supply. Its slots pulse while anything is being carried.</summary>
public sealed class SupplyBoxController : Component
{
    private const float SlotFadeSeconds = 0.75f;
    private const float SlotPauseSeconds = 0.25f;

    internal List<SceneObject> Slots = [];
    internal List<SpriteRenderer> SlotSprites = [];
    internal int nextSlot;
    internal bool isFull;
    internal string supplyType = "";
    internal SpriteRenderer supplySpriteRenderer = null!;
    private DeskSortLevelManager levelManager = null!;
    private Sequence? _slotShowSequence;

    /// <summary>True for each slot that is free.</summary>
    private readonly Dictionary<SceneObject, bool> _slotAvailabilities = [];

    protected override void OnEnable()
    {
        // These events are static, so each box hears the drags of all supplies, whatever their
        // kind. OnDisable has to unsubscribe, or the events would keep calling a box that is gone.
        SupplyController.OnDragStarted += SupplyController_OnDragStarted;
        SupplyController.OnDragEnded += SupplyController_OnDragEnded;
        HideSlots();
    }

    protected override void OnDisable()
    {
        SupplyController.OnDragStarted -= SupplyController_OnDragStarted;
        SupplyController.OnDragEnded -= SupplyController_OnDragEnded;
    }

    /// <summary>
    /// Must run before anything is placed: it enters each slot as free, and GetAvailableSlot would
    /// throw on a slot that has no entry. The template's name becomes the type that
    /// SupplyController.CheckBox compares with its own.
    /// </summary>
    public void InitBox(DeskSortLevelManager manager, Template kind, Sprite icon)
    {
        levelManager = manager;
        supplyType = kind.Name;
        supplySpriteRenderer.Sprite = icon;
        nextSlot = 0;
        foreach (var slot in Slots)
            _slotAvailabilities[slot] = true;
    }

    public void ShowSlots()
    {
        // The old pulse has to stop first, or two sequences would fade the same sprites against
        // each other.
        _slotShowSequence?.Stop();
        _slotShowSequence = new Sequence();
        foreach (var sprite in SlotSprites)
        {
            sprite.Owner.SetActive(true);
            sprite.Color = sprite.Color.WithAlpha(0);
            _slotShowSequence.At(0, sprite.FadeTo(1, SlotFadeSeconds));
        }

        // One pass is 0.75 seconds of fading and a 0.25 second pause, and the next pass runs
        // backwards, so a full pulse takes two seconds.
        _slotShowSequence.Pause(SlotPauseSeconds).Forever(yoYo: true).TiedTo(this);
    }

    public void HideSlots()
    {
        _slotShowSequence?.Stop();
        foreach (var sprite in SlotSprites)
            sprite.Owner.SetActive(false);
    }

    /// <summary>The free slot nearest to where a supply was dropped.</summary>
    public SceneObject? GetAvailableSlot(Vector3 droppedAt) =>
        Slots.Where(slot => _slotAvailabilities[slot]).MinBy(slot => Vector3.Distance(slot.Transform.Position, droppedAt));

    public bool IsPlaceable() => _slotAvailabilities.ContainsValue(true);

    public void PlaceObjectOnEmptySlot(SupplyController supply)
    {
        // MinBy gives null when no slot is free, which is the full-box case.
        if (GetAvailableSlot(supply.Transform.Position) is not { } slot)
        {
            GameLog.Info("Box Full");
            return;
        }

        // Claimed before the glide begins, so that a second supply dropped meanwhile is sent to
        // another slot.
        _slotAvailabilities[slot] = false;
        supply.Transform.MoveTo(slot.Transform.Position, levelManager.config.moveTime)
            .Then(() => levelManager.ObjectPlacedInBox(this, supply));
        // Set when the last slot is claimed, not when the supply arrives, so it is already up to
        // date when the glide ends and the manager checks for the win.
        isFull = !IsPlaceable();
    }

    private void SupplyController_OnDragStarted(SupplyController supply) => ShowSlots();

    private void SupplyController_OnDragEnded(SupplyController supply) => HideSlots();
}

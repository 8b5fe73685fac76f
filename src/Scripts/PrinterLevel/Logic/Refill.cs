/*
 * Lets a refill react to being put into a slot and to receiving a hose. Both arrive through the
 * static Droppable.OnPlaced, which reports every placing to every enabled refill, so the handler
 * compares references to find its own. A hose recolours the ink to its own colour and sets
 * IsPipePlaced, which Pipe checks before it attaches a head.
 */
using Core.Controllers;
using PrinterLevel.Controller;
using PrinterLevel.View;

namespace PrinterLevel.Logic;

/// <summary>An empty ink bottle. It goes into a slot, and then takes one hose.</summary>
public sealed class Refill : Component
{
    /// <summary>
    /// Longer than the 0.15 s that Droppable takes to move a piece, so the ring plays once the
    /// refill has arrived.
    /// </summary>
    private const float RingDelay = 0.2f;

    internal Transform _headContainer = null!;
    internal Droppable _droppable = null!;
    internal Draggable _draggable = null!;
    internal Renderer _headMesh = null!;
    internal Renderer _fillMesh = null!;
    internal ParticleEmitter _ringFx = null!;

    public int Id { get; private set; }

    public bool IsPipePlaced { get; private set; }

    public Vector3 HeadPosition => _headContainer.Position;

    public ParticleEmitter RingFx => _ringFx;

    protected override void OnEnable()
    {
        Droppable.OnPlaced += Droppable_OnPlaced;
        // The ink stays hidden until the pour in LiquidFlowView switches its object on.
        _fillMesh.Owner.SetActive(false);
    }

    protected override void OnDisable() => Droppable.OnPlaced -= Droppable_OnPlaced;

    public void Setup(int id, bool canMove)
    {
        Id = id;
        _headMesh.SharedMaterial = MaterialContainer.Instance.GetRefillHeadMat(id);
        ShowInkOf(id);

        // Otherwise one refill could be dropped onto another.
        _droppable.Get<Collider>().IsEnabled = false;
    }

    private void Droppable_OnPlaced(Droppable droppable, Draggable draggable)
    {
        if (draggable == _draggable)
        {
            Haptics.Play(Haptic.Medium);
            LevelScope.After(RingDelay, PlayRing);
        }

        // The piece dropped on the neck is a hose head, so its Pipe is looked up among its
        // parents.
        if (droppable == _droppable)
            Attach(draggable.Owner.FindInParents<Pipe>()!);
    }

    private void Attach(Pipe pipe)
    {
        Haptics.Play(Haptic.Medium);
        var fill = Owner.GetInChildren<LiquidFillView>(includeInactive: true);
        // At -1 the surface lies one full height below the fill's position, so no old level shows
        // when the pour begins.
        fill.SetNormalizedValue(-1);
        fill.UpdateCollider();
        // Shows the hose's colour even where it differs from Id; Pipe compares the two when the
        // pour ends.
        ShowInkOf(pipe.RefillId);
        IsPipePlaced = true;
    }

    private void ShowInkOf(int id)
    {
        if (MaterialContainer.Instance.GetRefillFillMat(id) is { } ink)
            _fillMesh.Material.CopyFrom(ink);
    }

    private void PlayRing()
    {
        // Stopping first makes the effect start over if it is still playing.
        _ringFx.Stop();
        _ringFx.Play();
    }
}

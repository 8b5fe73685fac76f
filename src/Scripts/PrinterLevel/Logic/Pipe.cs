using PrinterLevel.Controller;
using PrinterLevel.Data;
using PrinterLevel.View;

namespace PrinterLevel.Logic;

/// <summary>A hose. Its head snaps onto a near refill of its own colour, and onto any other when let go there.</summary>
public sealed class Pipe : Component
{
    public const float AttachDistance = 2;

    private const float HeadTangent = 0.5f;
    private const float TopTangent = 0.75f;
    private const float TopLean = 0.25f;

    internal Renderer _headMesh = null!;
    internal Spline _spline = null!;
    internal Draggable _headDraggable = null!;
    internal LiquidFlowView _liquidFlow = null!;
    private bool _isDuringPlacement;
    private (SplinePoint Top, SplinePoint Head)? _course;

    /// <summary>A pour has ended; carries whether it went into a refill of the hose's colour.</summary>
    public static event Action<Pipe, bool>? OnPlaced;

    public int RefillId { get; private set; }

    public Color FluidColor { get; private set; }

    public Spline Spline => _spline;

    public Vector3 PipeTopPosition => _spline[0].Position;

    protected override void OnWake()
    {
        _headDraggable._useAnimationCurve = true;
        _headDraggable._returnAnimCurve = PrinterSettings.Instance.ReturnSpringCurve;

        // Not every frame has a physics step, so the release is heard of and not polled.
        _headDraggable.OnLetGo += () => TryAttach(isLetGo: true);
    }

    protected override void OnPhysicsStep()
    {
        if (!_headDraggable.IsMoving)
            return;

        UpdateSpline(_headDraggable.Transform.Position);
        TryAttach(isLetGo: false);
    }

    public void Setup(int refillId)
    {
        RefillId = refillId;
        FluidColor = MaterialContainer.Instance.GetFluidColor(refillId);
        _headMesh.SharedMaterial = MaterialContainer.Instance.GetRefillHeadMat(refillId);
    }

    /// <summary>
    /// Lays the hose from its top to the head. A head that rests on a refill is still followed, so the same course is not
    /// laid again: the hose would be rebuilt and drawn anew every step.
    /// </summary>
    public void UpdateSpline(Vector3 destination)
    {
        var top = PipeTopPosition;
        var towardsTop = (top - _spline[1].Position).Normalized();
        var course = (SplinePoint.Smooth(top, -Vector3.Lerp(Vector3.Up, towardsTop, TopLean) * TopTangent),
            SplinePoint.Smooth(destination, -Vector3.Up * HeadTangent));
        if (course == _course)
            return;

        _course = course;
        (_spline[1], _spline[0]) = (course.Item2, course.Item1);
    }

    public void PlaceOperations(Refill refill)
    {
        // The stream copies the hose, which may be a physics step behind its head.
        UpdateSpline(_headDraggable.Transform.Position);
        _liquidFlow.Setup(refill.Owner.GetInChildren<LiquidFillView>(includeInactive: true), _spline, FluidColor);
        _liquidFlow.Owner.SetActive(true);
        _liquidFlow.Animate(() => OnPlaced?.Invoke(this, refill.Id == RefillId));
    }

    private void TryAttach(bool isLetGo)
    {
        var head = _headDraggable.Transform.Position;
        var refill = RefillController.Instance.GetClosestRefill(head);
        if (refill is null || Vector3.Distance(head, refill.Transform.Position) >= AttachDistance)
            return;

        if (!_isDuringPlacement && !refill.IsPipePlaced && (refill.Id == RefillId || isLetGo))
            AttachTo(refill);
    }

    private void AttachTo(Refill refill)
    {
        _isDuringPlacement = true;
        _headDraggable.Place(refill.Owner.GetInChildren<Droppable>(), () => PlaceOperations(refill));
    }
}

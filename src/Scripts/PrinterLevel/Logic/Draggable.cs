using PrinterLevel.Controller;
using Vexa.Core;

namespace PrinterLevel.Logic;

/// <summary>A refill or a hose head: it follows the finger, and goes back unless it is let go over a free place.</summary>
public sealed class Draggable : Component
{
    public const float MoveSpeed = 20;

    private const float ReturnSeconds = 0.45f;
    private const float SpringSeconds = 0.5f;
    private const float SpringSecondsPerUnit = 0.2f;

    internal Vector2 _xDirectionMoveLimit;
    internal Vector2 _yDirectionMoveLimit;
    internal Vector2 _zDirectionMoveLimit;
    internal Vector3 _dragOffset = Vector3.Zero;
    internal float _rayDistance = 100;
    internal LayerMask _inputColliderLayer;
    internal LayerMask _droppableSlotLayer;
    internal Collider _dragCollider = null!;
    internal readonly Signal _onPlaced = new();
    internal bool _useAnimationCurve;
    internal Curve _returnAnimCurve = null!;

    private readonly Hit[] _hits = new Hit[10];
    private Camera? _mainCamera;
    private bool _shouldMove;
    private Vector3 _previousPosition;
    private Ray _ray;
    private Hit _hit;
    private Tween? _returnMove;

    /// <summary>It has been let go over no free place, and is about to go back.</summary>
    public event Action? OnLetGo;

    public static Draggable? Current { get; private set; }

    /// <summary>Whether it takes input.</summary>
    public bool Enabled { get; set; }

    /// <summary>From the first dragged frame until it has come to rest again.</summary>
    public bool IsMoving { get; private set; }

    private Camera MainCamera => _mainCamera.Exists() ? _mainCamera : _mainCamera = Camera.Main;

    protected override void OnStart() => TakeInput();

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive || !Enabled)
            return;

        if (!_shouldMove && IsMouseDown() && Current is null)
            (Current, _shouldMove, _previousPosition) = (this, true, Transform.Position);
        if (!_shouldMove)
            return;

        // Not the release itself, which is missed if it comes while the rating prompt is up.
        if (Pointer.IsHeld)
            FollowPointer();
        else
            Drop();
    }

    protected override void OnDestroy() => EndDrag();

    public bool IsMouseDown()
    {
        if (!Pointer.WentDown)
            return false;

        _ray = MainCamera.ScreenToRay(Pointer.Position);
        foreach (var hit in _hits.AsSpan(0, Physics.CastRayAll(_ray, _hits, _rayDistance)))
        {
            if (hit.Collider == _dragCollider)
                return true;
        }

        return false;
    }

    public Vector3 GetMousePosition()
    {
        _ray = MainCamera.ScreenToRay(Pointer.Position);
        return Physics.CastRay(_ray, out _hit, _rayDistance, _inputColliderLayer) ? _hit.Point : Vector3.Zero;
    }

    /// <summary>The place that the piece is seen in front of.</summary>
    public Droppable? GetDroppable()
    {
        var eye = MainCamera.Transform.Position;
        _ray = new Ray(eye, Transform.Position - eye);
        foreach (var hit in _hits.AsSpan(0, Physics.CastRayAll(_ray, _hits, _rayDistance, _droppableSlotLayer)))
        {
            if (hit.Collider.Find<Droppable>() is { } droppable)
                return droppable;
        }

        return null;
    }

    public void Place(Droppable droppable, Action? onComplete)
    {
        _returnMove?.Stop();
        droppable.Place(this, useAnimation: true, () =>
        {
            onComplete?.Invoke();
            _onPlaced.Raise();
        });
        EndDrag();
    }

    private void FollowPointer()
    {
        var least = new Vector3(_xDirectionMoveLimit.X, _yDirectionMoveLimit.X, _zDirectionMoveLimit.X);
        var most = new Vector3(_xDirectionMoveLimit.Y, _yDirectionMoveLimit.Y, _zDirectionMoveLimit.Y);
        var target = Vector3.Clamp(GetMousePosition() + _dragOffset, least, most);
        Transform.Position = Vector3.Lerp(Transform.Position, target, Maths.Clamp01(Clock.DeltaTime * MoveSpeed));
        IsMoving = true;
    }

    private void Drop()
    {
        Enabled = false;
        if (GetDroppable() is { IsFilled: false } droppable)
        {
            Place(droppable, () => IsMoving = false);
            return;
        }

        GoBack();
        EndDrag();
        OnLetGo?.Invoke();
    }

    private void GoBack()
    {
        float distance = Vector3.Distance(Transform.Position, _previousPosition);
        _returnMove = _useAnimationCurve
            ? Transform.MoveTo(_previousPosition, SpringSeconds + distance * SpringSecondsPerUnit).Eased(_returnAnimCurve)
            : Transform.MoveTo(_previousPosition, ReturnSeconds);
        _returnMove.Then(() =>
        {
            TakeInput();
            IsMoving = false;
        });
    }

    // A piece that appears or comes home after the level's end stays switched off like the others.
    private void TakeInput() => Enabled = LevelController.IsDuringLevel;

    private void EndDrag()
    {
        _shouldMove = false;
        if (Current == this)
            Current = null;
    }
}

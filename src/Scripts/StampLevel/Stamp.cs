namespace StampLevel;

/// <summary>A mark on the sheet. Its animation carries it along at the pace of the scrolling form.</summary>
public sealed class Stamp : Component
{
    /// <summary>Where the machine stands, as a share of the way along the sheet.</summary>
    internal const float MachineShare = 0.56f;

    private const float DryingSeconds = 2;

    private static readonly Color WetInk = new(0.4f, 0.4f, 0.4f);

    private Animator _animator = null!;
    private Renderer _renderer = null!;
    private StampPaper _paper = null!;

    protected override void OnEnable()
    {
        _animator = Get<Animator>();
        _renderer = Owner.GetInChildren<Renderer>();
        _paper = Scene.Get<StampPaper>();

        Continue();
        _animator.Play("StampMovement", MachineShare);
        _renderer.Material.Color = WetInk;
        _renderer.Material.ColorTo(Color.White, DryingSeconds).TiedTo(Owner);
    }

    public void Stop() => _animator.Speed = 0;

    public void Continue() => _animator.Speed = _paper.ScrollSpeed;

    public void OnMovementCompleted()
    {
        GameLog.Info("OnMovementCompleted");
        _renderer.IsEnabled = false;
    }
}

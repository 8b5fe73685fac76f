using Core.Controllers;
using DinoLevel;

/// <summary>The runner on the screen. It stays where it is while the world goes by, and can only jump.</summary>
public sealed class Dino : Component
{
    internal const float JumpTopY = 9.52f;
    internal const float RiseSeconds = 0.4f;

    internal Animator anim = null!;
    internal bool isInputEnabled;

    private Vector3 _restPosition;
    private bool _isHit;

    protected override void OnWake() => _restPosition = Transform.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<Obstacle>() is null)
            return;

        _isHit = true;
        anim.Play("DinoDeath");
    }

    public void Jump()
    {
        if (!isInputEnabled)
            return;

        isInputEnabled = false;
        Transform.MoveTo(Axis.Y, JumpTopY, RiseSeconds).ThereAndBack().Then(Land).TiedToLevel();
        anim.Play("DinoJump");
    }

    public void Run()
    {
        // A retry can cut a jump short.
        Transform.Position = _restPosition;
        _isHit = false;
        isInputEnabled = true;
        anim.Play("DinoRun");
    }

    private void Land()
    {
        if (!_isHit)
            Run();
    }
}

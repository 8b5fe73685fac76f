/*
 * Drives the book's animator through two float amounts, for page and cover, and one trigger for
 * idle. The constants have to match the animator's parameter names, from which the ids are worked
 * out just once.
 */
namespace PhoneLevel.View;

public sealed class PhoneBookAnimationView : Component
{
    public const string Idle = "Idle";
    public const string PageChange = "PageChange";
    public const string CoverChange = "CoverChange";

    private static readonly int IdleId = Animator.IdOf(Idle);
    private static readonly int PageChangeId = Animator.IdOf(PageChange);
    private static readonly int CoverChangeId = Animator.IdOf(CoverChange);

    internal Animator _animator = null!;

    public void SetTurnAmount(float amount) => _animator.SetFloat(PageChangeId, amount);

    public void SetCoverTurnAmount(float amount) => _animator.SetFloat(CoverChangeId, amount);

    public void SetIdle() => _animator.SetTrigger(IdleId);
}

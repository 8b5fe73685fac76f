/*
 * The move here is an animation on the parent, so a level timer of MoveSeconds, not a tween's end,
 * starts the flash.
 */
using Core.Controllers;

namespace PerfectLevel;

/// <summary>Folded glasses, which their parent's animator opens.</summary>
public sealed class BadGlassesClosed : Bad
{
    protected override void Correct()
    {
        Transform.Parent!.Owner.Get<Animator>().Play("Open");
        LevelScope.After(MoveSeconds, AfterCorrected);
    }

    protected override void AfterCorrected() => Flash(Material.ColorProperty, Renderer.Materials);
}

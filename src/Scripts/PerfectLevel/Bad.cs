/*
 * A press on an object that is still wrong marks it, starts the subclass's move and asks
 * PerfectLevelManager whether the level is done. The move ends in AfterCorrected, which flashes
 * the materials and then moves the emitter shared through PerfectLevelGenerator to this object and
 * plays it. The generator must therefore have set that emitter before a flash ends.
 */
namespace PerfectLevel;

/// <summary>Something that is out of place. A tap puts it right, and then it flashes and sparkles.</summary>
public abstract class Bad : Component
{
    protected const float MoveSeconds = 0.2f;

    private const float Brightening = 0.4f;
    private const float BrightenSeconds = 0.2f;
    private const float DimSeconds = 0.1f;

    internal bool isCorrected;

    protected Renderer Renderer => Get<Renderer>();

    protected override void OnEnable() => isCorrected = false;

    protected override void OnPointerPress()
    {
        if (isCorrected)
            return;

        // Set before the move starts, so a second press during it does nothing, and before
        // ControlLevelEnd, which reads this flag. The level can thus be won while the object is
        // still moving.
        isCorrected = true;
        Correct();
        Scene.Get<PerfectLevelManager>().ControlLevelEnd();
    }

    /// <summary>Starts the correcting move, which ends in <see cref="AfterCorrected"/>.</summary>
    protected abstract void Correct();

    protected virtual void AfterCorrected() => Flash(Material.ColorProperty, [Renderer.Material]);

    protected void Flash(string colorName, IReadOnlyList<Material> materials)
    {
        Haptics.Play(Haptic.Medium);
        var flash = new Sequence();
        foreach (var material in materials)
        {
            Tween TintTo(Color color, float seconds) =>
                Tween.Of(this, () => material.GetColor(colorName), tint => material.SetColor(colorName, tint), color, seconds);

            var rest = material.GetColor(colorName);
            // A channel at 0.5 climbs to 0.9 in 0.2 seconds, then returns to the 0.5 read above in
            // 0.1.
            var bright = new Color(rest.R + Brightening, rest.G + Brightening, rest.B + Brightening, rest.A + Brightening);
            // Times are absolute within the sequence, so several materials flash together and the
            // sparkle follows once.
            flash.At(0, TintTo(bright, BrightenSeconds)).At(BrightenSeconds, TintTo(rest, DimSeconds));
        }

        flash.Then(Sparkle);
    }

    protected Tween TurnToLocalYaw(float yaw) => Transform.TurnLocalTo(Transform.LocalEulerAngles with { Y = yaw }, MoveSeconds);

    protected Tween TurnToWorldYaw(float yaw) => Transform.TurnTo(Transform.EulerAngles with { Y = yaw }, MoveSeconds);

    private void Sparkle()
    {
        PerfectLevelGenerator.perfectParticles.Transform.Position = Renderer.Bounds.Center;
        PerfectLevelGenerator.perfectParticles.Play();
    }
}

/*
 * Holds a bead's colour id, its layer and whether it may be pulled. StackableSpawner sets it up
 * and switches its layer as the chosen colour changes, while PullBehaviour reads the id and the
 * flag and asks for the flash.
 */
using LayerNames = BeadSortLevel.Constants.Layers;

namespace BeadSortLevel.Logic;

/// <summary>A bead.</summary>
public sealed class StackableObject : Component
{
    public const string ColorPropertyId = Material.ColorProperty;

    private const float FlashSeconds = 0.35f;
    private const float FlashHold = 0.125f;

    internal MeshRenderer _meshRenderer = null!;
    internal Collider _collider = null!;
    internal Body _rigidbody = null!;
    private Tween? _animateColorTween;

    public int Id { get; private set; }

    /// <summary>False while it lies counted in the bucket of its colour.</summary>
    public bool IsPullable { get; set; }

    public Body Rigidbody => _rigidbody;

    public Collider Collider => _collider;

    protected override void OnDestroy() => _animateColorTween?.Stop();

    public void Setup(int id, Material material)
    {
        IsPullable = true;
        Id = id;
        _meshRenderer.SharedMaterial = material;
    }

    public void EnablePulling()
    {
        // A bead counted in its bucket keeps its layer even when its colour is chosen.
        if (IsPullable)
            Owner.Layer = Layers.Named(LayerNames.Pullable);
    }

    public void DisablePulling() => Owner.Layer = Layers.Named(LayerNames.Default);

    public void Flash() => AnimateColor(Color.White, FlashSeconds);

    /// <summary>Takes on a colour at once, and fades back to its own.</summary>
    public void AnimateColor(Color toColor, float duration)
    {
        // Read from the material, not from the override, so a flash begun during another still
        // fades to the bead's own colour.
        var ownColor = _meshRenderer.SharedMaterial!.GetColor(ColorPropertyId);
        // The material is shared with the other beads of the colour; an override changes this one
        // alone.
        _meshRenderer.ColorOverride = toColor;
        // A Flash holds for 0.125 seconds and fades for 0.35, so it takes 0.475 in all. Removing
        // the override at the end lets the material show again.
        _animateColorTween =
            Tween.Number(0, 1, duration, share => _meshRenderer.ColorOverride = Color.Lerp(toColor, ownColor, share))
            .Delayed(FlashHold)
            .TiedTo(this)
            .Then(() => _meshRenderer.ColorOverride = null);
    }
}

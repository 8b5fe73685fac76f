/*
 * Dresses a piece for the current colour scheme and turns a swipe into a send in one of four
 * directions. Dragging is inherited unchanged.
 */
namespace UnblockLevel;

/// <summary>A piece of furniture that is in the way.</summary>
public sealed class ObstacleBlock : SlidingPiece
{
    internal Mesh[] meshes = [];
    internal Material[] materials = [];

    protected override float SlideSeconds => 0.1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Schemes other than 0 share entry 1, so both arrays need an entry there.
        int look = UnblockLevelManager.ColorScheme == 0 ? 0 : 1;
        var renderer = Get<MeshRenderer>();
        renderer.Mesh = meshes[look];
        renderer.SharedMaterial = materials[look];
    }

    protected override void Swipe(Vector2 travel)
    {
        // With a threshold of 30, a travel of (40, 10) goes right, while (10, 40) falls through to
        // the Y tests and goes forward.
        if (travel.X > swipeThreshold)
        {
            if (travel.X > travel.Y)
                SendRight();
        }
        else if (travel.X < -swipeThreshold)
        {
            if (travel.X < travel.Y)
                SendLeft();
        }
        else if (travel.Y > swipeThreshold)
        {
            SendForward();
        }
        else if (travel.Y < -swipeThreshold)
        {
            SendBack();
        }
    }
}

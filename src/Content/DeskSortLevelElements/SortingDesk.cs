using brenlo.Colliders;

namespace Tarrowin.Content.DeskSort;

/// <summary>The desk as the rules know it: the mat, the row for the boxes, the spout and the unseen fence.</summary>
internal static class SortingDesk
{
    public const float Top = 6;

    /// <summary>The root stands off the origin, because a wrong box pushes back by that offset.</summary>
    public static readonly Vector3 Root = new(0, 0, 3);

    private const float MatCentre = -2.75f;
    private const float MatWidth = 8.5f;
    private const float MatDepth = 6.9f;
    private const float BoxRow = 2.85f;

    /// <summary>How far from the root a finger can carry a supply, in x and z.</summary>
    private static readonly Vector2 Reach = new(6.5f, 12.5f);

    public static SceneObject Build() => new SceneObject("Desk").At(Root).With(
        new SceneObject("Desk top").At(0, Top, 0).With(
            Props.DeskMat(MatWidth, MatDepth, Palette.Slate.Dark(0.18f)).WithoutShadow().At(0, 0, MatCentre)
                .WithBoxCollider((2 * Reach.X, 2, 2 * Reach.Y), at: (0, Props.DeskMatHeight - 1, -MatCentre))
                .WithSurface(bounce: 0.25f),
            new SceneObject("SuppliesParent"),
            new SceneObject("BoxParent").At(0, 0, BoxRow),
            Spout(),
            Fence(),
            new SceneObject("InputManager").With(new InputManager
            {
                isInputEnabled = true,
                clickableLayerMask = LayerMask.Of(DeskSortPack.ClickableLayer),
            })));

    private static SceneObject Spout()
    {
        var volume = new BoxCollider { Size = new Vector3(5.4f, 3.6f, 3.8f), IsTrigger = true };
        var spout = new SceneObject("ObjectSpouter").At(0, 6.8f, MatCentre).With(volume)
            .With(new ObjectSpawner { _spawnCollider = volume });

        // Supplies appear unturned. These pegs, well above the carrying height, set them tumbling.
        foreach (float x in (float[])[-2.2f, 0, 2.2f])
            spout.WithSphereCollider(0.3f, at: (x, -2.5f, -1.1f)).WithSphereCollider(0.3f, at: (x, -2.5f, 1.1f));
        return spout.WithSurface(friction: 0);
    }

    /// <summary>
    /// A supply can be let go anywhere in view, so walls alone would shut it out. Slippery slopes just under the carrying height
    /// bring it back to the mat from all sides; the one at the back is also a lid on the boxes.
    /// </summary>
    private static SceneObject Fence()
    {
        const float height = 1.85f;
        float side = MatWidth / 2 - 0.2f, front = MatCentre - MatDepth / 2 + 0.2f, back = BoxRow - SupplyBox.Depth / 2 - 0.1f;
        var (x, z) = (Reach.X, Reach.Y);

        return new SceneObject("Fence")
            .WithConvexCollider(Slope([new(side, 0, -z), new(side, 0, z), new(x, height, -z), new(x, height, z)]))
            .WithConvexCollider(Slope([new(-side, 0, -z), new(-side, 0, z), new(-x, height, -z), new(-x, height, z)]))
            .WithConvexCollider(Slope([new(-x, 0, front), new(x, 0, front), new(-x, height, front - 4), new(x, height, front - 4)]))
            .WithConvexCollider(
                Slope([new(-x, SupplyBox.Height, back), new(x, SupplyBox.Height, back), new(-x, height, z), new(x, height, z)]))
            .WithSurface(friction: 0)
            .With(new ChainCollider
            {
                points = [new(-x, 0, front - 4), new(-x, 0, z), new(x, 0, z), new(x, 0, front - 4)],
                isClosed = true,
                squareSize = new Vector2(1, 30),
                overshoot = 1,
                material = Surface.Slippery,
            });

        static IEnumerable<Vector3> Slope(Vector3[] corners) => corners.Concat(corners.Select(corner => corner with { Y = -1 }));
    }
}

using TossLevel.View;

namespace Tarrowin.Content.Toss;

/// <summary>One level: its cups and what stands around them. The desk's top is at y 0, and the ball hangs over z 0.</summary>
/// <param name="Depth">All cups of a level stand in one row, since every throw flies as far as the first.</param>
internal sealed record Objective(int Needed, int Balls, float Depth, Func<SceneObject[]> Row)
{
    public static readonly Objective[] All =
    [
        new(Needed: 2, Balls: 5, Depth: 5.8f, () => [Cups.Build(Palette.Coral, radius: 1)]),
        new(Needed: 2, Balls: 5, Depth: 6.2f, () => [Cups.Build(Palette.Sky, radius: 0.9f).At(-1.3f, 0, 0)]),
        new(Needed: 3, Balls: 6, Depth: 6.4f, () =>
        [
            Cups.Build(Palette.Grape, radius: 0.8f).At(1.45f, 0, 0),
            Cups.Build(Palette.Mint, radius: 0.8f).At(-1.45f, 0, 0),
        ]),
        new(Needed: 3, Balls: 5, Depth: 6.6f, () =>
        [
            Cups.Build(Palette.Tangerine, radius: 0.75f).At(1.2f, 0.8f, 0),
            Solid(Props.BookPile(2).Scaled(0.8f), size: (2, 0.8f, 1.8f), x: 1.2f),
        ]),
        new(Needed: 3, Balls: 5, Depth: 7.4f, () =>
        [
            Cups.Build(Palette.Coral, radius: 0.7f).At(-0.9f, 0, 0),
            Solid(Props.CardboardBox(4, 1.9f, 2).Scaled(0.5f), size: (2, 0.95f, 1), x: -0.6f, z: -2.1f),
        ]),
        new(Needed: 4, Balls: 6, Depth: 7, () =>
        [
            Cups.Build(Palette.Sun, radius: 0.6f),
            Cups.Build(Palette.Coral, radius: 0.6f).At(-1.95f, 0, 0),
            Cups.Build(Palette.Sky, radius: 0.6f).At(1.95f, 0, 0),
        ]),
        new(Needed: 4, Balls: 5, Depth: 7.4f, () =>
        [
            Cups.Build(Palette.Grape, radius: 0.6f).At(0.7f, 0, 0),
            Solid(Props.Binders(2).Scaled(0.75f), size: (1.3f, 2.4f, 1.95f), x: -1.2f),
            Solid(Props.Binder(Palette.Sun).Scaled(0.75f), size: (0.6f, 2.4f, 1.95f), x: 2.3f),
        ]),
    ];

    public SceneObject Build()
    {
        var camera = new SceneObject("Camera anchor").At(0, 5.9f, -2.6f).Turned(pitch: 27);
        var aimPlane = new SceneObject("Aim plane").OnLayer(TossPack.AimLayer).WithBoxCollider((80, 80, 0.02f), trigger: true);

        return new SceneObject("Objective")
            .With(new ObjectiveView { _cameraTransform = camera.Transform, _cameraFieldOfView = 56 })
            .With(camera, new SceneObject("Row").At(0, 0, Depth).With(Row()).With(aimPlane));
    }

    private static SceneObject Solid(SceneObject prop, Xyz size, float x, float z = 0) =>
        new SceneObject(prop.Name).With(prop).At(x, 0, z).WithBoxCollider(size, at: (0, size.Y / 2, 0)).WithSurface(bounce: 0.4f);
}

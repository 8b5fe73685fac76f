using Tarrowin.Content.UI;
using TossLevel.Constants;
using TossLevel.Controller;
using TossLevel.Logic;
using TossLevel.View;

namespace Tarrowin.Content.Toss;

/// <summary>The long desk against its wall, with what each attempt needs afresh: launcher, inputs, counters, rules.</summary>
internal static class TossRoom
{
    private const float WallAt = 13;
    private const float DeskDepth = 13;
    private const float Floor = -Props.DeskHeight;
    private const float DeskZ = WallAt - DeskDepth / 2;
    private const float MatZ = 5.55f;
    private static readonly Vector2 MatSize = new(5.9f, 6.5f);

    /// <summary>The desk's top is left out under the mat. The desk shades nothing in sight: only the floor is under it.</summary>
    private static readonly Rect UnderMat = Props.UnderDeskMat(MatSize.X, MatSize.Y, 0, MatZ - DeskZ);

    private static readonly Color[] Paints = [Color.Hex(0xBFEBFF), Color.Hex(0xE9D9FF), Color.Hex(0xFFD6E4)];

    public static SceneObject Build(int decor)
    {
        var launcher = new BallLauncher { _ballPrefab = TossBall.Template };
        var swipes = new SwipeInput();
        swipes._onSwiped.Bind(launcher.SwipeInput_OnSwiped);

        return new SceneObject("Environment")
            .With(new EnvironmentView())
            .With(new LevelFinishController())
            .With(new ForceCalculator())
            .With(new WorldInput { _rayDistance = 100, _layer = LayerMask.Of(TossPack.AimLayer) })
            .With(swipes)
            .With(
                new SceneObject("Launcher").With(launcher),
                Scenery(decor),
                Solids(),
                ShotCounters.Build(new EnteredShotView(), new RemainingShotView(), HintHand.Flick(x: 30, fromBottom: 420, to: new(0, 560))));
    }

    // The middle is kept bare, so that a flying ball is easy to follow. What stands far off is seen small, and cut coarser.
    private static SceneObject Scenery(int decor) => Prop("Scenery")
        .With(Props.Wall(40, 30, Paints[decor % Paints.Length]), at: (0, Floor, WallAt))
        .With(Props.Desk(18, DeskDepth, covered: UnderMat).WithoutShadow(), at: (0, Floor, DeskZ))
        .With(Props.DeskMat(MatSize.X, MatSize.Y, Palette.Aqua).WithoutShadow(), at: (0, -0.05f, MatZ))
        .With(Props.Monitor((ScreenPicture)(decor % 5)).In(Detail.Medium), at: (-3, 0, 11.7f), yaw: -14, scale: 0.58f)
        .With(Props.Plant(), at: (3.5f, 0, 11.4f), scale: 0.85f)
        .With(Props.PencilCup().In(Detail.Medium), at: (2.1f, 0, 12), scale: 0.8f)
        .With(Props.Mouse(), at: (-3.4f, 0, 9.8f), yaw: 20, scale: 0.8f)
        .With(Props.WallClock(), at: (-3.5f, 4, WallAt), scale: 0.34f)
        .With(Props.StickyNote(Palette.Sun), at: (-1.6f, 0.02f, 3), yaw: -14, scale: 0.85f)
        .With(Props.Pencil(), at: (1.7f, 0.02f, 3.2f), yaw: 22, scale: 0.85f)
        .Baked();

    private static SceneObject Solids() => new SceneObject("Solids")
        .OnLayer(Tags.FLOOR)
        .Tagged(Tags.FLOOR)
        .WithBoxCollider((18, 1, DeskDepth), at: (0, -0.5f, WallAt - DeskDepth / 2))
        .WithBoxCollider((3.2f, 2.7f, 0.8f), at: (-3, 1.35f, 11.8f), yaw: -14)
        .WithCylinderCollider(0.7f, 2, at: (3.5f, 1, 11.4f))
        .WithCylinderCollider(0.4f, 1.2f, at: (2.1f, 0.6f, 12))
        .WithWallColliders((40, 40, 2 * WallAt), thickness: 1, at: (0, 20 + Floor, 0), floor: true)
        .WithSurface(bounce: 0.45f);
}

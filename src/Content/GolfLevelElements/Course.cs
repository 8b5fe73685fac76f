using GolfLevel.Controller;
using GolfLevel.Logic;
using GolfLevel.View;
using Tarrowin.Content.Shell;
using Tarrowin.Content.Toss;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Golf;

/// <summary>
/// One level. On an open lane a ball that falls a little short still rolls in; something across the lane takes that help away.
/// The tee is at the origin, and the hole lies along +z.
/// </summary>
internal sealed record Course(int Needed, int Balls, float Distance, float HoleRadius, Func<SceneObject>? Hazard = null)
{
    /// <summary>How far before the hole a hazard stands.</summary>
    private const float HazardGap = 9;

    public static readonly Course[] All =
    [
        new(Needed: 1, Balls: 5, Distance: 20, HoleRadius: 2.1f),
        new(Needed: 2, Balls: 6, Distance: 16, HoleRadius: 1.9f),
        new(Needed: 2, Balls: 5, Distance: 24, HoleRadius: 1.9f, () => Across(Props.Books(9).Scaled(0.55f), (2.8f, 1.4f, 1))),
        new(Needed: 3, Balls: 6, Distance: 28, HoleRadius: 1.8f, () => Across(Props.CardboardBox(5, 1.8f, 2), (5, 1.8f, 2))),
        new(Needed: 3, Balls: 5, Distance: 22, HoleRadius: 1.7f, () => Across(Props.Binders(8).Scaled(0.6f), (4.1f, 1.9f, 1.5f))),
        new(Needed: 4, Balls: 6, Distance: 30, HoleRadius: 1.7f, () => Across(Props.Sofa().Scaled(0.3f), (4.3f, 2.1f, 2))),
    ];

    public SceneObject Build(int number)
    {
        var tee = new SceneObject("Ball container").At(0, GolfBall.Radius + Lane.TeeHeight, 0);
        var hint = HintHand.Hold(x: 310, fromBottom: 660, LocalizedTerms.Tutorial_Golf);
        hint.Transform.Child("Hint").Owner.FromBottom(335);

        // The farther the hole, the higher the view, so that no hazard hides it.
        var eye = new Vector3(4, 9 + Distance / 2, -16.5f);
        var focus = new Vector3(-0.9f, 0, 3.4f + Distance / 4.5f);
        return new SceneObject("Course")
            .SeenBy(new LevelView(), eye, focus, fieldOfView: 45 + 0.4f * Distance, lightAngles: (58, -38, 0))
            .With(new LevelFinishController())
            .With(
                new SceneObject("Balls").With(new BallSpawner { _ballPrefab = GolfBall.Template }),
                tee,
                Lane.Build(Distance, HoleRadius),
                Golfer.Build(number, tee.Transform),
                BallBucket.Build().At(2.5f, 0, 0.6f),
                GolfEffects.Build(),
                ShotCounters.Build(new EnteredShotPanelView(), new RemainingShotPanelView(), hint),
                PowerBar.Build(Distance))
            .With(Hazard is null ? [] : [Hazard().At(0, 0, Distance - HazardGap)]);
    }

    private static SceneObject Across(SceneObject prop, Xyz size) =>
        new SceneObject("Hazard").With(prop.Baked()).WithBoxCollider(size, at: (0, size.Y / 2, 0)).WithSurface(bounce: 0.3f);
}

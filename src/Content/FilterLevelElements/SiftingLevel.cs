/*
 * Stacks the parts of a sifting level and connects them to the game's components. Coins start in
 * the spout, land in the sieve, and those that pass its grid slide down the funnel into the jar,
 * where a trigger with the Holder fills the inside. The heights are all measured from the counter
 * at y 0, and the colliders reach further than the visible glass to close the gaps between the
 * parts.
 */
using FilterLevel.Controller;
using FilterLevel.Logic;
using FilterLevel.View;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Sifting;

/// <summary>The sieve over a funnel over a jar, which stands at the origin.</summary>
internal static class SiftingLevel
{
    private const float JarRadius = 0.72f;
    private const float JarHeight = 1.6f;
    private const float NeckRadius = 0.62f;
    /// <summary>
    /// The neck hangs 0.3 below this, to 1.55, and so dips into the jar, whose rim is at 1.6.
    /// </summary>
    private const float FunnelFoot = 1.85f;
    private const float FunnelRadius = 2;
    private const float FunnelHeight = 1.35f;
    private const float SieveHeight = 4.8f;

    /// <summary>The funnel fills a third of the picture, and lighting so much glass would cost more than it shows.</summary>
    private static readonly Material Haze =
        new(Palette.Aqua.Light(0.6f).WithAlpha(0.22f)) { AlphaMode = AlphaMode.Transparent, IsUnlit = true };

    public static SceneObject Build(Sieve sieve, Dictionary<int, Template> coins)
    {
        // Spans y 5.35 to 6.25, clear of the grid at 4.8. It is a trigger, so it marks a space for
        // the spawner without stopping any coin.
        var spout = new SceneObject("Spout").WithBoxCollider((1.1f, 0.9f, 1.1f), at: (0, SieveHeight + 1, 0), trigger: true);
        var closeUp = new SceneObject("End focus").At(0, 3.4f, 8.2f);
        // Turned only after it has been placed, because the direction to the jar depends on where
        // it stands.
        closeUp.Transform.LookAt(new Vector3(0, 1.1f, 0));

        return new SceneObject("Level")
            .With(new LevelFinishController())
            .With(new CameraController { _endFocusLocation = closeUp.Transform })
            .With(new CoinSpawner { _boundry = spout.Get<Collider>(), _coinPrefabs = coins })
            .With(
                spout,
                closeUp,
                Jar(),
                Funnel().At(0, FunnelFoot, 0),
                sieve.Build().At(0, SieveHeight, 0),
                Ui.Screen("Description", SortOrders.MiniGame).With(new DescriptionView())
                    .With(Ui.Headline("").Sized(700, 110).FromTop(260).Translated(LocalizedTerms.Filter_Desc)),
                HintHand.Drag(x: -220, fromBottom: 640, LocalizedTerms.Tutorial_Filter, (440, 0), (0, 0)));
    }

    /// <summary>
    /// The floor collider is 1 thick with its top at 0.17, just above the visible base, which
    /// leaves fast coins little chance to pass through. The tube collider rises to the funnel's
    /// foot at 1.85, past the glass rim at 1.6, so a coin cannot hop out between the two.
    /// </summary>
    private static SceneObject Jar() => Prop("Jar")
        .Piece(Cylinder(JarRadius + 0.14f, 0.16f, 0.06f), Palette.Sky, at: (0, 0.08f, 0))
        .Piece(Ring(JarRadius + 0.03f, 0.16f), Palette.Sky, at: (0, JarHeight, 0))
        .With(Prop("Glass").Piece(Vessel(JarRadius + 0.05f, JarRadius + 0.05f, JarHeight, 0.05f),
            Materials.Glass(Palette.Sky.Light(0.6f), 0.3f)))
        .WithCylinderCollider(JarRadius + 0.3f, 1, at: (0, 0.17f - 0.5f, 0))
        .WithTubeColliders(JarRadius, JarRadius, FunnelFoot, 0.3f)
        .With(new SceneObject("Inside").With(new FilterLevel.Logic.Holder()).WithCylinderCollider(JarRadius, JarHeight,
            at: (0, JarHeight / 2, 0), trigger: true));

    /// <summary>
    /// Slippery, and walled in far above the sieve, so that no coin can stay anywhere but in the sieve or the jar.
    /// </summary>
    private static SceneObject Funnel()
    {
        const float wall = 0.04f, beyond = 0.45f;
        // The profile goes up the outside and comes back down the inside, which gives the glass
        // its thickness.
        var cone = Lathe(
            (NeckRadius + wall, -0.3f), (NeckRadius + wall, 0), (FunnelRadius + wall, FunnelHeight),
            (FunnelRadius, FunnelHeight), (NeckRadius, 0.02f), (NeckRadius, -0.3f));

        // The sloping collider carries the cone on by 0.45 both outwards and upwards at nearly the
        // same slope, and an upright tube goes on from there. With the funnel's foot at 1.85, that
        // tube runs from y 3.65 to 11.65, well past the sieve and the spout. The legs are as long
        // as foot and cone together, so they reach from the counter to the rim.
        return Prop("Funnel")
            .Piece(Ring(FunnelRadius + wall, 0.13f).In(new Detail(8)), Palette.Paper, at: (0, FunnelHeight, 0))
            .Piece(Ring(NeckRadius + wall, 0.08f), Palette.Paper)
            .Around(6, Tube(0.025f, (NeckRadius + wall, 0, 0), (FunnelRadius + wall, FunnelHeight, 0)).In(Detail.Low),
                Palette.Paper)
            .Pair(Capsule(0.07f, FunnelFoot + FunnelHeight).In(new Detail(3)), Palette.Paper,
                at: (FunnelRadius + wall, (FunnelHeight - FunnelFoot) / 2, 0))
            .Pair(Dome(0.26f).In(Detail.Medium), Palette.Slate, at: (FunnelRadius + wall, -FunnelFoot, 0))
            .With(Prop("Glass").Piece(cone.In(new Detail(8)), Haze))
            .WithTubeColliders(NeckRadius, FunnelRadius + beyond, FunnelHeight + beyond, 0.4f)
            .WithTubeColliders(FunnelRadius + beyond, FunnelRadius + beyond, 8, 0.5f, at: (0, FunnelHeight + beyond, 0))
            .WithSurface(friction: 0);
    }
}

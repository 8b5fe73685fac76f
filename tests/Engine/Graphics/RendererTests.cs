/*
 * Checks renderers and particle emitters by the state they hold, without drawing a picture. The
 * tests of detail and shadows follow one path: a DrawList begins with the Viewpoint of a camera, a
 * renderer submits itself, and the items in the list tell which meshes and settings were chosen.
 * The camera stays at the origin and the things are placed along +z, so their z is the distance.
 */
namespace Tarrowin.Tests.Graphics;

public class RendererTests
{
    [GameFact]
    public void ARenderersOwnMaterialLeavesTheSharedOneAlone()
    {
        var shared = new Material(Color.White);
        // The same material fills both slots, so the test can see that only the first slot gets a
        // copy.
        var renderer = new MeshRenderer { SharedMaterials = [shared, shared] };
        renderer.Material.Color = Color.Black;

        // Reading Material again must return the copy made at first, not another one.
        Assert.Same(renderer.Material, renderer.Materials[0]);
        Assert.Equal([Color.Black, Color.White], renderer.Materials.Select(material => material.Color));
        Assert.Equal(Color.White, shared.Color);
    }

    [GameFact]
    public void InstancesTakeOnlyTheMaterialsThatCodePutOnTheTemplate()
    {
        var template = new Template(
            "Note", () => new SceneObject("Note").With(new MeshRenderer { SharedMaterial = new Material() }));
        var dormant = template.Prototype.Get<Renderer>();
        // The template's function makes a new material for each object, so an instance does not
        // share the prototype's.
        Assert.NotSame(dormant.SharedMaterial, template.Instantiate().Get<Renderer>().SharedMaterial);

        // A material assigned to the prototype by code is different: later instances take that
        // very object.
        dormant.SharedMaterial = new Material(Color.Black);
        Assert.Same(dormant.SharedMaterial, template.Instantiate().Get<Renderer>().SharedMaterial);
    }

    [GameFact]
    public void ParticlesBurstStreamAndDieInGameTime()
    {
        var style = new ParticleStyle { Burst = 10, Rate = 20, Duration = 0.5f, Life = 1 };
        var emitter = Scene.Create("Sparks").Add(new ParticleEmitter { Style = style });
        emitter.Play();
        Frames.RunFor(0.8f);
        // The burst gives 10 and half a second at 20 a second gives 10 more. None is yet a second
        // old, and the range allows for one fewer at the end of the stream.
        Assert.InRange(emitter.Count, 19, 20);

        Clock.TimeScale = 0;
        // Frames go on while game time stands still, so particles are neither born nor aged.
        Frames.RunFor(2);
        Assert.InRange(emitter.Count, 19, 20);

        Clock.TimeScale = 1;
        Frames.RunFor(0.8f);
        // By now 1.6 seconds of game time have passed. The last particle was born by 0.5 and lives
        // 1, so all are gone by 1.5.
        Assert.False(emitter.IsPlaying);
    }

    [GameTheory]
    [InlineData(200, false, true)]
    [InlineData(5, false, false)]
    [InlineData(200, true, false)]
    public void OnlyAPlainMeshFarAwayIsLitAtItsCorners(float distance, bool isPrinted, bool isSmall)
    {
        var camera = new SceneObject("Camera").With(new Camera()).Get<Camera>();
        var ball = new SceneObject("Ball").With(new MeshRenderer { Mesh = Shapes.Sphere(1), SharedMaterial = new Material() });
        ball.Transform.Position = new Vector3(0, 0, distance);
        // Any texture rules out lighting at the corners, even a plain white one, because the
        // renderer looks for its presence and not its content.
        if (isPrinted)
            ball.Get<MeshRenderer>().SharedMaterial!.Texture = Texture.White;

        var list = new DrawList();
        list.Begin(new Viewpoint(camera));
        ball.Get<MeshRenderer>().Submit(list);
        Assert.Equal(isSmall, list.Items[0].IsSmall);
    }

    [GameFact]
    public void AShadowMeshCastsTheShadowAloneAndGoesWithTheMesh()
    {
        var camera = new SceneObject("Camera").With(new Camera()).Get<Camera>();
        var (fine, coarse) = (Shapes.Sphere(1).In(Detail.High).Mesh, Shapes.Sphere(1).In(Detail.Low).Mesh);
        var renderer = new MeshRenderer { Mesh = fine, SharedMaterial = new Material(), ShadowMesh = coarse };
        var ball = new SceneObject("Ball").With(renderer);
        ball.Transform.Position = new Vector3(0, 0, 5);

        var list = new DrawList();
        list.Begin(new Viewpoint(camera));
        renderer.Submit(list);
        Assert.Same(fine, list.Items[0].Mesh);
        Assert.Same(coarse, list.Items[0].ShadowMesh);

        var twoSlots = new Mesh(coarse.Vertices, coarse.Slots[0], coarse.Slots[0]);
        // The fine mesh has one slot, and a shadow mesh with more slots than the mesh is refused.
        Assert.Throws<ArgumentException>(() => renderer.ShadowMesh = twoSlots);
        renderer.Mesh = twoSlots;
        // A shadow mesh belongs to the mesh it was set for, so replacing that mesh drops it.
        Assert.Null(renderer.ShadowMesh);
    }

    [GameFact]
    public void OnlyTheSlotsThatTheShadowMeshFillsCastShadows()
    {
        var camera = new SceneObject("Camera").With(new Camera()).Get<Camera>();
        var ball = Shapes.Sphere(1).In(Detail.Low).Mesh;
        var (slots, material) = (new[] { ball.Slots[0], ball.Slots[0], ball.Slots[0] }, new Material());
        var renderer = new MeshRenderer { Mesh = new Mesh(ball.Vertices, slots), SharedMaterials = [material, material, material] };
        new SceneObject("Ball").With(renderer).Transform.Position = new Vector3(0, 0, 5);

        var list = new DrawList();
        // The first has an empty second slot and no third, the other only one slot. Both must
        // count as casting nothing beyond the first.
        foreach (var shadow in (Mesh[])[new Mesh(ball.Vertices, ball.Slots[0], []), new Mesh(ball.Vertices, ball.Slots[0])])
        {
            renderer.ShadowMesh = shadow;
            // Begin also empties the list, so the second round again finds just three items.
            list.Begin(new Viewpoint(camera));
            renderer.Submit(list);
            Assert.Equal([true, false, false], list.Items.ToArray().Select(item => item.CastsShadow));
            Assert.All(list.Items.ToArray(), item => Assert.Same(shadow, item.ShadowMesh));
        }
    }

    [GameTheory]
    [InlineData(200, true)]
    [InlineData(5, false)]
    public void ASmallMeshIsDrawnOnlyWhileItIsSmallOnScreenAndGoesWithTheMesh(float distance, bool isSmall)
    {
        var camera = new SceneObject("Camera").With(new Camera()).Get<Camera>();
        var fine = Shapes.Sphere(1).In(Detail.High).Mesh;
        var renderer = new MeshRenderer { Mesh = fine, SharedMaterial = new Material() };
        renderer.ShowSmallIn(Detail.Around(6, 2), pixels: 400);
        var coarse = renderer.SmallMesh!;
        // The small mesh is made at once by ShowSmallIn, and must have at most a quarter of the
        // triangles to be worth swapping in.
        Assert.InRange(coarse.TriangleCount, 1, fine.TriangleCount / 4);
        var ball = new SceneObject("Ball").With(renderer);
        ball.Transform.Position = new Vector3(0, 0, distance);

        var list = new DrawList();
        list.Begin(new Viewpoint(camera));
        renderer.Submit(list);
        Assert.Same(isSmall ? coarse : fine, list.Items[0].Mesh);
        // The shadow comes from the fine mesh even while the coarse one is shown, so it does not
        // change shape at the swap.
        Assert.Same(fine, list.Items[0].ShadowMesh);

        renderer.Mesh = Shapes.Sphere(2).Mesh;
        Assert.Null(renderer.SmallMesh);
    }
}

/*
 * Checks that slicing a mesh gives two closed halves, and that slicing a scaled scene object cuts
 * at the world position of the plane. VolumeOf adds up signed tetrahedra, so its sum is right only
 * when the surface is closed and faces outwards.
 */
namespace Tarrowin.Tests.Slicing;

public class SlicingTests
{
    /// <summary>
    /// The positive side is where x*X + y*Y + z*Z + distance is above 0. With (1, 0, 0, -0.5) that
    /// is the slab X &gt; 0.5, 0.5 * 2 * 2 = 2; with (1, 1, 1, -2) it is a corner with legs of 1,
    /// volume 1/6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, -0.5f, 2)]
    [InlineData(1, 2, 3, 0, 4)]
    [InlineData(1, 1, 0, 0, 4)]
    [InlineData(1, 1, 1, -2, 1 / 6f)]
    public void BothHalvesOfACubeAreClosedAndFaceOutwards(float x, float y, float z, float distance, float positiveVolume)
    {
        Assert.True(MeshSlicer.TrySlice(Shapes.Box(2, 2, 2).Mesh, new Plane(x, y, z, distance), out var positive,
            out var negative));

        Assert.Equal(positiveVolume, VolumeOf(positive), 0.001f);
        Assert.Equal(8 - positiveVolume, VolumeOf(negative), 0.001f);
    }

    [Fact]
    public void APlaneThatOnlyTouchesCutsNothing() =>
        Assert.False(MeshSlicer.TrySlice(Shapes.Box(2, 2, 2).Mesh, new Plane(1, 0, 0, -1), out _, out _));

    [GameFact]
    public void AStretchedObjectIsCutWhereThePlaneLiesInTheWorldAndEachPieceGetsACollider()
    {
        var loaf = new Loaf();
        Scene.Place(new SceneObject("Loaf").At(10, 0, 0).Scaled(8, 1, 1)
            .With(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1).Mesh }).WithBoxCollider((1, 1, 1)).With(loaf));

        // The loaf spans x = 6 to 14, so a world cut at 8 leaves 6 to 8 and 8 to 14. In its own
        // unscaled space that plane lies at -0.25.
        loaf.Slice(new Plane(1, 0, 0, -8));

        var (rest, crust) = (loaf.Get<Collider>().Bounds, loaf.Result.NegativePiece!.Get<Collider>().Bounds);
        Assert.Equal([6, 8, 8, 14], new[] { crust.Min.X, crust.Max.X, rest.Min.X, rest.Max.X }.Select(x => MathF.Round(x, 2)));
    }

    /// <summary>Measured from a point off to one side, so that a hole or a reversed face anywhere changes the sum.</summary>
    private static float VolumeOf(Mesh mesh) => mesh.Slots[0]
        .Select(index => mesh.Vertices[index].Position - new Vector3(3, 5, 7))
        .Chunk(3)
        .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);

    private sealed class Loaf : Sliceable
    {
        public SliceResult Result { get; private set; }

        public override SliceRequest PrepareData(Plane plane) => new(Owner, plane, Owner.FindAll<Collider>());

        public override void OnSliceFinished(SliceResult result) => Result = result;

        protected override Sliceable NewTwin() => new Loaf();
    }
}

namespace PapercutLevel;

/// <summary>A sheet, or a piece of one. What is cut off it flies away.</summary>
public sealed class Paper : Sliceable
{
    private const float OutOfSightX = -100;
    private const float FlightSeconds = 0.5f;

    internal PapercutConfig? configuration;

    /// <summary>A cut can face any way, so it is lit as the sheet's other edges need not be.</summary>
    internal Material? cutEdge;

    /// <summary>What draws this sheet's front while it is whole, and its place there from the bottom.</summary>
    internal StackFront? front;
    internal int row;

    /// <summary>The plane of the world that the sheet is being cut along.</summary>
    private Plane _cut;

    public override SliceRequest PrepareData(Plane plane)
    {
        _cut = plane;
        return new(Owner, plane, Owner.FindAllInChildren<Collider>());
    }

    public override void OnSliceFinished(SliceResult result)
    {
        if (!result.IsSliced)
            return;

        var offcut = result.NegativePiece;
        offcut.Transform.StopTweens();
        Haptics.Play(Haptic.Light);
        offcut.Transform.MoveTo(Axis.X, OutOfSightX, FlightSeconds).Then(() => StopShowing(offcut));

        front?.Uncover(row);
        var whole = Get<MeshRenderer>();
        whole.SharedMaterial = cutEdge;

        // The offcuts end up in mid-air, from where they would throw a shadow into the picture.
        var look = offcut.Get<MeshRenderer>();
        look.CastsShadows = false;
        look.SetMaterial(StackFront.FrontSlot, whole.SharedMaterials[StackFront.FrontSlot]);
        if (Find<Ledge>() is { } ledge)
        {
            look.SetMaterial(Ledge.FaceSlot, ledge.page);
            ledge.Refit();
        }

        front?.Cut(row, _cut);
    }

    /// <summary>Hundreds of offcuts pile up out of sight, where the renderer would still have to look them over every picture.</summary>
    private static void StopShowing(SceneObject offcut)
    {
        offcut.Get<MeshRenderer>().IsEnabled = false;
        if (offcut.Find<Ledge>() is { } ledge)
            ledge.IsEnabled = false;
    }

    protected override Sliceable NewTwin() => new Paper { configuration = configuration, cutEdge = cutEdge };
}

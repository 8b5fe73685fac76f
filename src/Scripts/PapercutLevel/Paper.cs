namespace PapercutLevel;

/// <summary>A sheet, or a piece of one. What is cut off it flies away.</summary>
public sealed class Paper : Sliceable
{
    private const float OutOfSightX = -100;
    private const float FlightSeconds = 0.5f;

    internal PapercutConfig? configuration;

    public override SliceRequest PrepareData(Plane plane) => new(Owner, plane, Owner.FindAllInChildren<Collider>());

    public override void OnSliceFinished(SliceResult result)
    {
        if (!result.IsSliced)
            return;

        var offcut = result.NegativePiece;
        offcut.Transform.StopTweens();
        Haptics.Play(Haptic.Light);
        offcut.Transform.MoveTo(Axis.X, OutOfSightX, FlightSeconds);

        // The offcuts end up in mid-air, from where they would throw a shadow into the picture.
        var look = offcut.Get<MeshRenderer>();
        look.CastsShadows = false;
        if (Find<Ledge>() is { } ledge)
        {
            look.SetMaterial(Ledge.FaceSlot, ledge.page);
            ledge.Refit();
        }
    }

    protected override Sliceable NewTwin() => new Paper { configuration = configuration };
}

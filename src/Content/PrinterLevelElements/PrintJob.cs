/*
 * Holds the table of printer levels and builds the scene for one of them. Missing sets how many
 * refill spots stand in front of the printer, while Missing and Present together give the slot
 * count that sizes the machine, hose rack, worktop, drag range and camera distance. Build makes
 * the spots and camera views first, because the controllers are handed their transforms, and then
 * adds those same objects to the level.
 */
using PrinterLevel.Controller;
using PrinterLevel.View;
using Tarrowin.Content.Shell;
using static Tarrowin.Content.Printing.Ink;

namespace Tarrowin.Content.Printing;

/// <summary>One level: the refills that it takes, and the picture that comes of it.</summary>
internal sealed record PrintJob(string Picture, Ink[] Missing, Ink[] Present)
{
    /// <summary>
    /// The order is the level order: PrinterPack numbers the jobs by their place here, so the first
    /// becomes Level1 and moving an entry renumbers others.
    /// </summary>
    public static readonly PrintJob[] All =
    [
        new("Boat", Missing: [Red], Present: [Yellow, Blue]),
        new("Flower", Missing: [Yellow, Green], Present: [Red]),
        new("Balloon", Missing: [Blue, Purple], Present: [Red, Yellow]),
        new("Fish", Missing: [Blue, Yellow, Green], Present: [Blue]),
        new("IceCream", Missing: [Red, Green, Purple, Yellow], Present: [Blue]),
        new("Rainbow", Missing: [Red, Yellow, Blue, Green, Purple], Present: []),
    ];

    private const float FieldOfView = 40;
    private const float SpotSpacing = 2;
    private const float SpotZ = -5.6f;

    private static readonly Vector3 WorkCenter = new(0, 5.2f, 0);
    /// <summary>
    /// Nearly a unit vector (its length is about 1.003), so multiplying it by ViewDistance puts the
    /// camera about that far from WorkCenter.
    /// </summary>
    private static readonly Vector3 WorkBearing = new(0, 0.4f, -0.92f);
    private static readonly Vector3 OutputCenter = new(0, 2, -2.4f);
    private static readonly Vector3 OutputOffset = new(0, 17, -15.5f);

    private int Slots => Missing.Length + Present.Length;

    /// <summary>Far enough to see the rack above and the whole width of the printer.</summary>
    private float ViewDistance => Math.Max(26, 2.45f * (Machine.Width(Slots) + 1.5f));

    public SceneObject Build()
    {
        // A bottle's origin is its middle, so half its height stands its foot at y 0. Three
        // missing refills get spots at x -2, 0 and 2.
        var spots = Row("Spot", Missing.Length, SpotSpacing, RefillBottle.Height / 2, SpotZ);
        var workView = View("Printer focus", WorkCenter + WorkBearing * ViewDistance, WorkCenter);
        var outputView = View("Output focus", OutputCenter + OutputOffset, OutputCenter);
        var opening = new Vector3(0.3f, 0.42f, -0.9f) * ViewDistance;

        return new SceneObject("Printer level")
            .SeenBy(new LevelView(), from: opening, lookingAt: (0, 4, 1), FieldOfView, lightAngles: (48, 24, 0))
            .With(new ThemeController())
            .With(new CameraController { _printerFocusCamLoc = workView.Transform, _outputFocusCamLoc = outputView.Transform })
            .With(new RefillController
            {
                _refillPrefab = new Template("Refill", () => RefillBottle.Build(reach: Machine.Width(Slots) / 2)),
                _refillLocations = [.. spots.Select(spot => spot.Transform)],
            })
            .With(new FluidController())
            .With(new LevelFinishController())
            .With(Machine.Build(Slots), HoseRack.Build(Slots), workView, outputView)
            .With(Worktop.Build(Machine.Width(Slots), spotReach: SpotSpacing * (Missing.Length - 1) / 2 + 0.8f, SpotZ))
            .With(DragPlane(PrinterPack.RefillPlaneLayer, RefillBottle.CarryZ), DragPlane(PrinterPack.HosePlaneLayer, 0))
            .With(spots);
    }

    /// <summary>Markers side by side, centred.</summary>
    public static SceneObject[] Row(string name, int count, float spacing, float y, float z) =>
        [.. Enumerable.Range(0, count).Select(i => new SceneObject(name).At((i - (count - 1) / 2f) * spacing, y, z))];

    private static SceneObject View(string name, Vector3 from, Vector3 lookingAt)
    {
        var view = new SceneObject(name).At(from);
        view.Transform.LookAt(lookingAt);
        return view;
    }

    /// <summary>
    /// The box is 0.2 thick and centred 0.1 beyond z, so the face towards the camera lies exactly
    /// at z.
    /// </summary>
    private static SceneObject DragPlane(string layer, float z) =>
        new SceneObject(layer).OnLayer(layer).WithBoxCollider((120, 120, 0.2f), at: (0, 0, z + 0.1f));
}

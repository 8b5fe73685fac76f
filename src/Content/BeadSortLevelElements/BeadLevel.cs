/*
 * Builds one playable level from a BeadLayout, and the bead that its spawner uses as a prefab.
 * Build makes the spawner first, because each tray adds its own spawn area to it, and then sets
 * trays and pots on a turned table. A pot's index serves both as the id in the spawn list and as
 * the id of its bucket, and the two must stay equal.
 */
using BeadSortLevel.Controller;
using BeadSortLevel.Logic;
using BeadSortLevel.View;

namespace Tarrowin.Content.BeadSort;

/// <summary>A level's trays, pots and magnet. The camera looks along -z, so all of it is turned about.</summary>
internal static class BeadLevel
{
    private const float BeadRadius = 0.19f;
    private const float TrayHeight = 0.75f;
    private const float PotRadius = 0.92f;
    private const float PotHeight = 1.1f;
    private const float FloorHeight = 0.12f;

    public static SceneObject Build(BeadLayout layout, Template bead)
    {
        var beads = new SceneObject("Beads");
        var spawner = new StackableSpawner { _prefab = bead, _container = beads.Transform };
        // All trays share this list, so each one asks for the full count of each colour: 18 beads,
        // three pots and two trays make 108.
        List<SpawnInfo> mix = [.. layout.Pots.Select((_, id) => new SpawnInfo(id, layout.BeadsOfEachColor))];

        // Walking the tray Select also fills the spawner's list, so a second walk would add each
        // area twice. The magnet is not under the turned table, hence the minus: a last tray at y
        // -3 puts it at z 3.
        return new SceneObject("Level").With(spawner).With(new LevelFinishController()).With(
            beads,
            new SceneObject("Table").Turned(yaw: 180)
                .With(layout.Trays.Select(tray => BeadTray(tray, spawner, mix)))
                .With(layout.Pots.Select((pot, id) => Pot(id, pot.Color).At(pot.Place.X, 0, pot.Place.Y))),
            Magnet.Build().At(0, 0, -layout.Trays[^1].Center.Y));
    }

    public static SceneObject Bead()
    {
        var bead = Prop("Bead")
            .Piece(Sphere(BeadRadius).In(new Detail(3)), Materials.Paint(Palette.Paper))
            .WithShadowIn(Detail.Low)
            .Tagged(BeadSortLevel.Constants.Tags.Stackable)
            .WithBody(mass: 1, drag: 0.3f, angularDrag: 4)
            .WithSphereCollider(BeadRadius);
        // These parts are read back from the prop, so the sphere, body and collider must be added
        // before this.
        return bead.With(new StackableObject
        {
            _meshRenderer = bead.Get<MeshRenderer>(),
            _collider = bead.Get<Collider>(),
            _rigidbody = bead.Get<Body>(),
        });
    }

    private static SceneObject BeadTray(Rect place, StackableSpawner spawner, List<SpawnInfo> mix)
    {
        var (width, depth) = (place.Width, place.Height);
        // A trigger, so it marks a space and blocks nothing. It keeps 0.6 from each side and 0.55
        // from front and back, and spans y 1.5 to 2.7, clear of the 0.75 rim.
        var area = new SceneObject("Spawn area")
            .WithBoxCollider((width - 1.2f, 1.2f, depth - 1.1f), at: (0, 2.1f, 0), trigger: true);
        spawner._boundarySpawnInfos.Add(new ColliderSpawnInfosPair(area.Get<Collider>(), mix));

        return Prop("Tray").At(place.Center.X, 0, place.Center.Y)
            .Piece(Tray(width + 0.4f, TrayHeight, depth + 0.4f, 0.2f, cornerRadius: 0.4f), Palette.Wood)
            .Piece(Patch(width, depth, 0.2f), Palette.Paper, at: (0, 0.21f, 0))
            .WithWallColliders((width, TrayHeight - 0.2f, depth), 0.2f, at: (0, TrayHeight / 2 + 0.1f, 0), floor: true)
            .With(area);
    }

    private static SceneObject Pot(int id, Color color)
    {
        var label = new WorldLabel { FontSize = 52 };
        var view = new FillPercentageView { _percentageText = label };
        var pot = Prop("Pot")
            .Piece(Vessel(PotRadius, PotRadius + 0.08f, PotHeight, 0.1f), Materials.Paint(color))
            .Piece(Patch(Outline.Circle(PotRadius - 0.1f)), color.Light(0.7f), at: (0, FloorHeight, 0))
            .Piece(Ring(PotRadius + 0.03f, 0.16f), Palette.Paper, at: (0, PotHeight, 0))
            .Piece(Slab(Outline.RoundedRect(1.7f, 0.72f, 0.3f), 0.1f).In(Detail.Medium), Palette.Ink,
                at: (0, 0.05f, -PotRadius - 0.45f))
            .WithCylinderCollider(PotRadius - 0.15f, PotHeight, at: (0, PotHeight / 2 + 0.05f, 0), trigger: true);

        var bucket = new Bucket { _id = id, _meshRenderer = pot.Get<MeshRenderer>() };
        bucket._onInitialized.Bind(view.Bucket_OnInitialized);
        bucket._onEntered.Bind(view.Bucket_OnEntered);
        bucket._onExit.Bind(view.Bucket_OnExit);

        // The solid floor is a cylinder one unit high, sunk so that its top meets the painted
        // floor at FloorHeight.
        return pot.With(bucket).With(view).With(
            new SceneObject("Walls")
                .WithTubeColliders(PotRadius - 0.08f, PotRadius - 0.02f, PotHeight + 0.05f, 0.12f, sides: 10)
                .WithCylinderCollider(PotRadius, 1, at: (0, FloorHeight - 0.5f, 0)),
            new SceneObject("Label").With(label).At(0, 0.13f, -PotRadius - 0.47f).Turned(pitch: 90));
    }
}

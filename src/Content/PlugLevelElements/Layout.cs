/*
 * Collects devices and strips through chained With calls, then Build turns them into a finished
 * level. Each device or strip passes through Connect, which gives it a plug, a rope and a common
 * root. Once all of them are in the tree, Build gathers the controllers and colliders to tell each
 * rope what it can hit and which ropes it can cross. Models are made in With but placed in Build,
 * so one Layout serves for one level.
 */
using PlugLevel.View;

namespace Tarrowin.Content.Plug;

/// <summary>
/// Puts a level together. Power runs up the picture: live sockets at the near edge, then up to two strips, then the devices in
/// a row along the wall, with their plugs lying before them.
/// </summary>
internal sealed class Layout(params PlugType?[] mains)
{
    private const float MainsRow = -5.7f;
    private const float DeviceRow = 15.4f;
    private const float CableRadius = 0.2f;

    /// <summary>
    /// A row for each strip, in the order they were added; a third strip would run past the end of
    /// the array.
    /// </summary>
    private static readonly float[] StripRows = [-0.9f, 3.9f];

    private readonly List<(SceneObject Model, PlugType Type)> _devices = [];
    private readonly List<(PlugType? Type, PlugType?[] Sockets)> _strips = [];

    /// <summary>
    /// The order of calls is the order in the row, from left to right. Spacing and scale depend on
    /// the final count, so devices have to be added before Build.
    /// </summary>
    public Layout With(Func<SceneObject> device, PlugType plug)
    {
        _devices.Add((device(), plug));
        return this;
    }

    /// <summary>A strip without a plug is wired in, and always live.</summary>
    public Layout WithStrip(PlugType? plug, params PlugType?[] sockets)
    {
        _strips.Add((plug, sockets));
        return this;
    }

    public SceneObject Build()
    {
        var level = new SceneObject("Plug Level").With(new LevelView())
            .With(new InputManager { isInputEnabled = true, clickableLayerMask = LayerMask.Of(PlugPack.ClickableLayer) })
            .With(Room.Build())
            .With(PlaceMains())
            .With(_devices.Select((device, place) => PlaceDevice(device.Model, device.Type, place)))
            .With(_strips.Select((strip, row) => PlaceStrip(strip.Type, strip.Sockets, row)));

        // The searches come after everything is placed, since they walk the finished tree,
        // inactive objects included.
        var objects = level.FindAllInChildren<ObjectController>(includeInactive: true);
        // Triggers, colliders that belong to a body and the room's fence are left out of what the
        // ropes run into.
        var solids = level.FindAllInChildren<Collider>(includeInactive: true)
            .FindAll(solid => !solid.IsTrigger && solid.Body is null && solid.Owner.Name != Room.FenceName);
        foreach (var wired in objects)
        {
            // The cable's own plug is added to the shared obstacles, so this list differs from
            // rope to rope.
            wired.rope.Obstacles = [.. solids, wired.plugController.Get<Collider>()];
            wired.rope.Crossings = [.. objects.Where(other => other != wired).Select(other => other.rope)];
        }

        return level.With(new PlugLevelManager { objects = objects });
    }

    /// <summary>
    /// Without strips the mains move up the picture, from -5.7 to -4.2, and get a reach of 1.4.
    /// </summary>
    private SceneObject PlaceMains() => _strips.Count > 0
        ? Sockets.Row(mains, Palette.Sun, hasPower: true).At(0, 0, MainsRow)
        : Sockets.Row(mains, Palette.Sun, hasPower: true, reach: 1.4f).At(0, 0, MainsRow + 1.5f);

    private SceneObject PlaceDevice(SceneObject model, PlugType type, int place)
    {
        // Centres the row on x 0: three devices get -1, 0 and 1, which a spacing of 6.3 turns into
        // -6.3, 0 and 6.3. Sway alternates between 1 and -1, so neighbouring plugs and cables lean
        // opposite ways.
        float offCentre = place - (_devices.Count - 1) / 2f, sway = place % 2 == 0 ? 1 : -1;
        float scale = _devices.Count switch { <= 2 => 1.2f, 3 => 1.08f, _ => 0.9f };
        float spacing = _devices.Count switch { <= 2 => 8.6f, 3 => 6.3f, _ => 4.75f };
        var foot = new Vector3(offCentre * spacing, 0, DeviceRow);
        var outlet = foot + new Vector3(0, CableRadius, -Devices.Depth / 2 * scale + 0.6f);
        // Plugs lie a little closer together than their devices and further up with each strip.
        // The first of three devices with one strip gets x -6.3 * 0.86 = -5.418 and z 4.2 + 2.2 +
        // 0.25 = 6.65.
        var plug = new Vector3(offCentre * spacing * 0.86f, Plugs.Rest, 4.2f + 2.2f * _strips.Count + 0.25f * sway);
        // The bend is just past halfway from plug to outlet, at cable height, and is pushed
        // sideways by 1.9 without strips, down to 1 with two.
        var bend = Vector3.Lerp(plug + Plugs.Tail, outlet, 0.55f) with { Y = CableRadius }
            + Vector3.Left * (sway * (1.9f - 0.45f * _strips.Count));

        var wired = new ObjectController { IsObjectDevice = true };
        var root = Connect(wired, model.At(foot).Scaled(scale), plug, plugYaw: -14 * sway, bend, outlet + Vector3.Back, outlet);
        wired.SetPlugType(type);
        return root;
    }

    private static SceneObject PlaceStrip(PlugType? type, PlugType?[] sockets, int row)
    {
        // The first strip has its cable end on the left and the second on the right, which keeps
        // their plugs apart.
        int side = row == 0 ? -1 : 1;
        float z = StripRows[row], head = side * 3.6f;
        var model = PowerStrip.Build(sockets, side).At(head - side * PowerStrip.Reach(sockets.Length), 0, z);
        var outlet = new Vector3(head - side * 0.2f, 0.35f, z - 1.1f);
        var outside = outlet + Vector3.Right * side;

        // The objects that own the strip's sockets are recorded as the ones it is connected to.
        var fed = model.FindAllInChildren<SocketController>(includeInactive: true).Select(socket => socket.Owner);
        var wired = new ObjectController { isExtension = true, connectedObjects = [.. fed] };
        var plug = new Vector3(side * 7.4f, Plugs.Rest, z - 1.2f);
        Vector3 crest = new(side * 6.3f, CableRadius, z + 2), slope = new(side * 5.3f, CableRadius, z + 0.2f);
        var root = Connect(wired, model, plug, plugYaw: 0, crest, slope, outside, outlet);
        if (type is { } shape)
        {
            wired.SetPlugType(shape);
            return root;
        }

        // A strip without a plug type starts with power and takes the alternative route, which
        // comes in from far out at the side, x 13 or -13, and ends at the same outlet.
        wired.SetInitialPower().useAlternative = true;
        wired.alternativeBlueprint = new RopeBlueprint(
            new(side * 13, CableRadius, z + 2), new(side * 9, CableRadius, z + 1), new(side * 7, CableRadius, z - 0.8f),
            outside, outlet);
        return root;
    }

    /// <summary>Gives a model its plug, and a cable from there along a way that ends at the model.</summary>
    private static SceneObject Connect(
        ObjectController wired, SceneObject model, Vector3 plugAt, float plugYaw, params Vector3[] way)
    {
        var plug = Plugs.Build(wired).At(plugAt).Turned(yaw: plugYaw);
        // Taken after the plug has been placed and turned, so that the cable starts at the plug's
        // real end.
        var tail = plug.Transform.PointToWorld(Plugs.Tail);
        wired.switchable = model.Get<Switchable>();
        wired.CablePoint = new SceneObject("Cable point").At(way[^1]);
        // The second point is 0.7 along the plug's forward axis, so the cable leaves the plug
        // straight before it follows the way. The way must have at least one point, as its last
        // one also places the cable point.
        wired.rope = new Rope
        {
            Blueprint = new RopeBlueprint([tail, tail + plug.Transform.Forward * 0.7f, .. way]),
            Radius = CableRadius,
            BendRadius = 1.3f,
            GravityScale = 6,
            PaysOut = true,
        };

        var cable = new SceneObject("Cable").With(wired.rope).With(new RopeRenderer());
        return new SceneObject(model.Name).With(wired).With(model, plug, cable, wired.CablePoint);
    }
}

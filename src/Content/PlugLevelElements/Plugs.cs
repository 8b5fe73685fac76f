namespace Tarrowin.Content.Plug;

/// <summary>A plug lies with its pins to -z and its cable to +z. A socket stands it on its pins.</summary>
internal static class Plugs
{
    /// <summary>The height of a lying plug's middle.</summary>
    public const float Rest = 0.95f;

    /// <summary>Where the cable begins.</summary>
    public static readonly Vector3 Tail = new(0, 0, 1.65f);

    private const float Face = -0.75f;
    private const float FlangeLength = 0.36f;
    private const float GripHeight = 0.9f;

    public static SceneObject Build(ObjectController owner)
    {
        var body = new Body { Drag = 0.3f, AngularDrag = 4 };
        SceneObject[] shapes = [.. Standard.All.Select(standard => Model(standard).Inactive())];
        owner.plugController = new PlugController
        {
            rigidbody = body,
            objectController = owner,
            socketLayer = LayerMask.Of(PlugPack.SocketLayer),
            Plugs = shapes,
        };

        return new SceneObject("Plug")
            .With(body).WithBoxCollider((2.1f, 2 * Rest, 2.8f), at: (0, 0, 0.05f)).OnLayer(PlugPack.ClickableLayer)
            .With(owner.plugController)
            .With(shapes);
    }

    /// <summary>Its face is upside down, because standing up in a socket turns its top to the near side.</summary>
    private static SceneObject Model(Standard standard)
    {
        var paint = Materials.Paint(Palette.Paper);
        var shaded = new Finish(new Color(0.8f, 0.8f, 0.86f), paint);
        var model = Prop($"Plug {standard.Type}")
            .Piece(Extrude(standard.Body, FlangeLength, 0.1f), paint, at: (0, 0, Face + FlangeLength / 2), roll: 180)
            .Piece(Extrude(Outline.RoundedRect(1.9f, GripHeight, 0.2f), 2, 0.14f).In(Detail.Medium), paint, at: (0, 0, 0.38f))
            .Piece(Cone(0.44f, 0.7f, topRadius: 0.28f, 0.08f).In(new Detail(3)), shaded, at: (0, 0, Tail.Z - 0.1f), pitch: 90);
        foreach (var pin in standard.Pins)
        {
            model.Piece(Extrude(standard.Pin.Scaled(0.85f), 0.95f, 0.05f).In(Detail.Low), Palette.Paper,
                at: (pin.X, -pin.Y, Face - 0.45f));
        }

        // About as wide on screen as a thumb, so finer curves would only add triangles.
        return model.With(new PlugBaseController())
            .With(standard.Face(Palette.Paper, Palette.Paper), at: (0, GripHeight / 2, 0.5f), scale: 0.6f)
            .In(Detail.Medium);
    }
}

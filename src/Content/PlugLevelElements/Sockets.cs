/*
 * Builds rows of sockets, both live ones and those of a power strip. Row lays the plates side by
 * side, tells each which outer edges it has, and adds a power source where the row is live and the
 * plate is not blind. Socket gives a plate its controller, its trigger and the parts that it can
 * show, which the small builders below make. PowerStrip relies on the same sizes to place its
 * head.
 */
namespace Tarrowin.Content.Plug;

/// <summary>Rows of square plates that look up.</summary>
internal static class Sockets
{
    public const float Size = 3.3f;
    public const float Height = 0.6f;
    public const float Rim = 0.42f;

    /// <summary>A socket catches beyond its plate, most of all on the far side, because a plug trails behind the finger.</summary>
    private const float CatchesNear = 2.1f, CatchesFar = 2.7f;

    /// <summary>Centred on its origin. A missing type is a blind plate.</summary>
    /// <param name="reach">Scales how far the sockets catch, for a row that has no other near it.</param>
    public static SceneObject Row(PlugType?[] types, Color rim, bool hasPower, float reach = 1)
    {
        var row = new SceneObject("Sockets")
            .WithBoxCollider((types.Length * Size + Rim, Height, Size + Rim), at: (0, Height / 2, 0));
        // An outer edge goes only to the ends of the row, and a row of one has both Left and
        // Right.
        for (int i = 0; i < types.Length; i++)
        {
            var edges = new EdgePosition(Top: true, Bottom: true, Right: i == types.Length - 1, Left: i == 0);
            // Dividing by 2f keeps an even row centred: two sockets lie at -1.65 and 1.65, where
            // whole-number division would put them at 0 and 3.3.
            var socket = Socket(types[i], edges, rim, reach).At((i - (types.Length - 1) / 2f) * Size, 0, 0);
            row.With(hasPower && types[i] is not null ? socket.With(new PowerSource()) : socket);
        }

        return row;
    }

    private static SceneObject Socket(PlugType? type, EdgePosition edges, Color rim, float reach)
    {
        // A blind plate still needs some plug type, so it carries Type1, but isEmpty is set and
        // isVacant is not.
        var socket = new SocketController
        {
            plugType = type ?? PlugType.Type1,
            isEmpty = type is null,
            isVacant = type is not null,
            edgePosition = edges,
            Sockets = [.. Standard.All.Select(Face)],
            PowerSourceObject = Spark(),
            EmptyObject = BlindPlate(),
            angledDecoration = Screws(yaw: 90),
            ovalDecoration = Screws(yaw: 0),
            TopEdge = Edge(rim, yaw: 0),
            RightEdge = Edge(rim, yaw: 90),
            BottomEdge = Edge(rim, yaw: 180),
            LeftEdge = Edge(rim, yaw: 270),
        };
        // With a reach of 1 the trigger runs from z = -2.1 to 2.7, which is 0.45 beyond the plate
        // on the near side and 1.05 on the far side. Its width stays at Size, so neighbours in a
        // row don't overlap.
        var (near, far) = (CatchesNear * reach, CatchesFar * reach);
        // The same objects that the controller refers to become children here, inactive at first.
        // A part that is set above but left out of this list would never join the socket.
        SceneObject[] choices =
        [
            .. socket.Sockets, socket.PowerSourceObject, socket.EmptyObject, socket.angledDecoration, socket.ovalDecoration,
            socket.TopEdge, socket.RightEdge, socket.BottomEdge, socket.LeftEdge,
        ];

        return Prop("Socket")
            .Piece(Slab(Outline.RoundedRect(Size, Size, 0.1f), Height, 0.07f).In(Detail.Low), Palette.Paper,
                at: (0, Height / 2, 0))
            .WithBoxCollider((Size, Height, near + far), at: (0, Height / 2, (far - near) / 2), trigger: true)
            .OnLayer(PlugPack.SocketLayer)
            .With(socket)
            .With(choices.Select(choice => choice.Inactive()));
    }

    /// <summary>The slim plugs go in at an angle.</summary>
    private static SceneObject Face(Standard standard) => standard.Face(Palette.Slate, Palette.Cloud).At(0, Height, 0)
        .Turned(yaw: standard.Type is PlugType.Type0 or PlugType.Type4 ? -45 : 0);

    /// <summary>
    /// Built along the far side and then turned about the plate's middle, so yaw 90 gives the right
    /// edge. It is longer than the plate by Rim, which closes the corners.
    /// </summary>
    private static SceneObject Edge(Color color, float yaw) => Prop("Edge")
        .Piece(RoundedBox(Size + Rim, Height + 0.12f, Rim, 0.16f).In(Detail.Medium), color, at: (0, Height / 2 + 0.04f, Size / 2))
        .Turned(yaw: yaw);

    /// <summary>
    /// The two screws lie on the diagonal that the slim faces are turned to, so yaw 90 moves them
    /// to the other one, clear of an angled face.
    /// </summary>
    private static SceneObject Screws(float yaw) => Prop("Screws")
        .Row(2, step: (2.1f, 0, 2.1f), Patch(Outline.Circle(0.13f)).In(Detail.Medium), Palette.Steel, at: (0, Height + 0.02f, 0))
        .Turned(yaw: yaw).WithoutShadow();

    private static SceneObject BlindPlate() => Prop("Blind plate")
        .Piece(Patch(2.4f, 2.4f, 0.3f), Palette.Steel.Light(0.4f), at: (0, Height + 0.02f, 0))
        .Four(Patch(Outline.Circle(0.12f)).In(Detail.Medium), Palette.Steel.Dark(0.2f), at: (0.85f, Height + 0.04f, 0.85f))
        .WithoutShadow();

    /// <summary>A badge on the near rim says that the socket is live.</summary>
    private static SceneObject Spark()
    {
        var bolt = Outline.Polygon(
            (0.14f, 0.44f), (-0.27f, -0.07f), (-0.03f, -0.07f), (-0.14f, -0.44f), (0.27f, 0.09f), (0.03f, 0.09f));
        // The cylinder's top is at Height + 0.2, and the bolt lies 0.02 above it so that the two
        // surfaces don't coincide.
        return Prop("Spark")
            .Piece(Cylinder(0.56f, Height + 0.2f, 0.08f).In(Detail.Medium), Palette.Ink, at: (0, Height / 2 + 0.1f, 0))
            .Piece(Patch(bolt), Palette.Sun, at: (0, Height + 0.22f, 0))
            .At(0, 0, -Size / 2 - 0.3f);
    }
}

/*
 * Builds the movable pipe that draws beads up, with its magnet, its colliders and its marker on
 * the table. Two triggers work together: the wide field below the mouth, and a narrow one within
 * the pipe, whose enter and exit events are passed to the same PullBehaviour. The pipe component
 * holds the field, the input, the magnet's renderer and the marker, and every one of them must
 * also be placed in the tree. Heights are measured up from the table.
 */
using BeadSortLevel.Logic;
using TossLevel.Helper;

namespace Tarrowin.Content.BeadSort;

/// <summary>A glass pipe under a horseshoe magnet. Its origin is the point of the table that it hovers over.</summary>
internal static class Magnet
{
    /// <summary>
    /// The field's radius, well beyond the pipe's 0.56, so beads beside the mouth are caught as
    /// well.
    /// </summary>
    private const float Reach = 0.95f;
    private const float Bore = 0.56f;
    /// <summary>
    /// Height of the pipe's lower end. The field fills the space from the table up to here, so
    /// moving the mouth stretches the field too.
    /// </summary>
    private const float Mouth = 2;
    private const float Length = 2.7f;

    public static SceneObject Build()
    {
        var field = new PullBehaviour { _effectLayer = LayerMask.Of(BeadSortLevel.Constants.Layers.Pullable), _fieldStrength = 7 };
        // The two ends of the pull, at y 1.75, just under the mouth, and y 3.7, one unit below the
        // top of the glass.
        var (bottom, top) =
            (new SceneObject("Bottom").At(0, Mouth - 0.25f, 0), new SceneObject("Top").At(0, Mouth + Length - 1, 0));
        (field._bottom, field._top) = (bottom.Transform, top.Transform);

        var squeeze = new TriggerBehaviour();
        squeeze._onEnter.Bind(field.TriggerBehaviour_OnEnter);
        squeeze._onExit.Bind(field.TriggerBehaviour_OnExit);

        var horseshoe = Horseshoe();
        // The limits are a lowest and a highest value. They take in the pots of all layouts, which
        // lie within 3.21 of the middle in x and from -3.5 to 2.7 in z once turned, so check them
        // when a pot moves.
        var pipe = new Pipe
        {
            pullBehaviour = field,
            _input = new DirectionalInput(),
            _cameraDistanceMultiplier = 0.105f,
            _verticalSpeed = 440,
            _xDirectionMoveLimit = new Vector2(-3.7f, 3.7f),
            _zDirectionMoveLimit = new Vector2(-5.2f, 4.4f),
            _magnetRenderer = horseshoe.Get<MeshRenderer>(),
            _indicatorSprite = new SpriteRenderer { Sprite = Sprite.Load($"{BeadSortPack.Folder}/Pictures/Indicator") },
        };

        // The inner trigger runs from the mouth at y 2 up to 6.7, two units above the glass. The
        // glass wall has no friction, so beads do not stick to it on their way.
        return new SceneObject("Pipe").With(pipe._input).With(pipe).With(
            horseshoe,
            bottom,
            top,
            Prop("Glass").Piece(Washer(Bore + 0.05f, Bore, Length, 0), Materials.Glass(Palette.Sky.Light(0.55f), 0.42f),
                at: (0, Mouth + Length / 2, 0)),
            new SceneObject("Wall").WithTubeColliders(Bore, Bore, Length, 0.3f, at: (0, Mouth, 0), sides: 8)
                .WithSurface(friction: 0),
            new SceneObject("Inside").With(squeeze)
                .WithCylinderCollider(Bore, Length + 2, at: (0, Mouth + Length / 2 + 1, 0), trigger: true),
            new SceneObject("Field").With(field).WithCylinderCollider(Reach, Mouth, at: (0, Mouth / 2, 0), trigger: true),
            new SceneObject("Indicator").With(pipe._indicatorSprite).At(0, 0.85f, 0).Turned(pitch: 90));
    }

    private static SceneObject Horseshoe()
    {
        // The top of the glass, at 4.7. The magnet's upper parts are placed from here, so they
        // follow when the pipe's length changes.
        const float foot = Mouth + Length;
        return Prop("Horseshoe")
            .Piece(Wire(0.22f, 0.44f, (-0.45f, foot + 0.4f, 0), (-0.45f, foot + 1.45f, 0), (0.45f, foot + 1.45f, 0),
                (0.45f, foot + 0.4f, 0)),
                Materials.Paint(Palette.Coral))
            .Piece(Washer(Bore + 0.14f, Bore - 0.02f, 0.26f, 0.07f).In(Detail.Medium), Materials.Paint(Palette.Coral),
                at: (0, Mouth + 0.1f, 0))
            .Pair(Cylinder(0.23f, 0.45f, 0.05f).In(Detail.Medium), Palette.Paper, at: (0.45f, foot + 0.25f, 0))
            .Piece(Washer(Bore + 0.16f, Bore - 0.3f, 0.16f, 0.06f).In(Detail.Medium), Palette.Steel, at: (0, foot, 0))
            .WithShadowIn(Detail.Low);
    }
}

/*
 * Moves the magnet on physics steps and switches its field on and off with the touch. A press on a
 * colour button brings a bucket id, which is kept in a static and shown as the indicator's tint
 * and the magnet's material; PullBehaviour reads that id to decide which beads flash. A touch
 * start only raises a flag and activates the field's object. The physics step does the moving, and
 * the touch end releases the held beads before the field goes off.
 */
using BeadSortLevel.Controller;
using BeadSortLevel.UI;

namespace BeadSortLevel.Logic;

/// <summary>The magnet. It follows the finger, and pulls for as long as the finger is down.</summary>
public sealed class Pipe : Component
{
    public static Pipe? Instance;

    internal PullBehaviour pullBehaviour = null!;
    internal DirectionalInput _input = null!;
    internal float _horizontalSpeed = 200;
    internal float _verticalSpeed = 300;
    internal float _cameraDistanceMultiplier;

    /// <summary>The least and the greatest world coordinate.</summary>
    internal Vector2 _xDirectionMoveLimit;
    internal Vector2 _zDirectionMoveLimit;

    internal MeshRenderer _magnetRenderer = null!;
    internal SpriteRenderer _indicatorSprite = null!;
    private bool _shouldMove;
    private Camera _mainCamera = null!;

    public static int CurrentPullingObjectId { get; private set; }

    public float HorizontalSpeed { get => _horizontalSpeed; set => _horizontalSpeed = value; }

    public float VerticalSpeed { get => _verticalSpeed; set => _verticalSpeed = value; }

    protected override void OnWake()
    {
        Instance = this;
        _mainCamera = Camera.Main;
    }

    protected override void OnStart()
    {
        ColorChangeButtonView.OnPressed += ColorChangeButtonView_OnPressed;
        _input.OnTouchStarted += Input_OnTouchStarted;
        _input.OnTouchEnded += Input_OnTouchEnded;
        _input.Enabled = true;
        pullBehaviour.Owner.SetActive(false);
        // Called directly, so the magnet has a colour before a button is pressed. The level's
        // bucket list must be filled by now, as its first entry is read.
        ColorChangeButtonView_OnPressed(LevelController.LevelBuckets[0].Id);
    }

    protected override void OnDestroy()
    {
        ColorChangeButtonView.OnPressed -= ColorChangeButtonView_OnPressed;
        _input.OnTouchStarted -= Input_OnTouchStarted;
        _input.OnTouchEnded -= Input_OnTouchEnded;
    }

    protected override void OnPhysicsStep()
    {
        if (!_shouldMove || _input.NormalizedMoveAmount == Vector2.Zero)
            return;

        // Negative, because the camera looks along -z.
        var position = Transform.Position;
        // Scales with the distance to the camera. At distance 10, multiplier 0.01 and a step of
        // 0.02 the gain is -0.002; a full X input at speed 200 then moves the magnet by -0.4.
        float gain = -Vector3.Distance(_mainCamera.Transform.Position, position) * _cameraDistanceMultiplier * Clock.PhysicsStep;
        Transform.Position = position.But(
            x: Step(position.X, gain * _input.NormalizedMoveAmount.X * _horizontalSpeed, _xDirectionMoveLimit),
            z: Step(position.Z, gain * _input.NormalizedMoveAmount.Y * _verticalSpeed, _zDirectionMoveLimit));

        // A step that would cross a limit is dropped whole, not cut short: with limits -2 and 2,
        // 1.9 plus 0.3 stays 1.9. Each axis is judged by itself, so the magnet can still slide
        // along an edge.
        static float Step(float from, float by, Vector2 limit) => from + by < limit.X || from + by > limit.Y ? from : from + by;
    }

    public void ColorChangeButtonView_OnPressed(int bucketId)
    {
        CurrentPullingObjectId = bucketId;
        // Throws when no bucket has this id.
        var bucket = LevelController.LevelBuckets.First(bucket => bucket.Id == bucketId);
        _indicatorSprite.Color = Color.Lerp(Color.White, bucket.Color, 0.75f);
        _magnetRenderer.SharedMaterial = bucket.Material;
    }

    public void Input_OnTouchStarted()
    {
        _shouldMove = true;
        pullBehaviour.Owner.SetActive(true);
    }

    public void Input_OnTouchEnded()
    {
        _shouldMove = false;
        // Must come with every release: beads left in the lists would stay without gravity and
        // under the pipe's parent.
        pullBehaviour.Clear();
        pullBehaviour.Owner.SetActive(false);
    }
}

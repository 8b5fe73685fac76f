namespace FilterLevel.Logic;

/// <summary>Slides the filter with the finger, through its body, so that the coins feel it.</summary>
public sealed class DefaultMovement : Component
{
    private const float LongestStep = 0.0825f;

    internal float _moveSpeed = 5;
    internal float _lerpSpeed = 5;

    /// <summary>The least and the greatest world coordinate.</summary>
    internal Vector2 _xDirectionMoveLimit;
    internal Vector2 _zDirectionMoveLimit;

    internal Body _rigidbody = null!;
    internal DefaultInput _input = null!;

    public bool Enabled { get; set; }

    protected override void OnPhysicsStep()
    {
        if (!Enabled || !_input.IsDuringMousePress)
            return;

        // Against the finger's signs, because the camera looks along -z.
        var position = _rigidbody.Position;
        var pull = _input.NormalizedDeltaMoveAmount * _moveSpeed;
        var target = position - new Vector3(pull.X, 0, pull.Y);
        var next = Vector3.MoveTowards(position, Maths.Lerp(position, target, Clock.PhysicsStep * _lerpSpeed), LongestStep);

        _rigidbody.MoveTo(next.But(
            x: IsWithin(next.X, _xDirectionMoveLimit) ? next.X : position.X,
            z: IsWithin(next.Z, _zDirectionMoveLimit) ? next.Z : position.Z));
    }

    private static bool IsWithin(float value, Vector2 limit) => value >= limit.X && value <= limit.Y;
}

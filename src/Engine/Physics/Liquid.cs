namespace Tarrowin.Engine;

/// <summary>
/// A still liquid that fills the trigger colliders on its object. A body that dips into it is held back in its travel and in
/// its spin, so that it soon lies still on whatever is beneath, where in the air it would roll on for seconds.
/// </summary>
public sealed class Liquid : Component
{
    private readonly Dictionary<Collider, Body> _dipped = [];

    /// <summary>What it adds to the drag and to the angular drag of a body in it.</summary>
    public float Thickness { get; set; } = 5;

    protected override void OnPhysicsStep()
    {
        foreach (var (collider, body) in _dipped)
        {
            if (collider.IsAlive && body.IsAlive)
                body.Soak(Thickness);
            else
                _dipped.Remove(collider);
        }
    }

    protected override void OnDisable() => _dipped.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && other.Body is { } body)
            _dipped.TryAdd(other, body);
    }

    protected override void OnTriggerExit(Collider other) => _dipped.Remove(other);
}

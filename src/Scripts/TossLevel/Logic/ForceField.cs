/*
 * Keeps a map from each caught collider to the body on its parent's object. Trigger events fill
 * and empty the map, and each physics step pushes the mapped bodies towards _center with a
 * strength that does not depend on their distance.
 */
namespace TossLevel.Logic;

/// <summary>Draws the bodies inside its trigger towards a point.</summary>
public sealed class ForceField : Component
{
    internal LayerMask _effectLayer;
    internal float _fieldStrength;
    internal ForceMode _forceMode;
    internal Transform _center = null!;

    private readonly Dictionary<Collider, Body> _caughtObjects = [];

    protected override void OnPhysicsStep()
    {
        foreach (var (collider, body) in _caughtObjects)
        {
            if (!collider.IsAlive)
            {
                // Dictionary tolerates a removal during its own enumeration, so no copy of the
                // keys is needed; an addition here would throw.
                _caughtObjects.Remove(collider);
                continue;
            }

            var inwards = (_center.Position - collider.Transform.Position).Normalized();
            body.AddForce(inwards * _fieldStrength * Clock.UnscaledDeltaTime, _forceMode);
        }
    }

    protected override void OnDisable() => _caughtObjects.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (_effectLayer.Has(other.Owner.Layer) && other.Transform.Parent?.Owner.Find<Body>() is { } body)
            _caughtObjects.TryAdd(other, body);
    }

    protected override void OnTriggerExit(Collider other) => _caughtObjects.Remove(other);
}

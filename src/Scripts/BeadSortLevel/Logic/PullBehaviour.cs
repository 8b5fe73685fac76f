/*
 * Keeps the held beads in two lists keyed by collider: caught ones are drawn to the bottom point,
 * entered ones to the top. A trigger entry prepares a bead and adds it to the first list; the
 * physics step moves it to the second once it is near the mouth, and sets the velocities of both
 * groups. Clear hands the beads back to the spawner's container. SetupObject and ClearObject undo
 * each other, so a change in one needs its match in the other.
 */
using Tags = BeadSortLevel.Constants.Tags;

namespace BeadSortLevel.Logic;

/// <summary>The magnet's field. It draws what its trigger catches to the mouth of the pipe, and from there up inside.</summary>
public sealed class PullBehaviour : Component
{
    private const float MouthRadius = 0.1f;
    private const float Lightening = 100;
    private const float DropSpeed = 7.5f;
    private const float SqueezedScale = 0.9f;
    private const float SqueezeSeconds = 0.3f;

    internal LayerMask _effectLayer;

    /// <summary>A drawn bead's speed. From 10 up it can step right across the mouth.</summary>
    internal float _fieldStrength;

    internal Transform _bottom = null!;
    internal Transform _top = null!;
    internal readonly OrderedDictionary<Collider, StackableObject> _caughtObjects = [];
    internal readonly OrderedDictionary<Collider, StackableObject> _enteredObjects = [];
    private Transform _parent = null!;

    protected override void OnWake() => _parent = Transform.Parent!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (BeadOf(other) is not { } bead)
            return;

        // A bead already counted in its bucket is not drawn for its colour's sake, but answers
        // with a flash.
        if (!bead.IsPullable && bead.Id == Pipe.CurrentPullingObjectId)
            bead.Flash();
        // A collider that is already held must not pass: its mass would be divided again, and Add
        // throws on a duplicate key. Colour is not compared here; the spawner changes the beads'
        // layers with the chosen colour, and the mask goes by the layer.
        if (_caughtObjects.ContainsKey(other) || _enteredObjects.ContainsKey(other) || !_effectLayer.Has(other.Owner.Layer))
            return;

        SetupObject(bead);
        _caughtObjects.Add(other, bead);
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < _caughtObjects.Count; i++)
        {
            var (collider, bead) = _caughtObjects.GetAt(i);
            if (!collider.IsAlive)
            {
                // Stepping back keeps the next bead from being skipped: with index 2 removed, the
                // old 3 becomes 2, and the loop's increment returns to 2.
                _caughtObjects.RemoveAt(i--);
            }
            else if (Vector3.Distance(bead.Transform.Position, _bottom.Position) < MouthRadius)
            {
                _caughtObjects.RemoveAt(i--);
                // The loop below runs afterwards, so this bead is already drawn upwards in the
                // same step.
                _enteredObjects.Add(collider, bead);
            }
            else
            {
                Draw(bead, _bottom);
            }
        }

        foreach (var (_, bead) in _enteredObjects)
            Draw(bead, _top);
    }

    public void SetupObject(StackableObject bead)
    {
        bead.Transform.SetParent(_parent);
        // A mass of 1 becomes 0.01 until ClearObject multiplies it back.
        bead.Rigidbody.Mass /= Lightening;
        bead.Rigidbody.UsesGravity = false;
        bead.Rigidbody.IsKinematic = false;
    }

    public void ClearObject(StackableObject bead)
    {
        bead.Transform.SetParent(StackableSpawner.Container);
        bead.Rigidbody.UsesGravity = true;
        bead.Rigidbody.IsKinematic = false;
        // A velocity change disregards mass, so the bead gets the same downward push although its
        // mass is restored only on the next line.
        bead.Rigidbody.AddForce(Vector3.Down * DropSpeed, ForceMode.VelocityChange);
        bead.Rigidbody.Mass *= Lightening;
    }

    public void Clear()
    {
        foreach (var bead in _caughtObjects.Values.Concat(_enteredObjects.Values))
            ClearObject(bead);
        _caughtObjects.Clear();
        _enteredObjects.Clear();
    }

    public void TriggerBehaviour_OnEnter(Collider other)
    {
        if (BeadOf(other) is not { } bead)
            return;

        Haptics.Play(Haptic.Light);
        // Measured from the spawner's initial scale, not the current one, so repeated entries
        // don't shrink the bead further and further.
        bead.Transform.ScaleTo(SqueezedScale * StackableSpawner.InitialScale, SqueezeSeconds);
    }

    public void TriggerBehaviour_OnExit(Collider other)
    {
        if (BeadOf(other) is not { } bead)
            return;

        // The squeeze may still be running, and would fight the growth over the same scale.
        bead.Transform.StopTweens();
        bead.Transform.ScaleTo(StackableSpawner.InitialScale, SqueezeSeconds);
    }

    private static StackableObject? BeadOf(Collider collider) =>
        collider.Owner.Tag == Tags.Stackable ? collider.Find<StackableObject>() : null;

    private void Draw(StackableObject bead, Transform target)
    {
        // Normalised in the parent's space and carried back by its world matrix, so a scale on the
        // parent also scales the speed.
        var direction = _parent.DirectionToLocal(target.Position - bead.Transform.Position).Normalized();
        // The velocity is replaced, not added to, so the bead does not gather speed from step to
        // step and turns at once when the target moves.
        bead.Rigidbody.Velocity = Vector3.TransformNormal(direction * _fieldStrength, _parent.ToWorld);
    }
}

namespace Tarrowin.Engine;

/// <summary>
/// A level edge, along the object's z, that cuts downwards. Whatever it has sunk halfway through since the last frame is cut
/// along the plane that it swept, so nothing is missed at any speed. It cuts while the object's collider is switched on.
/// </summary>
public sealed class Blade : Component
{
    private Collider _collider = null!;
    private Vector3 _lastPosition;
    private bool _wasSharp;

    protected override void OnWake() => _collider = Get<Collider>();

    protected override void OnStart() => Remember();

    protected override void OnFrame()
    {
        if (_wasSharp && Transform.Position.Y < _lastPosition.Y)
            Sweep(_lastPosition, Transform.Position);
        Remember();
    }

    private void Remember() => (_lastPosition, _wasSharp) = (Transform.Position, _collider.IsEnabled);

    private void Sweep(Vector3 from, Vector3 to)
    {
        var normal = Vector3.Cross(to - from, Transform.Forward with { Y = 0 }).Normalized();
        if (normal.X < 0)
            normal = -normal;
        var plane = new Plane(normal, -Vector3.Dot(normal, to));
        var reach = _collider.Bounds;

        for (int i = Sliceable.Whole.Count - 1; i >= 0; i--)
        {
            var box = Sliceable.Whole[i].Bounds;
            if (box.Center.Y > from.Y || box.Center.Y <= to.Y)
                continue;

            var crossing = Vector3.Lerp(from, to, Maths.InverseLerp(from.Y, to.Y, box.Center.Y));
            if (box.Intersects(reach with { Center = reach.Center + crossing - to }))
                Sliceable.Whole[i].Slice(plane);
        }
    }
}

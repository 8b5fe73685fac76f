namespace Tarrowin.Engine;

/// <summary>Projects its decal onto every <see cref="PaintableTexture"/> within reach of a hit.</summary>
public class DecalPainter : Component
{
    private Vector3? _lastPointOfStroke;

    public Decal Decal { get; init; } = new();

    /// <summary>
    /// Paints along the rotation's forward axis, on the faces that look back at it. A stroke that rests on one point paints
    /// it only once.
    /// </summary>
    /// <param name="pressure">The paint's opacity, from 0 to 1.</param>
    public void SubmitHit(Vector3 point, Quaternion rotation, float pressure)
    {
        if (point == _lastPointOfStroke)
            return;

        _lastPointOfStroke = point;
        var projection = new DecalProjection(Decal, point, rotation, pressure);
        foreach (var paintable in Scene.FindAll<PaintableTexture>())
            paintable.Receive(projection);
    }

    public void EndStroke() => _lastPointOfStroke = null;
}

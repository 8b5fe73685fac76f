namespace Tarrowin.Engine;

internal enum Motion
{
    Move,
    Turn,
    Grow,
}

/// <summary>One piece's place, rotation or size, as an offset from the pose that it had when first animated.</summary>
internal sealed class Joint(Transform piece, Motion motion)
{
    private readonly Vector3 _restPosition = piece.LocalPosition;
    private readonly Quaternion _restRotation = piece.LocalRotation;
    private readonly Vector3 _restScale = piece.LocalScale;

    private Vector3 _wanted;
    private Vector3 _shown;
    private Vector3 _fadingFrom;

    public bool Is(Transform otherPiece, Motion otherMotion) => piece == otherPiece && motion == otherMotion;

    public void Push(Axis axis, float offset) => _wanted[(int)axis] += offset;

    public void BeginFade() => _fadingFrom = _shown;

    /// <summary>Writes only when the offset changes, so a piece that stands still is free for other code to move.</summary>
    public void Show(float fade)
    {
        var offset = fade < 1 ? Vector3.Lerp(_fadingFrom, _wanted, fade) : _wanted;
        _wanted = Vector3.Zero;
        if (offset == _shown || !piece.Exists())
            return;

        _shown = offset;
        if (motion == Motion.Move)
            piece.LocalPosition = _restPosition + offset;
        else if (motion == Motion.Turn)
            piece.LocalRotation = _restRotation * Quaternion.Euler(offset);
        else
            piece.LocalScale = _restScale * (Vector3.One + offset);
    }
}

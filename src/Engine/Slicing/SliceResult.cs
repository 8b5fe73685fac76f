using System.Diagnostics.CodeAnalysis;

namespace Tarrowin.Engine;

/// <summary>How a cut went. The object itself lives on as the piece on the plane's positive side.</summary>
public readonly record struct SliceResult(SceneObject? NegativePiece)
{
    [MemberNotNullWhen(true, nameof(NegativePiece))]
    public bool IsSliced => NegativePiece is not null;
}

/*
 * Turns one of three layouts into a paper index, a place for the signature and a queue of three
 * stamp places. Stamping takes places off the queue, so an instance serves for painting one file
 * once, with at most three stamps.
 */
namespace ShredLevel;

/// <summary>A file's paper, and where on it the stamps and the signature go. The places are offsets from the file.</summary>
public sealed class FileType
{
    /// <summary>
    /// NumberOfTypes is the upper bound of the draw, so it must stay last in the enum.
    /// </summary>
    public FileType() : this((StampAlignment)Rng.Range(0, (int)StampAlignment.NumberOfTypes)) { }

    internal FileType(StampAlignment alignment)
    {
        // The enum's order must match the order of the generator's Papers, which this number
        // indexes.
        PaperTextureIndex = (int)alignment;
        switch (alignment)
        {
            case StampAlignment.LeftToRight:
                signaturePosition = At(0.12f, -0.45f);
                stampPositions = new([At(-0.35f, 0.6f), At(-0.1f, 0.6f), At(0.15f, 0.6f)]);
                break;
            case StampAlignment.RightToLeft:
                signaturePosition = At(-0.13f, -0.45f);
                stampPositions = new([At(-0.15f, 0.6f), At(0.1f, 0.6f), At(0.35f, 0.6f)]);
                break;
            case StampAlignment.TopToBottom:
                signaturePosition = At(0.12f, -0.45f);
                stampPositions = new([At(-0.35f, 0.6f), At(-0.35f, 0.35f), At(-0.35f, 0.1f)]);
                break;
            // A layout without a case leaves the queue empty, and the first stamp's Dequeue would
            // then throw.
            default:
                GameLog.Error("Alignment is not specified");
                break;
        }
    }

    public enum StampAlignment
    {
        LeftToRight,
        RightToLeft,
        TopToBottom,
        NumberOfTypes,
    }

    public int PaperTextureIndex { get; }

    public Vector3 signaturePosition { get; }

    public Queue<Vector3> stampPositions { get; } = [];

    private static Vector3 At(float x, float z) => new(x, 0.51f, z);
}

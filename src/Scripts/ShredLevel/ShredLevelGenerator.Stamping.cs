namespace ShredLevel;

// Painting the stamps and signatures onto the files.
public sealed partial class ShredLevelGenerator
{
    private const float StampRadius = 0.1f;
    private const float SignatureRadius = 0.2f;

    private Queue<Texture> QrequiredStamps = [];
    private Queue<Texture> QwrongStamps = [];
    private Stamper stamper = null!;
    private Decal paintDecal = null!;

    private void GenerateStamper()
    {
        stamper = Assets.Instantiate("ShredLevelElements/Stamper").Get<Stamper>();
        paintDecal = stamper.Decal;
    }

    /// <summary>
    /// One file a frame, for the first stamp on each copies its whole paper. The newest file is stamped last, and its paint
    /// is what starts the pile, so listening begins in the same frame.
    /// </summary>
    private IEnumerator<Wait> StampFiles()
    {
        for (int i = 0; i < Files.Count; i++)
        {
            if (i > 0)
                yield return Wait.Frame;

            var file = Files[i];
            UpdateQueues();
            if (file.IsGoodFile)
                StampGoodFile(file);
            else
                StampBadFile(file);
        }

        ListenForPaint();
    }

    private void UpdateQueues()
    {
        QrequiredStamps = new(requiredStamps);
        QwrongStamps = new(wrongStamps);
    }

    private void StampGoodFile(ShredableFile file)
    {
        while (QrequiredStamps.Count > 0)
            StampNext(file, QrequiredStamps);
        SignPaper(file, file.FileType.signaturePosition, requiredSignature);
    }

    /// <summary>One wrong stamp is certain. The rest, and the signature, may well be right.</summary>
    private void StampBadFile(ShredableFile file)
    {
        SignPaper(file, file.FileType.signaturePosition, Rng.Pick(Signatures));
        StampNext(file, QwrongStamps);
        for (int i = 1; i < requiredStamps.Count; i++)
        {
            int draw = Rng.Range(0, 3);
            if (draw > 0)
                StampNext(file, draw == 2 && QwrongStamps.Count > 0 ? QwrongStamps : QrequiredStamps);
        }
    }

    private void StampNext(ShredableFile file, Queue<Texture> stamps)
    {
        if (stamps.TryDequeue(out var stamp))
            Paint(file, file.FileType.stampPositions.Dequeue(), stamp, StampRadius);
    }

    private void SignPaper(ShredableFile file, Vector3 signaturePosition, Texture signature) =>
        Paint(file, signaturePosition, signature, SignatureRadius);

    private void Paint(ShredableFile file, Vector3 offset, Texture picture, float radius)
    {
        (paintDecal.Texture, paintDecal.Shape, paintDecal.Radius) = (picture, picture, radius);
        stamper.StampAt(file.Transform.Position + offset);
    }
}

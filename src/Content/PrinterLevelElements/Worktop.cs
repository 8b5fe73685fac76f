namespace Tarrowin.Content.Printing;

/// <summary>
/// What lies on the worktop around a printer: reams of paper at its left, the day's printing at its right, and in front a few
/// things just clear of the row where the new refills turn up. Beside a long row they would leave the picture, so there they
/// lie in front of it instead.
/// </summary>
internal static class Worktop
{
    /// <summary>The printed sheet comes out this far either side of the middle.</summary>
    private const float OutputClearance = 3.7f;

    /// <summary>The furthest from the middle that a mug beside the refills stays whole in the picture.</summary>
    private const float MostBeside = 4.5f;

    /// <summary>How much nearer than the refills the things go when there is no room beside them.</summary>
    private const float InFront = 2.8f;

    /// <summary>How much nearer than the refills the pen lies along the mat's near edge, when they fill the mat.</summary>
    private const float AlongTheEdge = 1.15f;

    /// <param name="spotReach">How far from the middle the new refills reach.</param>
    public static SceneObject Build(float printerWidth, float spotReach, float spotZ)
    {
        float side = printerWidth / 2 + 1.35f, right = Math.Max(spotReach + 1.5f, OutputClearance);
        float left = right, lift = Props.DeskMatHeight;
        var (pen, penYaw) = (new Vector3(0.3f - left, lift + 0.05f, spotZ - 0.6f), 60f);

        // Once the refills are in, a mat with nothing left on it would look bare.
        if (right > MostBeside)
        {
            (pen, penYaw) = (new Vector3(1.2f, lift, spotZ - AlongTheEdge), 84);
            (right, left, spotZ, lift) = (spotReach - 0.4f, spotReach - 1.4f, spotZ - InFront, 0);
        }

        return Prop("Worktop")
            .With(Reams(), at: (-side, 0, 1.2f), yaw: 8)
            .With(Props.Plant(Palette.Sun), at: (-side - 0.3f, 0, 4.6f), scale: 1.1f)
            .With(LetterTray(), at: (side, 0, 0.6f), yaw: -6)
            .With(Props.Stapler(Palette.Coral), at: (side - 0.2f, 0, -2.4f), yaw: -35, scale: 0.9f)
            .With(Props.PencilCup(Palette.Grape), at: (side + 0.3f, 0, 3.8f))
            .With(Props.Sheet(Palette.Coral), at: (-left - 0.2f, lift, spotZ - 0.4f), yaw: 18, scale: 0.75f)
            .With(Props.Sheet(Palette.Mint), at: (-left, lift + 0.02f, spotZ - 0.7f), yaw: -6, scale: 0.75f)
            .With(Props.Pen(Palette.Sky), at: pen, yaw: penYaw)
            .With(Props.Mug(Palette.Sky), at: (right, lift, spotZ - 0.2f), yaw: 200, scale: 0.95f)
            .With(Props.StickyNote(Palette.Rose), at: (right - 0.7f, lift, spotZ - 1.2f), yaw: 14, scale: 0.9f)
            .In(Detail.Medium)
            .Baked();
    }

    /// <summary>Three wrapped packs of paper, not quite square on one another.</summary>
    private static SceneObject Reams()
    {
        var reams = Prop("Reams");
        foreach (var (i, band) in new[] { Palette.Sky, Palette.Mint, Palette.Sky }.Index())
        {
            float y = 0.3f + 0.6f * i, turn = i == 1 ? -7 : 3 * i;
            reams.Piece(RoundedBox(2.1f, 0.58f, 2.9f, 0.06f), Palette.Paper, at: (0, y, 0), yaw: turn)
                .Piece(RoundedBox(2.14f, 0.6f, 0.9f, 0.06f), band, at: (0, y, 0), yaw: turn);
        }

        return reams;
    }

    /// <summary>A tray of printed pages.</summary>
    private static SceneObject LetterTray() => Prop("Letter tray")
        .Piece(Tray(2.4f, 0.6f, 3.2f, 0.12f, flare: 0.05f), Palette.Slate)
        .With(Props.PaperStack(0.3f), at: (0, 0.12f, 0), scale: 0.9f)
        .With(Props.Sheet(Palette.Sun), at: (0.05f, 0.45f, -0.05f), yaw: -4, scale: 0.9f);
}

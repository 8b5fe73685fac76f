using StampLevel;

namespace Tarrowin.Content.Stamping;

/// <summary>The sheet, its shadow and the marks on it. It runs away from the player, under the machine at the origin.</summary>
internal static class PaperRun
{
    public const float Width = 5.6f;
    public const float Length = 28;
    public const float Height = 0.62f;
    public const float NearEnd = -Length * Stamp.MachineShare;
    public const float FarEnd = NearEnd + Length;

    /// <summary>How much of a form the sheet shows at once.</summary>
    public const float Tiling = 0.5f;

    private const float Middle = (NearEnd + FarEnd) / 2;
    /// <summary>The print of the stamp's rubber.</summary>
    public const float MarkSize = 2.3f;

    public static SceneObject Sheet()
    {
        // Turned round, so that a growing texture offset carries the picture away from the player.
        var sheet = Prop("Sheet")
            .Piece(Patch(Width, Length), new Material { Gloss = 0, TextureScale = new(1, Tiling) })
            .With(new StampPaper { ScrollSpeed = 0.7f })
            .WithoutShadow();
        var flinch = new Clip("OnStamped", 0.4f).Move(sheet, Axis.Y, (0, 0), (0.08f, -0.06f), (0.4f, 0));
        return Flinching("Paper", flinch).With(sheet, at: (0, Height, Middle), yaw: 180);
    }

    /// <summary>
    /// A dark strip along each edge, just below the sheet. The sheet hides all but its outer part, and what lies under the
    /// sheet is left out: it is a long blended strip across the whole picture, dear to fill even where it is hidden.
    /// </summary>
    public static SceneObject Shadow()
    {
        var shadow = Prop("Shadow")
            .Pair(Patch(0.225f, Length), Materials.Glass(Palette.Ink, 0.35f), at: (Width / 2 + 0.0125f, 0, 0))
            .With(new ShadowPaper());
        var flinch = new Clip("OnStamped", 0.4f)
            .Stretch(shadow, (0, Vector3.One), (0.08f, new(0.97f, 1, 1)), (0.4f, Vector3.One));
        return Flinching("Paper shadow", flinch).With(shadow, at: (0, Height - 0.12f, Middle));
    }

    public static SceneObject Mark()
    {
        var ink = new Material(StampPack.Picture("Mark")) { AlphaMode = AlphaMode.Transparent, Gloss = 0 };
        var print = Prop("Print").Piece(Patch(MarkSize, MarkSize), ink, at: (0, Height + 0.03f, 0), yaw: 4);
        var (stamp, animator) = (new Stamp(), new Animator());
        animator.Add(new Clip("StampMovement", StampPaper.CrossingSeconds)
            .Move(print, Axis.Z, (0, NearEnd), (StampPaper.CrossingSeconds, FarEnd)).Eased(Ease.Linear)
            .Event(StampPaper.CrossingSeconds - 0.2f, stamp.OnMovementCompleted));
        return StampingDesk.Set("Mark").With(print).With(animator).With(stamp);
    }

    private static SceneObject Flinching(string name, Clip flinch)
    {
        var animator = new Animator();
        animator.Add(new Clip("Rest", 1));
        animator.Add(flinch);
        return Prop(name).With(animator);
    }
}

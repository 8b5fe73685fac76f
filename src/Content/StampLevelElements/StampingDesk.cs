using StampLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Stamping;

/// <summary>The desk top, with the bed on which the paper runs and the things around it.</summary>
internal static class StampingDesk
{
    private const float Edge = PaperRun.Width / 2 + 0.3f;
    private const float Middle = (PaperRun.NearEnd + PaperRun.FarEnd) / 2;

    /// <summary>In texture offset: about the time that a player needs to follow the hint.</summary>
    private const float HintLead = 0.016f;

    private static readonly Color Top = Palette.Rose.Light(0.3f);

    // Where the ink pad and the pile of paper lie, from above.
    private static readonly Vector2 InkPadAt = new(-4.6f, -2.5f);
    private static readonly Vector2 PileAt = new(7.2f, 7);

    /// <summary>A root where the camera aims, facing as it does, and enlarged from the size of the office's props.</summary>
    public static SceneObject Set(string name) => Prop(name).At(-14, 0, -36).Turned(yaw: 188).Scaled(9);

    public static SceneObject Build() => Prop("Stamping desk")
        .With(Set("Set").With(Bed().In(new Detail(3)), PaperRun.Shadow(), PaperRun.Sheet(), Sight(),
            StampingMachine.Build(), StillLife()))
        .With(HintHand.TapOnCue(x: 60, fromBottom: 420, IsFirstRingDue, isOver: () => !StampLevelManager.IsInputEnabled));

    private static bool IsFirstRingDue() =>
        Scene.Get<StampPaper>().GetTextureOffset() >= StampLevelManager.currentLevelType.StampPositions[0] - HintLead;

    /// <summary>
    /// The rails under the sheet's edges, and the hood that swallows the paper. Only the outer strip of the slate box shows
    /// between the sheet and the bar, so the box reaches no further under the sheet than the eye can see from the side.
    /// </summary>
    private static SceneObject Bed() => Prop("Bed")
        .Pair(Box(0.4f, 0.4f, PaperRun.Length), Palette.Slate, at: (Edge - 0.2f, 0.2f, Middle))
        .Pair(RoundedBox(0.42f, 0.8f, PaperRun.Length, 0.18f), Palette.Sky, at: (Edge + 0.1f, 0.4f, Middle))
        .Pair(Slab(Outline.Polygon((-0.75f, 0, 0.1f), (0.45f, -0.65f, 0.1f), (0.45f, 0.65f, 0.1f)), 0.26f, 0.08f), Palette.Sun,
            at: (Edge - 0.2f, 0.9f, 0))
        .Piece(RoundedBox(2 * Edge + 1.2f, 2.2f, 3.4f, 0.6f), Palette.Sky, at: (0, 1.1f, PaperRun.FarEnd + 0.7f))
        .Piece(RoundedBox(2 * Edge - 0.3f, 0.7f, 0.3f, 0.14f), Palette.Ink, at: (0, 0.8f, PaperRun.FarEnd - 0.92f))
        .Row(3, (0.7f, 0, 0), Dome(0.22f), Palette.Sun, at: (-1.8f, 2.18f, PaperRun.FarEnd));

    /// <summary>A frame of light where the stamp will land, the size of a box on the form, in the colour of the pointers.</summary>
    private static SceneObject Sight() => Prop("Sight")
        .Piece(Patch(Outline.RoundedRect(FormPicture.FieldWidth + 0.2f, FormPicture.FieldHeight + 0.2f, 0.4f)
                .WithHole(Outline.RoundedRect(FormPicture.FieldWidth - 0.1f, FormPicture.FieldHeight - 0.1f, 0.26f))),
            Materials.Glass(Palette.Sun, 0.85f),
            at: (0, PaperRun.Height + 0.06f, 0));

    private static SceneObject StillLife() => Prop("Still life")
        .With(Boards(side: -1), Boards(side: 1))
        .With(Floors.Planks(2 * Edge - 0.6f, 21, Top, plankWidth: 3.5f), at: (0, 0, 24.5f))
        .With(InkPad(), at: (InkPadAt.X, 0, InkPadAt.Y), yaw: 4, scale: 0.85f)
        .With(Props.Mug(Palette.Sun), at: (-4.4f, 0, 0.7f), yaw: 100, scale: 1.35f)
        .With(Props.Pencil(Palette.Mint), at: (-4.2f, 0, -5.6f), yaw: 10, scale: 1.5f)
        .With(Props.PaperStack(), at: (PileAt.X, 0, PileAt.Y), yaw: 12, scale: 1.6f)
        .With(Props.Stapler(), at: (-5.2f, 0, -7.2f), yaw: -20, scale: 1.6f)
        .In(Detail.Medium)
        .Baked();

    /// <summary>
    /// One half of the desk top. Nothing lies under the paper, which is drawn anew in every frame, nor under the things that
    /// stand flat on the desk beside it, which the scrolling paper's frame takes in too.
    /// </summary>
    private static SceneObject Boards(int side)
    {
        float middle = side * (15 + Edge - 0.3f);
        Rect[] covered = [.. Covered(side).Select(area => area with { X = area.X - middle })];
        return Floors.Planks(30, 70, Top, plankWidth: 3.5f, covered).At(middle, 0, 0);
    }

    /// <summary>Where something flat and solid hides the desk top on one side of the paper, from above.</summary>
    private static IEnumerable<Rect> Covered(int side)
    {
        // The bed's rail: its slate box sits square on the desk, and the round-edged bar beside it meets the desk beyond it.
        var rail = Rect.Between(new(Edge - 0.6f, PaperRun.NearEnd + 0.2f), new(Edge + 0.1f, PaperRun.FarEnd - 0.2f));
        yield return side > 0 ? rail : Mirrored(rail);
        // The pile's lowest sheet and the pad's flat bottom, each turned, reach beyond these.
        if (side > 0)
        {
            yield return StampingMachine.Foot;
            yield return Around(PileAt, 1, 1.8f);
        }
        else
        {
            yield return Around(InkPadAt, 0.65f, 1);
        }
    }

    private static Rect Mirrored(Rect area) => area with { X = -area.X - area.Width };

    private static Rect Around(Vector2 middle, float halfWidth, float halfDepth) =>
        Rect.Between(middle - new Vector2(halfWidth, halfDepth), middle + new Vector2(halfWidth, halfDepth));

    private static SceneObject InkPad() => Prop("Ink pad")
        .Piece(RoundedBox(2.2f, 0.45f, 3, 0.2f), Palette.Ink, at: (0, 0.22f, 0))
        .Piece(RoundedBox(1.75f, 0.2f, 2.55f, 0.09f), Palette.Leaf, at: (0, 0.44f, 0));
}

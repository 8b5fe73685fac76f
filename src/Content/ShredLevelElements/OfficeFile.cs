/*
 * Builds one file as a paper that can be painted on, inside a root that holds the collider, the
 * animator and the shredding component.
 */
using ShredLevel;

namespace Tarrowin.Content.Shredding;

/// <summary>A file of the pile. The rules choose its paper and paint its stamps.</summary>
internal static class OfficeFile
{
    public const float Width = 1.1f;
    public const float Length = 1.55f;

    public static SceneObject Build()
    {
        var paper = Prop("Paper")
            .Piece(Slab(Outline.RoundedRect(Width, Length, 0.03f), 0.01f, 0), new Material { Gloss = 0 })
            .With(new PaintableTexture());

        var animator = new Animator();
        animator.Add(new Clip("Rest", 1));
        // Holds still until 0.45, swells to 1.1 at 0.58 and settles by 0.75. Only the paper is
        // scaled, so the collider on the root keeps its size.
        animator.Add(new Clip("Approved", 0.75f).Scale(paper, (0, 1), (0.45f, 1), (0.58f, 1.1f), (0.75f, 1)));

        return Prop("File").With(paper).WithBoxCollider((Width, 0.02f, Length)).With(animator).With(new ShredableFile());
    }
}

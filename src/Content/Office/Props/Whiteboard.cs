namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Hangs; 12 x 8, with a plan drawn on it.</summary>
    public static SceneObject Whiteboard() => Prop("Whiteboard")
        .Piece(Frame(12, 8, 0.32f, 0.36f), Palette.Steel)
        .Piece(RoundedBox(6, 0.2f, 0.9f), Palette.Steel, at: (0, -3.9f, -0.6f))
        .Piece(Capsule(0.14f, 1.3f), Palette.Coral, at: (-1.8f, -3.66f, -0.7f), roll: 90)
        .Piece(Capsule(0.14f, 1.3f), Palette.Sky, at: (-0.3f, -3.66f, -0.7f), roll: 90)
        .Piece(RoundedBox(1.3f, 0.45f, 0.55f), Palette.Slate, at: (1.8f, -3.58f, -0.7f))
        .Piece(Panel(11.5f, 7.5f), Artwork.Plan, at: (0, 0, -0.15f));
}

namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Round, 10 across and 3.8 high, with a mug and two books on it.</summary>
    public static SceneObject CoffeeTable() => Prop("Coffee table")
        .Piece(Cylinder(5, 0.8f), Palette.Wood, at: (0, 3.4f, 0))
        .Piece(Cone(2.2f, 3.1f, topRadius: 0.7f), Palette.Slate, at: (0, 1.55f, 0))
        .With(Mug(Palette.Coral), at: (2, 3.8f, 0.5f), scale: 1.4f)
        .With(BookPile(2), at: (-1.6f, 3.8f, 0), yaw: 25, scale: 1.2f);
}

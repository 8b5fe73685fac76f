using FixLevel;

namespace Tarrowin.Content.Fix;

/// <summary>Batteries, lying along z.</summary>
internal static class Cells
{
    public const float Radius = 0.08f;
    public const float Length = 0.42f;

    /// <summary>From one battery of a bay to the next.</summary>
    public const float Spacing = 0.18f;

    /// <summary>The height of a battery's axis when it lies on the card.</summary>
    public const float RestingHeight = 0.1f;

    private static readonly Color Rust = Color.Hex(0xA8785F);

    private static readonly Outline Bolt = Outline.Polygon(
        (0.025f, 0.09f), (-0.045f, -0.012f), (-0.006f, -0.012f), (-0.025f, -0.09f), (0.045f, 0.015f), (0.006f, 0.015f));

    private static readonly Outline Cross = Outline.Polygon(
        (1, 1), (1, 4), (-1, 4), (-1, 1), (-4, 1), (-4, -1), (-1, -1), (-1, -4), (1, -4), (1, -1), (4, -1), (4, 1))
        .Scaled(0.014f).Turned(45);

    /// <summary>
    /// An old battery and a new one in each place of a row; the new one leaves for the card as the level starts.
    /// </summary>
    /// <param name="middle">Where a battery is seen, from its origin.</param>
    public static SceneObject Row<TOld>(int count, Func<NewBattery> fresh, Vector3 middle = default)
        where TOld : OldBattery, new()
    {
        var row = new SceneObject("Batteries");
        for (int i = 0; i < count; i++)
        {
            var origin = Vector3.Right * Spacing * (i - (count - 1) / 2f) - middle;
            var old = Cell("Old battery", Rust, Palette.Coffee, Cross, middle).WithKinematicBody(gravity: false);
            row.With(old.With(new TOld()).At(origin));
            row.With(Cell("New battery", Palette.Mint.Dark(0.08f), Palette.Sun, Bolt, middle).With(fresh()).At(origin));
        }

        return row;
    }

    private static SceneObject Cell(string name, Color jacket, Color cap, Outline sign, Vector3 middle) => Prop(name)
        .Piece(Cylinder(Radius, 0.29f, 0.015f), jacket, at: middle + Vector3.Back * 0.065f, pitch: 90)
        .Piece(Cylinder(Radius, 0.12f, 0.015f), cap, at: middle + Vector3.Forward * 0.125f, pitch: 90)
        .Piece(Cylinder(0.032f, 0.05f, 0.01f), Palette.Steel, at: middle + Vector3.Forward * 0.19f, pitch: 90)
        .Piece(Slab(sign, 2 * Radius + 0.004f, 0), Palette.Paper, at: middle + Vector3.Back * 0.06f)
        .WithCapsuleCollider(Radius, Length + 0.02f, at: middle, pitch: 90);
}

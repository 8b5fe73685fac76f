/*
 * Turns a coin kind's number into a physics object that a sieve can sort by size. IsSmall splits
 * the kinds, and Build takes radius, mass, friction and collider from that split: small coins are
 * 0.3 across and pass the sieve's 0.42 holes, large ones are 0.62 across and cannot. FilterPack
 * adds a template for each entry of All and uses the same split to choose the required kinds.
 */
using FilterLevel.Logic;

namespace Tarrowin.Content.Sifting;

/// <summary>Two warm kinds that fit through the sieve, and two cool ones that do not.</summary>
internal static class Coins
{
    public const int Gold = 0;
    public const int Copper = 1;
    public const int Silver = 2;
    public const int Token = 3;

    public static readonly int[] All = [Gold, Copper, Silver, Token];

    public static bool IsSmall(int id) => id is Gold or Copper;

    public static SceneObject Build(int id)
    {
        var (radius, thickness) = IsSmall(id) ? (0.15f, 0.07f) : (0.31f, 0.1f);
        var (metal, emblem) = id switch
        {
            Gold => (Palette.Sun, Outline.Star(radius * 0.6f, radius * 0.28f, 5)),
            Copper => (Palette.Tangerine, Outline.Regular(4, radius * 0.5f)),
            Silver => (Palette.Steel, Outline.Regular(6, radius * 0.42f)),
            _ => (Palette.Grape, Outline.Star(radius * 0.55f, radius * 0.36f, 8)),
        };

        var coin = Prop("Coin").Piece(Cylinder(radius, thickness, 0).In(IsSmall(id) ? new Detail(3) : Detail.Medium), metal);
        foreach (int side in (int[])[1, -1])
        {
            // Side 1 is the top face and side -1 the bottom, rolled over so that it faces down.
            // The disc lies 0.003 off the metal and the emblem 0.006, so no two surfaces coincide.
            float roll = side > 0 ? 0 : 180, face = side * thickness / 2;
            coin.Piece(Patch(Outline.Circle(radius * 0.76f)).In(new Detail(3)), metal.Dark(0.14f),
                at: (0, face + side * 0.003f, 0), roll: roll)
                .Piece(Patch(emblem), metal.Light(0.5f), at: (0, face + side * 0.006f, 0), roll: roll);
        }

        return coin.Tagged(FilterLevel.Logic.Holder.CoinTag)
            .WithBody(mass: IsSmall(id) ? 1 : 2, drag: 0.2f, angularDrag: 1)
            .WithCylinderCollider(radius, thickness)
            .WithSurface(friction: IsSmall(id) ? 0.1f : 0.01f)
            .With(new Coin { _id = id });
    }
}

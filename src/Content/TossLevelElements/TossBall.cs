using TossLevel.Constants;
using TossLevel.Logic;

namespace Tarrowin.Content.Toss;

internal static class TossBall
{
    private const float Radius = 0.25f;

    private static readonly Template[] Looks =
    [
        new("Beach ball", () => Striped(Palette.Paper, Palette.Sky, Palette.Sun)),
        new("Paper ball", () => Props.PaperBall().Scaled(0.5f).At(0, -Radius, 0)),
        new("Basketball", () => Striped(Palette.Tangerine, Palette.Ink, Palette.Ink, width: 0.02f)),
        new("Candy", () => Striped(Palette.Rose, Palette.Paper, Palette.Paper)),
    ];

    public static readonly Template Template = new("Ball", Build);

    private static SceneObject Build()
    {
        var body = new Body { Mass = 0.1f, AngularDrag = 1.5f };
        var shape = new SceneObject("Shape").Tagged(Tags.BALL).WithSphereCollider(Radius).WithSurface(bounce: 0.1f);
        return new SceneObject("Ball")
            .With(body)
            .With(new Ball { _rigidbody = body, _visualPrefabs = Looks })
            .With(new Trail { Width = Radius, Seconds = 0.25f, Color = Palette.Paper.WithAlpha(0.55f) })
            .With(shape);
    }

    private static SceneObject Striped(Color skin, Color first, Color second, float width = 0.11f)
    {
        float half = width / 2, edge = MathF.Sqrt(Radius * Radius - half * half);
        Shape Stripe(float lift) => Lathe((edge + lift, -half), (Radius + lift, 0, Radius), (edge + lift, half)).In(Detail.Fine);

        return Prop("Look")
            .Piece(Sphere(Radius).In(new Detail(8)), skin)
            .Piece(Stripe(0.004f), first, roll: 55)
            .Piece(Stripe(0.007f), second, roll: -35)
            .WithShadowIn(Detail.Medium);
    }
}

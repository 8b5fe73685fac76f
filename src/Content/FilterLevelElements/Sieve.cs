using FilterLevel.Logic;

namespace Tarrowin.Content.Sifting;

/// <summary>A round sieve with a real grid. The wider its bars, the fewer holes there are and the more coins lie on them.</summary>
/// <param name="Turn">The grid's angle, in degrees.</param>
internal sealed record Sieve(Color Color, float Radius, float Bar, float Turn)
{
    /// <summary>A small coin falls through flat; a large one does not even fit the diagonal.</summary>
    private const float Hole = 0.42f;

    private const float BarHeight = 0.08f;
    private const float WallHeight = 0.42f;

    /// <summary>The wall goes on unseen, or hard shaking would throw the coins out.</summary>
    private const float UnseenHeight = 2.6f;

    /// <summary>Its origin is the middle of the grid's top.</summary>
    public SceneObject Build()
    {
        var cover = new SceneObject("Cover").WithCylinderCollider(Radius + 0.1f, 0.3f, at: (0, -0.16f, 0));
        var sieve = Prop("Sieve")
            .Piece(Washer(Radius + 0.12f, Radius, WallHeight + BarHeight, 0).In(new Detail(8)), Color,
                at: (0, (WallHeight - BarHeight) / 2, 0))
            .Piece(Ring(Radius + 0.07f, 0.17f).In(new Detail(7)), Color.Light(0.35f), at: (0, WallHeight, 0))
            .Pair(Wire(0.07f, 0.18f, (0, 0, -0.42f), (0.55f, 0, -0.42f), (0.55f, 0, 0.42f), (0, 0, 0.42f)), Palette.Paper,
                at: (Radius - 0.02f, WallHeight - 0.12f, 0))
            .WithKinematicBody()
            .WithTubeColliders(Radius, Radius, UnseenHeight, 0.3f, at: (0, -BarHeight, 0))
            .With(Grid().Turned(yaw: Turn), cover)
            .WithSurface(friction: 0.1f, bounce: 0.3f);

        var input = new DefaultInput();
        var movement = new DefaultMovement
        {
            _input = input,
            _rigidbody = sieve.Get<Body>(),
            _moveSpeed = 36,
            _xDirectionMoveLimit = new Vector2(-0.7f, 0.7f),
            _zDirectionMoveLimit = new Vector2(-0.3f, 0.3f),
        };
        return sieve.With(input).With(movement).With(new Filter { _cover = cover.Transform, _input = input, _movement = movement });
    }

    private SceneObject Grid()
    {
        var grid = Prop("Grid");
        float pitch = Hole + Bar;
        for (float offset = pitch / 2; offset < Radius; offset += pitch)
        {
            float length = 2 * MathF.Sqrt(MathF.Pow(Radius + 0.06f, 2) - MathF.Pow(Math.Min(offset + Bar / 2, Radius), 2));
            foreach (float yaw in (float[])[0, 90, 180, 270])
            {
                var middle = Quaternion.Euler(0, yaw, 0) * new Vector3(offset, -BarHeight / 2, 0);
                grid.Piece(Box(Bar, BarHeight, length), Palette.Slate, at: middle, yaw: yaw)
                    .WithBoxCollider((Bar, BarHeight, length + 0.3f), at: middle, yaw: yaw);
            }
        }

        return grid;
    }
}

namespace Tarrowin.Content.Plug;

/// <summary>
/// What a plug type looks like: the outline that its plug and its socket share, and its pins. The slim types are the round
/// and the square one without the third pin, so one can see that they fit those too.
/// </summary>
internal sealed record Standard(PlugType Type, Outline Body, Outline Pin, Vector2[] Pins)
{
    private static readonly Outline RoundPin = Outline.Circle(0.2f);
    private static readonly Outline Blade = Outline.RoundedRect(0.24f, 0.56f, 0.04f);

    /// <summary>In the order of the types.</summary>
    public static readonly Standard[] All =
    [
        new(PlugType.Type0, Outline.RoundedRect(2.1f, 1.1f, 0.55f), RoundPin, [new(-0.46f, 0), new(0.46f, 0)]),
        new(PlugType.Type1, Outline.Circle(1.05f), RoundPin, [new(-0.46f, -0.16f), new(0.46f, -0.16f), new(0, 0.5f)]),
        new(PlugType.Type2, Outline.Regular(3, 1.62f, 0.36f).Moved(0, -0.22f), Outline.RoundedRect(0.42f, 0.26f, 0.04f),
            [new(-0.42f, -0.56f), new(0.42f, -0.56f), new(0, 0.16f)]),
        new(PlugType.Type3, Outline.RoundedRect(2, 2, 0.2f), Blade, [new(-0.46f, -0.3f), new(0.46f, -0.3f), new(0, 0.42f)]),
        new(PlugType.Type4, Outline.RoundedRect(2, 1.14f, 0.14f), Blade, [new(-0.46f, 0), new(0.46f, 0)]),
    ];

    /// <summary>The socket's face, flat and looking up. The plug wears a small one, so the two are easy to match.</summary>
    public SceneObject Face(Color rim, Color inside)
    {
        var face = Prop($"Face {Type}")
            .Piece(Patch(Body.Scaled(1.16f)), rim, at: (0, 0.02f, 0))
            .Piece(Patch(Body.Scaled(0.96f)), inside, at: (0, 0.04f, 0));
        foreach (var pin in Pins)
            face.Piece(Patch(Pin).In(Detail.Medium), Palette.Ink, at: (pin.X, 0.06f, pin.Y));
        return face.WithoutShadow();
    }
}

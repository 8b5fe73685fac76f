using Tarrowin.Content.Toss;

namespace Tarrowin.Content.Perfect;

/// <summary>The desk around the mat, and the sparkles that all its things share.</summary>
internal static class TidyDesk
{
    /// <summary>Chosen so that the memory stick's fixed place falls on the mat.</summary>
    public static readonly Vector3 Middle = new(10.6f, 0, 0);

    /// <summary>The stars lie flat, since they are seen from above.</summary>
    private static readonly ParticleStyle Sparkles = Sparks.Stars(count: 12, size: 0.36f, speed: 6) with
    {
        Spread = (25, 60),
        Spin = 0,
        Mesh = Slab(Outline.Star(0.8f, 0.4f), 0.2f, 0).Mesh,
        Colors = [Palette.Sun, Palette.Tangerine, Palette.Paper],
    };

    public static SceneObject Build()
    {
        var props = Prop("Props")
            .With(Props.Plant(Palette.Coral), at: (-3.7f, 0, 8.4f), scale: 1.1f)
            .With(Props.PencilCup(Palette.Sky), at: (-1.4f, 0, 7.7f), scale: 0.9f)
            .With(Props.NotePad(), at: (0.4f, 0, 7.8f), scale: 1.3f)
            .With(Props.Succulent(), at: (2.5f, 0, 7.9f))
            .With(Props.PaperStack(), at: (4.9f, 0, 9.2f))
            .With(Props.StickyNote(Palette.Rose), at: (-2.7f, 0, -7.2f), scale: 1.2f)
            .With(Props.StickyNote(), at: (-1.4f, 0, -7.2f), scale: 1.2f)
            .With(Props.Pen(), at: (1.9f, 0, -6.95f), yaw: -90, scale: 1.4f)
            .In(Detail.Medium);
        return Prop("Desk")
            .With(Floors.Planks(30, 30, Palette.Wood.Light(0.3f), plankWidth: 1.9f))
            .With(props.Baked())
            .With(new SceneObject("Sparkles").With(new ParticleEmitter { Style = Sparkles }))
            .At(Middle);
    }
}

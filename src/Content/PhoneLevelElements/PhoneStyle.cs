/*
 * Holds the three desk styles, each a set of colours with a factory for its clutter. Name becomes
 * part of the prefab path, so it must be unique.
 */
namespace Tarrowin.Content.Phoning;

/// <summary>The colours of one desk, and what lies about on it.</summary>
internal sealed record PhoneStyle(string Name, Color Desk, Color Phone, Color Book, Func<SceneObject> Clutter)
{
    /// <summary>
    /// Clutter is a function so that each desk built gets props of its own. The book's far edge is
    /// at z 3.65, so props from z 5.2 on lie behind it; the pencil lies to the right of the phone.
    /// </summary>
    public static readonly PhoneStyle Reception = new("Reception", Palette.Sun.Light(0.55f), Palette.Coral, Palette.Sky, () =>
        Prop("Clutter")
            .With(Props.Succulent(), at: (-2.7f, 0, 6.3f))
            .With(Props.Mug(Palette.Mint), at: (2.2f, 0, 5.7f))
            .With(Props.NotePad(), at: (0.2f, 0, 5.2f), yaw: 14)
            .With(Props.Pencil(), at: (2.65f, 0, -3.9f), yaw: 8));

    public static readonly PhoneStyle Studio = new("Studio", Palette.Rose.Light(0.5f), Palette.Mint, Palette.Grape, () =>
        Prop("Clutter")
            .With(Props.TeaCup(), at: (-2.4f, 0, 5.9f))
            .With(Props.Cactus(), at: (2.9f, 0, 6.2f))
            .With(Props.TapeRoll(), at: (0.6f, 0, 5.4f))
            .With(Props.Pen(), at: (2.65f, 0, -3.8f), yaw: -6));

    public static readonly PhoneStyle Accounts = new("Accounts", Palette.Grape.Light(0.65f), Palette.Sun, Palette.Coral, () =>
        Prop("Clutter")
            .With(Props.PencilCup(), at: (-2.8f, 0, 5.6f))
            .With(Props.PaperStack(0.3f), at: (2.4f, 0, 6.4f), yaw: 18)
            .With(Props.Stapler(Palette.Sky), at: (-0.4f, 0, 5.2f), yaw: 70)
            .With(Props.StickyNote(), at: (2.7f, 0, -4.2f), yaw: -12));

    /// <summary>
    /// Register walks this list, so a style left out of it would have no prefab for a level to
    /// load.
    /// </summary>
    public static IEnumerable<PhoneStyle> All => [Reception, Studio, Accounts];
}

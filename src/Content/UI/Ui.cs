using Tarrowin.Content.Office;

namespace Tarrowin.Content.UI;

/// <summary>The kit that every screen is made of, in units of a 1080 x 1920 canvas. Each piece is a dormant object.</summary>
public static partial class Ui
{
    public const float CardRadius = 64;

    /// <summary>The darker edge under buttons and cards.</summary>
    internal const float Lip = 14;

    /// <summary>A corner radius that makes a pill of anything.</summary>
    public const float Round = 10_000;

    private static readonly Color PaperLip = Color.Hex(0xD3D6E6);

    /// <summary>The top of a screen's tree. A modal one keeps the pointer from the game while it shows anything.</summary>
    public static SceneObject Screen(string name, int sortOrder, bool isModal = false) =>
        Group(name).With(new Canvas { SortOrder = sortOrder, IsModal = isModal }).With(new Raycaster());

    /// <summary>An invisible rectangle that holds others. It fills its parent until it is given a place and a size.</summary>
    public static SceneObject Group(string name) => UiRect.Create(name).Stretched();

    /// <summary>A flat patch of colour.</summary>
    public static SceneObject Panel(string name, Color color, float radius = 0) =>
        UiRect.Create(name).With(new Image { Color = color, CornerRadius = radius });

    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        UiRect.Create(name).Sized(width, height).With(new Image { Sprite = sprite, KeepsAspect = true });

    public static SceneObject Icon(Sprite icon, float size, Color? color = null) => UiRect.Create("Icon")
        .Sized(size, size)
        .With(new Image { Sprite = icon, Color = color ?? Color.White, KeepsAspect = true });

    /// <summary>Darkens everything behind it, and stops presses.</summary>
    public static SceneObject Dimmer(float alpha = 0.6f) =>
        Group("Dimmer").With(new Image { Color = Palette.Ink.WithAlpha(alpha), BlocksPointer = true });

    /// <summary>A sheet of paper for a panel's contents. It stops presses.</summary>
    public static SceneObject Card(string name, float width, float height)
    {
        var card = Slab(name, CardRadius, Lip + 4, PaperLip).Sized(width, height);
        card.Transform.Child("Paper").Owner.Get<Image>().BlocksPointer = true;
        return card;
    }

    /// <summary>Makes a card spring up whenever its object is activated.</summary>
    public static SceneObject PoppingUp(this SceneObject card) => card.With(new PopUp());

    /// <summary>An icon on a coloured disc with a paper rim, to sit on a card's top edge.</summary>
    public static SceneObject Medal(Sprite icon, Color color, float size = 220) => Panel("Medal", Palette.Paper, Round)
        .Sized(size, size)
        .With(
            Panel("Lip", LipOf(color), Round).Stretched(size * 0.08f),
            Panel("Face", color, Round).Stretched(size * 0.08f, size * 0.13f, size * 0.08f, size * 0.08f)
                .With(Icon(icon, size * 0.52f)));

    /// <summary>A paper capsule with a line of text, as around the level number.</summary>
    public static SceneObject Pill(string name, string text, float width = 380, float height = 110) =>
        Slab(name, Round, lip: 8, Palette.Ink.WithAlpha(0.16f))
            .Sized(width, height)
            .With(Text(text, size: height * 0.56f).Stretched(height / 3, 4, height / 3, 4));

    /// <summary>A rounded track, and in it the image whose <see cref="Image.Fill"/> shows the progress.</summary>
    public static SceneObject ProgressBar(string name, Color color, out Image fill, float width = 700, float height = 72) =>
        Slab(name, Round, lip: 8, Palette.Ink.WithAlpha(0.16f))
            .Sized(width, height)
            .With(Panel("Track", PaperLip, Round).Stretched(10))
            .With(Group("Fill").Stretched(10).With(fill = new Image { Color = color, CornerRadius = Round, Fill = 0 }));

    /// <summary>The tutorials' pointing hand. Its position is its fingertip.</summary>
    public static SceneObject Hand(string name = "Hand") => Picture(name, Pictures.Hand, 224, 264).Pivoted(Pictures.Hand.Pivot);

    /// <summary>Lines its children up from left to right, around its middle.</summary>
    public static SceneObject Row(string name, float spacing) => UiRect.Create(name).With(new RowLayout { Spacing = spacing });

    public static SceneObject Column(string name, float spacing) =>
        UiRect.Create(name).With(new ColumnLayout { Spacing = spacing });

    /// <summary>A masked list that scrolls. Its rows go into <paramref name="content"/>, and are made as wide as it is.</summary>
    public static SceneObject ScrollList(string name, float spacing, out SceneObject content)
    {
        var column = new ColumnLayout { Spacing = spacing, StretchesChildren = true, FitsChildren = true };
        content = UiRect.Create("Content").AcrossTop(0).With(column);
        return UiRect.Create(name).With(new Mask()).With(new ScrollView { Content = content.Rect }).With(content);
    }

    /// <summary>The shade of a colour that is seen on the edge under it.</summary>
    public static Color LipOf(Color color) => Color.Lerp(color * Color.Lerp(color, Color.White, 0.6f), Palette.Ink, 0.2f);

    private static SceneObject Slab(string name, float radius, float lip, Color lipColor) => UiRect.Create(name).With(
        Panel("Lip", lipColor, radius).Stretched(0, -lip, 0, lip).OutsideLayout(),
        Panel("Paper", Palette.Paper, radius).Stretched().OutsideLayout());
}

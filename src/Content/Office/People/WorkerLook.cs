namespace Tarrowin.Content.Office;

/// <summary>What one office worker looks like. Take one of <see cref="All"/> and change it with <c>with</c>.</summary>
/// <param name="Top">The shirt or the dress.</param>
/// <param name="Accent">The tie, or the dress's belt and the hair band.</param>
public sealed record WorkerLook(Color Skin, HairStyle Hair, Color HairColor, Color Top, Color Accent)
{
    public static readonly Color Fair = Color.Hex(0xFFD9BD);
    public static readonly Color Tan = Color.Hex(0xF2B68A);
    public static readonly Color Brown = Color.Hex(0xD39565);
    public static readonly Color Deep = Color.Hex(0xAC7049);

    private static readonly Color Raven = Color.Hex(0x37304F);
    private static readonly Color Chestnut = Color.Hex(0x7A4A32);
    private static readonly Color Ginger = Color.Hex(0xE8793A);
    private static readonly Color Blond = Color.Hex(0xF7C955);

    /// <summary>Men at the even places and women at the odd ones.</summary>
    public static IReadOnlyList<WorkerLook> All { get; } =
    [
        new(Fair, HairStyle.Parted, Chestnut, Palette.Paper, Palette.Coral),
        new(Brown, HairStyle.Bun, Raven, Palette.Sun, Palette.Coral) { WearsDress = true },
        new(Deep, HairStyle.Curly, Raven, Palette.Sky, Palette.Sun),
        new(Fair, HairStyle.Bob, Ginger, Palette.Mint, Palette.Paper) { WearsDress = true },
        new(Tan, HairStyle.Quiff, Raven, Palette.Rose, Palette.Slate) { WearsGlasses = true },
        new(Tan, HairStyle.Ponytail, Blond, Palette.Coral, Palette.Ink) { WearsDress = true },
        new(Fair, HairStyle.Bald, Palette.Steel, Palette.Aqua, Palette.Grape) { HasMoustache = true },
        new(Deep, HairStyle.Bob, Chestnut.Dark(0.4f), Palette.Grape, Palette.Sun) { WearsDress = true, WearsGlasses = true },
    ];

    public Color Trousers { get; init; } = Palette.Slate;

    public bool WearsDress { get; init; }

    public bool WearsGlasses { get; init; }

    public bool HasMoustache { get; init; }

    /// <summary>Any number gives a look: they go round.</summary>
    public static WorkerLook Of(int variant) => All[variant % All.Count];
}

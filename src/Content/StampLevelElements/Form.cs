using StampLevel;

namespace Tarrowin.Content.Stamping;

/// <summary>One level: a form in a colour of its own. Its picture and its judged places come from the same list.</summary>
/// <param name="Gaps">The lengths of paper between one ring and the next.</param>
internal sealed record Form(Color Color, params float[] Gaps)
{
    /// <summary>The paper repeats after this length.</summary>
    public const float Length = PaperRun.Length / PaperRun.Tiling;

    /// <summary>The sheet's position when the form's top edge is under the machine.</summary>
    public const float Top = 0.65f;

    private const float FirstPlace = 11;
    private const float RunOut = 4.5f;

    private Texture? _picture;

    public static IReadOnlyList<Form> All { get; } =
    [
        new(Palette.Coral, 8, 8),
        new(Palette.Grape, 7, 7, 7),
        new(Palette.Tangerine, 5, 9, 5, 8),
        new(Palette.Sky, 6, 4.5f, 8, 4.5f, 6),
        new(Palette.Coral, 4, 4, 9, 4, 4, 7),
        new(Palette.Grape, 3.6f, 6.5f, 3.6f, 3.6f, 7, 3.6f, 5),
        new(Palette.Tangerine, 5.5f, 3.4f, 3.4f, 6, 3.4f, 4.5f, 3.4f, 3.4f),
        new(Palette.Sky, 3.4f, 3.4f, 3.4f, 5, 3.4f, 3.4f, 5, 3.4f, 3.4f),
    ];

    public SceneObject Build()
    {
        List<float> positions = [Top + FirstPlace / Length];
        foreach (float gap in Gaps)
            positions.Add(positions[^1] + gap / Length);

        return Prop("Form").With(new StampLevelType
        {
            StampPositions = positions,
            PaperTexture = _picture ??= FormPicture.Of(positions, Color),
            LevelStartingOffset = Top,
            LevelEndOffset = positions[^1] + RunOut / Length,
        });
    }
}

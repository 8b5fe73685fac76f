/*
 * Builds books and ring binders, singly, in rows and in a pile. Book and Binder wrap a block of
 * paper in the U-shaped outline from Cover and print their labels just in front of the spine.
 * Books, BookPile and Binders call them in a loop, take the colour from CoverColors by position
 * plus mix, and finish with Baked. Nothing is kept between calls, so the result depends on the
 * arguments alone.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>
    /// Seven colours taken in turn, so neighbours differ and the eighth repeats the first. With mix
    /// 5, the book at i = 3 gets (3 + 5) % 7 = 1, Sky. The sum i + mix must not be negative,
    /// because % keeps the sign and the index would fall outside the array.
    /// </summary>
    private static readonly Color[] CoverColors =
        [Palette.Coral, Palette.Sky, Palette.Sun, Palette.Grape, Palette.Mint, Palette.Slate, Palette.Rose];

    /// <summary>Stands with its spine to the front, 1.9 deep.</summary>
    public static SceneObject Book(Color? color = null, float thickness = 0.5f, float height = 2.6f)
    {
        var cloth = color ?? Palette.Coral;
        // The pages end 0.07 short of the cover at top, bottom and open edge, but sink 0.01 into
        // each board so that no gap shows. Thickness must stay above 0.12, or the boards from
        // Cover meet.
        return Prop("Book")
            .Piece(Slab(Cover(thickness, 1.9f), height, 0), cloth, at: (0, height / 2, 0))
            .Piece(Box(thickness - 0.1f, height - 0.14f, 1.72f), Palette.Paper, at: (0, height / 2, 0.02f))
            .Row(2, step: (0, height * 0.62f, 0), Panel(thickness * 0.62f, 0.1f), cloth.Light(0.7f),
                at: (0, height / 2, -0.95f - PrintLift))
            .Pair(Panel(1.1f, 0.55f, 0.1f), cloth.Light(0.7f), at: (thickness / 2 + PrintLift, height * 0.66f, 0), yaw: -90);
    }

    /// <summary>A row of mixed books, 0.55 wide for each and up to 2.9 high. Each mix gives another row.</summary>
    public static SceneObject Books(int count = 5, int mix = 0)
    {
        const float spacing = 0.55f;
        var row = Prop("Books");
        for (int i = 0; i < count; i++)
        {
            // The height stays between 2.2 and 2.9 as long as Scatter.At gives 0 to 1.
            var book = Book(CoverColors[(i + mix) % CoverColors.Length], height: 2.2f + 0.7f * Scatter.At(i, mix));
            // Centres the row on x = 0: five books stand from -1.1 to 1.1. Dividing by 2f keeps
            // the half step that an even count needs.
            row.With(book, at: ((i - (count - 1) / 2f) * spacing, 0, 0));
        }

        return row.Baked();
    }

    /// <summary>Books lying on each other, 2.8 x 2.2 and 0.5 high for each.</summary>
    public static SceneObject BookPile(int count = 3, int mix = 0)
    {
        var pile = Prop("Book pile");
        for (int i = 0; i < count; i++)
        {
            // The roll lays the book along x with its foot on the origin. Moving it by half its
            // height (1.3) and half its thickness (0.25) centres it and rests it on the floor, so
            // these numbers depend on the defaults of Book.
            var book = Book(CoverColors[(i + mix) % CoverColors.Length]).Turned(roll: 90).At(1.3f, 0.25f, 0);
            // The step of 0.5 equals the default thickness, so the books touch.
            pile.With(book, at: (0, i * 0.5f, 0), yaw: 30 * Scatter.At(i, mix) - 15);
        }

        return pile.Baked();
    }

    /// <summary>A ring binder, 0.8 x 3.2 x 2.6, standing with its spine to the front.</summary>
    public static SceneObject Binder(Color? color = null)
    {
        // The front of the cover, half of its 2.6 depth, plus one lift so that the label does not
        // share its plane. What is printed on the label goes one lift further.
        const float spine = -1.3f - PrintLift;
        return Prop("Binder")
            .Piece(Slab(Cover(0.8f, 2.6f), 3.2f, 0), color ?? Palette.Sky, at: (0, 1.6f, 0))
            .Piece(Box(0.6f, 2.95f, 2.3f), Palette.Paper, at: (0, 1.58f, 0))
            .Piece(Panel(0.5f, 1.4f, 0.08f), Palette.Paper, at: (0, 2.15f, spine))
            .Row(3, step: (0, 0.3f, 0), Panel(0.32f, 0.07f), Palette.Slate, at: (0, 2.25f, spine - PrintLift))
            .Piece(Panel(Outline.Circle(0.2f)), Palette.Cloud, at: (0, 0.7f, spine))
            .Piece(Panel(Outline.Circle(0.13f)), Palette.Ink, at: (0, 0.7f, spine - PrintLift));
    }

    /// <summary>A row of ring binders, 0.85 wide for each.</summary>
    public static SceneObject Binders(int count = 4, int mix = 0)
    {
        var row = Prop("Binders");
        for (int i = 0; i < count; i++)
            row.With(Binder(CoverColors[(i + mix) % CoverColors.Length]), at: ((i - (count - 1) / 2f) * 0.85f, 0, 0));
        return row.Baked();
    }

    /// <summary>Two boards and a spine, seen from above.</summary>
    private static Outline Cover(float thickness, float depth)
    {
        const float board = 0.06f;
        float x = thickness / 2, z = depth / 2;
        // Runs round a U that is open towards +z: along the spine, up one board, then back along
        // the inner faces.
        return Outline.Polygon((-x, -z, 0.09f), (x, -z, 0.09f), (x, z), (x - board, z), (x - board, board - z),
            (board - x, board - z), (board - x, z), (-x, z));
    }
}

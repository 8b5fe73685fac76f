/*
 * Holds the puzzles as text and turns a plan into blocks. Build groups equal letters into one
 * block each and reads its length, direction and position from their places in the grid. The
 * chair's mark only keeps its cells free, since no chair is built here.
 */
using UnblockLevel;

namespace Tarrowin.Content.Unblock;

/// <summary>
/// Floor plans, row by row from the door's wall to the near one. A letter is a block and @ the chair, which always starts in
/// the same place. The number is the fewest moves that solve it.
/// </summary>
internal static class Puzzles
{
    /// <summary>
    /// The chair takes two cells in these plans, and one in those for swiping. Without its spaces a
    /// plan must have 36 marks, and a letter must fill at least two cells in one unbroken line.
    /// </summary>
    public static readonly string[] ForDragging =
    [
        "b..... b..... b..... .cc... ..@a.. ..@a..", // 2
        "bb..aa ...... .cc... .dd... ..@... ..@...", // 3
        "dddb.. .e.b.. .e.... .e...a cc@..a ..@...", // 3
        "...... .bb... dd..f. aee.f. a.@ccc ..@...", // 4
        "..ff.. eggg.. e.ccdd .....a ..@b.a ..@b.a", // 5
        "...... .ggg.. ffeea. cbbda. c.@d.. c.@...", // 6
        ".gdd.h cg...h caaa.h .ff.ee ..@... ..@.bb", // 7
        "aaabe. fiibe. fddb.. .cc.hh ..@..g ..@..g", // 8
        "geccc. gedd.. .ff... .aaai. ..@.i. hh@.bb", // 9
        "....e. ffaae. .ii.d. hbbgdj h.@g.j ..@gcc", // 10
        "bbb.hd ..ffhd .jjccg aa.iig e.@..g e.@...", // 11
        "hd...c hdffac jd..a. j.iiak bb@eek gg@...", // 12
    ];

    public static readonly string[] ForSwiping =
    [
        ".c.... .c.... ...... ....bb .aa... ..@...", // 2
        ".dcc.. .daaa. ...... ....b. ....b. ..@...", // 3
        "...ddb ..eeeb .....a .....a ...... ..@.cc", // 3
        "....ec bb..ec aaa.e. ...... ddd... ..@fff", // 4
        "...dd. ccc.ee gg...a .....a .ff... ..@bbb", // 5
        "d..... dbeee. .baaa. .bccf. .gg.f. ..@.f.", // 6
        "h.ggg. haabbb eeefc. .d.fc. .d..c. .d@...", // 7
        "c..bbb ciii.. caaaee g.fff. ghddd. .h@...", // 8
        "iiddd. bahhhg ba.c.g ba.c.g effc.. e.@...", // 9
        "iadddg ia.heg ba.heg bccce. b..j.. ..@jff", // 10
        "eeggg. cccfff .bddh. .b.ah. .b.ah. jj@aii", // 11
        "...f.. aaafii dd.f.e jhhb.e jccb.e ..@bgg", // 12
    ];

    public static SceneObject Build(string plan)
    {
        // In the first plan the c's have index 19 and 20, which is columns 1 and 2 of row 5 - 3 =
        // 2. Grouping keeps the reading order, so the first and last place of a group are the
        // block's ends.
        var blocks = plan.Replace(" ", "")
            .Select((mark, index) => (Mark: mark, Place: Room.Place(index % Room.Cells, Room.Cells - 1 - index / Room.Cells)))
            .Where(cell => char.IsLetter(cell.Mark))
            .GroupBy(cell => cell.Mark, cell => cell.Place);
        // The letter also decides the look, so renaming a block changes its furniture. Only small
        // letters work, as a capital would give a negative variant.
        return Prop("Obstacles").With(blocks.Select(cells => Block([.. cells], variant: cells.Key - 'a')));
    }

    /// <summary>
    /// Two cells with the same X share a column, so the block runs towards the door. The second
    /// cell is read without a check, and a letter used once would throw.
    /// </summary>
    private static SceneObject Block(Vector3[] cells, int variant) => Furniture
        .Block(cells.Length, cells[0].X == cells[1].X ? MovementType.ForwardBack : MovementType.LeftRight, variant)
        .At((cells[0] + cells[^1]) / 2);
}

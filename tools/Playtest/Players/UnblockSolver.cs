/*
 * Finds the fewest moves that take the chair out of the room. The constructor measures the
 * colliders in cells and encodes the layout they form; Solve then spreads out from it, asking
 * MovesIn for the moves of each layout, which asks Stops how far a piece can slide. A piece is
 * known by its index in the pieces, the sizes and the layout string alike, so their order must
 * stay the same.
 */
using UnblockLevel;

namespace Tarrowin.Playtest;

/// <summary>
/// A breadth-first search over the room as it stands. A layout is a string: each piece's near left cell, the chair's first.
/// </summary>
public sealed class UnblockSolver
{
    private const int Side = 6;
    private const float Cell = SlidingPiece.CellSize;
    /// <summary>
    /// This is 36, one past the last cell of the grid, so it cannot be mistaken for a place in the
    /// room.
    /// </summary>
    private const char Outside = (char)(Side * Side);

    private static readonly Vector3 NearLeftCorner = new(-2.5f, 0, -7.5f);
    private static readonly (int X, int Z)[] Directions = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <summary>
    /// The chair has to stay at index 0, where Solve looks for the way out and MovesIn for the
    /// piece that keeps to its axis.
    /// </summary>
    private readonly SlidingPiece[] _pieces = [Scene.Get<ChairAndBoi>(), .. Scene.FindAll<ObstacleBlock>()];
    private readonly (int X, int Z)[] _sizes;
    private readonly string _start;

    public UnblockSolver()
    {
        var bounds = Array.ConvertAll(_pieces, piece => piece.Get<Collider>().Bounds);
        _sizes = Array.ConvertAll(bounds, box => InCells(box.Size));
        // A piece whose near left cell is at X 2 and Z 3 becomes the character 3 * 6 + 2 = 20.
        _start = string.Concat(bounds.Select(box => InCells(box.Min - NearLeftCorner)).Select(at => (char)(at.Z * Side + at.X)));
    }

    public List<(SlidingPiece Piece, Vector3 Way)> Solve()
    {
        // Serves both as the set of layouts seen and as the trail back. The start's empty entry is
        // not followed, since the walk back stops there.
        var reached = new Dictionary<string, (string Before, int Piece, Vector3 Way)> { [_start] = default };
        var open = new Queue<string>([_start]);
        while (open.TryDequeue(out string? layout))
        {
            if (layout[0] == Outside)
            {
                var moves = new List<(SlidingPiece, Vector3)>();
                // Walks from the last layout to the start, so each move goes in at the front to
                // come out in playing order.
                for (; layout != _start; layout = reached[layout].Before)
                    moves.Insert(0, (_pieces[reached[layout].Piece], reached[layout].Way));
                return moves;
            }

            foreach (var (piece, cell, way) in MovesIn(layout))
            {
                string next = $"{layout[..piece]}{cell}{layout[(piece + 1)..]}";
                // Only the first way to a layout is kept, and breadth-first order makes that one
                // of the shortest.
                if (reached.TryAdd(next, (layout, piece, way)))
                    open.Enqueue(next);
            }
        }

        throw new PlaytestFailure("The puzzle has no solution.");
    }

    private static (int X, int Z) InCells(Vector3 length) => ((int)MathF.Round(length.X / Cell), (int)MathF.Round(length.Z / Cell));

    private IEnumerable<(int Piece, char Cell, Vector3 Way)> MovesIn(string layout)
    {
        // Pieces do not share cells, so adding their bits joins them, and subtracting one piece's
        // bits below leaves the others.
        long taken = layout.Select((cell, piece) => Footprint(piece, cell)).Sum();
        bool isSwiped = !UnblockLevelManager.IsDragMechanic;
        for (int piece = 0; piece < layout.Length; piece++)
        {
            foreach (var direction in Directions)
            {
                // Dragged pieces keep to their axis, and so does the chair, but a swipe can send
                // the other pieces in all four directions.
                bool isAlongAxis = (direction.X == 0) == (_pieces[piece].movementType == MovementType.ForwardBack);
                if (layout[piece] == Outside || !(isAlongAxis || (isSwiped && piece > 0)))
                    continue;

                var stops = Stops(piece, layout[piece], direction, taken - Footprint(piece, layout[piece]));
                // A swiped piece slides until something stops it, so only its last stop counts. A
                // dragged one may be let go at each stop.
                foreach (var (cell, way) in isSwiped ? stops.TakeLast(1) : stops)
                    yield return (piece, cell, way);
            }
        }
    }

    private IEnumerable<(char Cell, Vector3 Way)> Stops(int piece, char from, (int X, int Z) direction, long others)
    {
        var size = _sizes[piece];
        var step = new Vector3(direction.X, 0, direction.Z) * Cell;
        for (int steps = 1; ; steps++)
        {
            int x = from % Side + direction.X * steps, z = from / Side + direction.Z * steps;
            // The way out lies beyond the far edge of the column the chair starts in, and only a
            // piece one cell wide fits through.
            bool fitsTheDoor = size.X == 1 && x == _start[0] % Side;
            if (fitsTheDoor && z + size.Z > Side)
                yield return (Outside, step * (steps + 0.5f));

            // Outside the grid this number means nothing, so the bounds are checked before
            // Footprint uses it.
            char cell = (char)(z * Side + x);
            if (x < 0 || z < 0 || x + size.X > Side || z + size.Z > Side || (Footprint(piece, cell) & others) != 0)
                yield break;
            yield return (cell, step * steps);
        }
    }

    /// <summary>A bit for each cell that a piece covers.</summary>
    private long Footprint(int piece, char cell)
    {
        long bits = 0;
        // A piece that has left covers nothing. One that is two wide and one deep at cell 8 sets
        // bits 8 and 9.
        for (int row = 0; cell != Outside && row < _sizes[piece].Z; row++)
            bits |= ((1L << _sizes[piece].X) - 1) << (cell + row * Side);
        return bits;
    }
}

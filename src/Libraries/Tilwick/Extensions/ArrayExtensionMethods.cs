namespace Tilwick.Extensions;

public static class ArrayExtensionMethods
{
    /// <summary>The cell that holds that very object, or (-1, -1).</summary>
    public static (int X, int Y) GetIndexes<T>(this T[,] matrix, T element) where T : class?
    {
        for (int y = 0; y < matrix.GetLength(1); y++)
        {
            for (int x = 0; x < matrix.GetLength(0); x++)
            {
                if (ReferenceEquals(matrix[x, y], element))
                    return (x, y);
            }
        }

        return (-1, -1);
    }

    /// <summary>The square of cells around the element, itself included, as far as the grid reaches.</summary>
    public static List<T> GetNeighbours<T>(this T[,] matrix, T element, int radius) where T : class?
    {
        var center = matrix.GetIndexes(element);
        int lastX = Math.Min(center.X + radius, matrix.GetLength(0) - 1);
        int lastY = Math.Min(center.Y + radius, matrix.GetLength(1) - 1);
        var cells = new List<T>();
        for (int x = Math.Max(0, center.X - radius); x <= lastX; x++)
        {
            for (int y = Math.Max(0, center.Y - radius); y <= lastY; y++)
                cells.Add(matrix[x, y]);
        }

        return cells;
    }
}

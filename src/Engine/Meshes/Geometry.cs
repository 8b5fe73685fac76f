namespace Tarrowin.Engine;

/// <summary>The triangles of one shape, before they have a colour or a material.</summary>
internal sealed class Geometry
{
    private const float SamePlaceSquared = 1e-11f;

    public readonly record struct Point(Vector3 Position, Vector3 Normal, Vector2 Uv);

    public List<Point> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>The length of the diagonal of the box around it.</summary>
    public float Extent
    {
        get
        {
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var vertex in Vertices)
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            return Vertices.Count == 0 ? 0 : Vector3.Distance(min, max);
        }
    }

    /// <summary>Adds a sheet of quads. Seen from outside, with the rows rising, the columns run to the right.</summary>
    public void AddGrid(int rows, int columns, Func<int, int, Point> vertexAt)
    {
        int first = Vertices.Count;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Vertices.Add(vertexAt(row, column));
                if (row == 0 || column == 0)
                    continue;
                int topRight = first + row * columns + column, bottomRight = topRight - columns;
                AddTriangle(bottomRight - 1, topRight - 1, topRight);
                AddTriangle(bottomRight - 1, topRight, bottomRight);
            }
        }
    }

    /// <summary>Adds a level face from the triangles of a flat figure, whose y becomes z.</summary>
    public void AddCap(List<Vector2> triangles, float height, bool facesUp, Func<Vector2, Vector2> uvAt)
    {
        var known = new Dictionary<Vector2, int>();
        int IndexOf(Vector2 point)
        {
            if (known.TryAdd(point, Vertices.Count))
                Vertices.Add(new(new(point.X, height, point.Y), facesUp ? Vector3.UnitY : -Vector3.UnitY, uvAt(point)));
            return known[point];
        }

        for (int i = 0; i < triangles.Count; i += 3)
        {
            int a = IndexOf(triangles[i]), b = IndexOf(triangles[i + 1]), c = IndexOf(triangles[i + 2]);
            AddTriangle(a, facesUp ? c : b, facesUp ? b : c);
        }
    }

    /// <summary>A copy with every vertex changed. A change that mirrors must say so, or the faces would look inwards.</summary>
    public Geometry Map(Func<Point, Point> change, bool mirrors = false)
    {
        var copy = new Geometry();
        copy.Vertices.AddRange(Vertices.Select(change));
        copy.Indices.AddRange(Indices);
        if (mirrors)
            copy.Indices.Reverse();
        return copy;
    }

    public Geometry Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Point Move(Point vertex) => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        };
        return Map(Move, mirrors: matrix.GetDeterminant() < 0);
    }

    /// <summary>Triangles that have collapsed, as at a pole or along a crease, are left out.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        if (Apart(a, b) && Apart(b, c) && Apart(c, a))
            Indices.AddRange([a, b, c]);
    }

    private bool Apart(int a, int b) => Vector3.DistanceSquared(Vertices[a].Position, Vertices[b].Position) > SamePlaceSquared;
}

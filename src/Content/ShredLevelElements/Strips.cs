/*
 * Builds the eight strips that come out of the shredder, with the clip that feeds them. Slice
 * makes one mesh for each strip, and Build gives each mesh a body, a collider and its own tracks
 * in a single "Feed" clip. The strips start side by side at the shredder's place, run out along Z,
 * then fan apart and twist.
 */
namespace Tarrowin.Content.Shredding;

/// <summary>What is left of a file: wavy strips, each of which shows its own slice of the file's picture.</summary>
internal static class Strips
{
    private const int Count = 8;
    private const int Segments = 10;
    private const float Spacing = OfficeFile.Width / Count;
    private const float Width = Spacing * 0.8f;

    /// <summary>
    /// Made once and used by each set of strips, so the meshes must not be altered for a single
    /// file.
    /// </summary>
    private static readonly Mesh[] Meshes = [.. Enumerable.Range(0, Count).Select(Slice)];

    public static SceneObject Build()
    {
        // One material for the eight strips of this set: a change to it shows on them all, but not
        // on another file's strips.
        var paper = new Material { Gloss = 0, IsTwoSided = true };
        var (root, feed) = (Prop("Strips").At(PaperShredder.Place), new Clip("Feed", 1));
        for (int i = 0; i < Count; i++)
        {
            // Counts from the middle, -3.5 to 3.5, so that the strips lie evenly about the root
            // and fan out both ways.
            float side = i - (Count - 1) / 2f;
            var strip = Prop("Strip").At(side * Spacing, 0, 0)
                .With(new MeshRenderer { Mesh = Meshes[i], SharedMaterial = paper })
                .WithBoxCollider((Width, 0.04f, OfficeFile.Length))
                .WithKinematicBody(mass: 0.05f)
                .With(new Shreded());
            root.With(strip);
            // Sideways movement and turning wait until 0.3, so the strips first come out straight.
            // The outermost then drift 0.175 outwards.
            feed.Move(strip, Axis.Z, (0, 0), (1, PaperShredder.Depth + 0.1f * Scatter.At(i, 0))).Eased(Ease.OutQuad)
                .Move(strip, Axis.X, (0, 0), (0.3f, 0), (1, side * 0.05f))
                .Turn(strip, (0.3f, Vector3.Zero), (1, new(12 * Scatter.At(i, 1) - 4, side * 3, 50 * Scatter.At(i, 2) - 25)));
        }

        var animator = new Animator();
        animator.Add(feed);
        return root.With(animator);
    }

    private static Mesh Slice(int index)
    {
        List<Vertex> vertices = [];
        List<int> triangles = [];
        for (int row = 0; row <= Segments; row++)
        {
            // The index shifts the wave, so that neighbouring strips do not ripple in step.
            float along = (float)row / Segments, phase = along * 9 + index * 2.1f;
            // Tilts against the wave's slope, hence the cosine to the position's sine; change both
            // together or the shading no longer fits.
            var normal = new Vector3(0, 1, -0.35f * MathF.Cos(phase)).Normalized();
            foreach (float across in (float[])[-0.5f, 0.5f])
            {
                var position = new Vector3(across * Width, 0.035f * MathF.Sin(phase), (along - 0.5f) * OfficeFile.Length);
                // The slices join up across the whole picture although the strips have gaps: strip
                // 0 shows 0 to 0.125, strip 7 shows 0.875 to 1.
                vertices.Add(new Vertex(position, normal, new((index + 0.5f + across) / Count, along), Color.White));
            }

            int first = 2 * row;
            // Two triangles join this row to the next, as 0, 2, 1 and 1, 2, 3 for row 0. The last
            // row has no next one and adds none.
            if (row < Segments)
                triangles.AddRange(first, first + 2, first + 1, first + 1, first + 2, first + 3);
        }

        return new Mesh([.. vertices], [.. triangles]);
    }
}

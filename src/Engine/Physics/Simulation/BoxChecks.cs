namespace Tarrowin.Engine;

/// <summary>The cheap tests that come before every exact one.</summary>
internal static class BoxChecks
{
    public static Bounds Grown(this Bounds box, float margin) => box with { Size = box.Size + new Vector3(2 * margin) };

    /// <summary>Whether a ray passes through, and how far along and across which axis it enters: below 0 from inside.</summary>
    public static bool IsCrossedBy(this Bounds box, Vector3 origin, Vector3 direction, out float entry, out int entryAxis)
    {
        var (toMin, toMax) = (box.Min - origin, box.Max - origin);
        float exit = float.PositiveInfinity;
        entry = float.NegativeInfinity;
        entryAxis = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (toMin[axis] > 0 || toMax[axis] < 0)
                    return false;
                continue;
            }

            var (one, other) = (toMin[axis] / direction[axis], toMax[axis] / direction[axis]);
            exit = MathF.Min(exit, MathF.Max(one, other));
            if (MathF.Min(one, other) > entry)
                (entry, entryAxis) = (MathF.Min(one, other), axis);
        }

        return entry <= exit && exit > 0;
    }
}

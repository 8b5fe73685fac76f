using PerfectLevel;

namespace Tarrowin.Content.Perfect;

/// <summary>Lines things up, and makes the odd one out.</summary>
internal static class TidyRow
{
    private static readonly Color[] Rainbow =
        [Palette.Coral, Palette.Tangerine, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Grape];

    /// <summary>Evenly spaced about the origin. Each thing is made from its place in the row.</summary>
    public static SceneObject Of(string name, int count, Vector3 step, Func<int, SceneObject> thing)
    {
        var row = Prop(name);
        for (int i = 0; i < count; i++)
            row.With(thing(i), at: step * (i - (count - 1) / 2f));
        return row;
    }

    /// <summary>Spreads the rainbow over a row of that length.</summary>
    public static Color ColorOf(int index, int count) => Rainbow[(index * Rainbow.Length + count / 2) / count];

    /// <summary>Makes the whole of a thing, and a little around it, answer to a tap.</summary>
    public static SceneObject Misplaced(this SceneObject thing, Bad fault, float margin = 0.3f)
    {
        var bounds = thing.Get<MeshRenderer>().Mesh!.Bounds;
        return thing.With(fault).WithBoxCollider(bounds with { Size = bounds.Size + new Vector3(2 * margin, 0, 2 * margin) });
    }

    /// <summary>Gives it a parent under which that local position is where it belongs, and moves it off from there.</summary>
    public static SceneObject Shifted(this SceneObject thing, Vector3 tidyPosition, Vector3 by) =>
        Prop("Place").With(thing.At(tidyPosition + by)).At(-tidyPosition);

    /// <summary>Gives it a parent under which that local yaw is how it belongs, and turns it off from there.</summary>
    public static SceneObject Twisted(this SceneObject thing, float tidyYaw, float by) =>
        Prop("Place").With(thing.Turned(yaw: tidyYaw + by)).Turned(yaw: -tidyYaw);
}

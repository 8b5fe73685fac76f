namespace Tarrowin.Engine;

// Making tweens of plain values, and looking after all that are running.
public abstract partial class Tween
{
    private static readonly List<Tween> All = [];

    /// <summary>Oldest first. A sequence counts as one.</summary>
    public static IEnumerable<Tween> Running => All.Where(tween => tween.RunsByItself);

    public static int RunningCount => Running.Count();

    private bool RunsByItself => _sequence is null && IsRunning;

    /// <summary>A delayed call, in game time unless it is made <see cref="Unscaled"/>.</summary>
    public static Tween After(float seconds, Action? callback) => new ValueTween<float>(
        target: null, seconds, start: static () => 0, show: static (_, _) => { }).Then(callback);

    public static Tween Number(float from, float to, float seconds, Action<float> set) => Of(null, () => from, set, to, seconds);

    /// <summary>Tweens any property of a target.</summary>
    public static Tween Of(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween Of(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween Of(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Of(target, get, set, to, seconds, Color.Lerp);

    public static Tween Of(object? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        Of(target, get, set, to, seconds, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    /// <summary>Stops the target's tweens where they are, and every sequence that holds one of them.</summary>
    public static void StopAllOn(object target)
    {
        foreach (var tween in All)
        {
            if (tween._sequence is null && tween.Moves(target))
                tween.Stop();
        }
    }

    public static void CompleteAllOn(object target, bool withCallbacks = true)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i]._sequence is null && All[i].Moves(target))
                All[i].Complete(withCallbacks);
        }
    }

    /// <summary>A tween that a callback makes here takes its first step in the next frame.</summary>
    internal static void AdvanceAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].RunsByItself)
                All[i].Advance();
        }

        All.RemoveAll(static tween => !tween.RunsByItself);
    }

    private static ValueTween<T> Of<T>(
        object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, get, (from, amount) => set(amount == 1 ? to : amount == 0 ? from : mix(from, to, amount)));
}

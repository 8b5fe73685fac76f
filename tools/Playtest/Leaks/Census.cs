/*
 * Finds what a cleared level leaves behind. Constructing a Census records the objects, the visible
 * graphics and the gravity, and Leftovers later reports what differs from that record.
 * Subscribers, routines and tweens are not compared but judged by what they hold, move or run,
 * with IsShell telling the surrounding game from the mini-games. Leftovers is lazy: it looks at
 * the world only while its result is enumerated, so enumerate it before the game steps on.
 */
using System.Reflection;

namespace Tarrowin.Playtest;

/// <summary>What is in the world while no mini-game plays, to be compared with the same moment later.</summary>
internal sealed class Census
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Rules = typeof(GameManager).Assembly;

    /// <summary>
    /// A static field of an open generic type has no value to read, so such types are skipped;
    /// LineOf still reaches their closed forms as bases of other types. Types named with '&lt;' are
    /// left out because C# caches lambdas in their static delegate fields, and those are no
    /// subscriptions.
    /// </summary>
    private static readonly FieldInfo[] StaticFields =
    [
        .. from type in Rules.GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from owner in LineOf(type)
           where owner.Assembly == Rules
           from field in owner.GetFields(AnyAccess | BindingFlags.Static)
           where field.FieldType.IsAssignableTo(typeof(Delegate))
           select field,
    ];

    private readonly HashSet<SceneObject> _objects = [.. Scene.Objects];
    private readonly HashSet<Graphic> _graphics = [.. UiSearch.Visible<Graphic>()];
    private readonly Vector3 _gravity = Physics.Gravity;

    /// <summary>Everything that listens to the rules' static events, whether it should or not.</summary>
    public static int Subscribers =>
        StaticFields.Sum(static source => (source.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>A line for each thing that a cleared level has left behind since this census.</summary>
    public IEnumerable<string> Leftovers()
    {
        // A new object under a new parent is passed over, so a leftover tree is named by its top
        // alone. A new UiRect with a parent is left to the check of visible graphics below.
        foreach (var stray in Scene.Objects.Where(IsStray))
            yield return $"the object {stray}";
        foreach (var graphic in UiSearch.Visible<Graphic>().Where(graphic =>
            !_graphics.Contains(graphic) && !IsShell(graphic.Owner)))
            yield return $"the picture {graphic.Owner}";
        foreach (var listener in StaticFields.SelectMany(field =>
            (field.GetValue(null) as Delegate)?.GetInvocationList() ?? []).Where(IsStale))
            yield return $"the subscriber {listener.Method.DeclaringType}.{listener.Method.Name}";
        foreach (var routine in Routines.Running.Where(routine => RunsMiniGameCode(routine, depth: 4)))
            yield return $"the routine {routine}";
        foreach (var tween in Tween.Running.Where(tween => MovesTheScene(tween) || RunsMiniGameCode(tween, depth: 4)))
            yield return $"the {tween}";
        if (Physics.Gravity != _gravity)
            yield return $"the gravity {Physics.Gravity}";
    }

    /// <summary>
    /// AnyAccess asks for declared members only, and reflection on a derived type hides the private
    /// fields of its bases, so callers walk the whole line up to object.
    /// </summary>
    private static IEnumerable<Type> LineOf(Type? type) => type is null ? [] : [type, .. LineOf(type.BaseType)];

    /// <summary>A component of a mini-game that is gone or switched off has no business listening, nor has its closure.</summary>
    private static bool IsStale(Delegate listener) => listener.Target switch
    {
        Component component => !component.IsAlive || (!component.Owner.IsActive && component is LevelGenerator),
        { } closure when closure.GetType().Name.StartsWith('<') =>
            FieldValuesOf(closure).Any(value => value is Component { IsAlive: false }),
        _ => false,
    };

    /// <summary>
    /// The owner decides where there is one. A target without an owner counts only if it is a
    /// material.
    /// </summary>
    private static bool MovesTheScene(Tween tween) =>
        ((tween.Target as Transform)?.Owner
            ?? (tween.Target as Component)?.Owner) is { } owner ? !IsShell(owner) : tween.Target is Material;

    /// <summary>
    /// The root decides for its whole tree, so a new child under a shell root counts as shell as
    /// well.
    /// </summary>
    private static bool IsShell(SceneObject sceneObject) =>
        sceneObject.Transform.Root.Owner is var root
        && (root.IsKeptAcrossScenes || root.Name.StartsWith('~') || root.Components.Any(component => IsShell(component.GetType())));

    private static bool IsShell(Type type) => type.Assembly == Rules &&
        (type.Namespace?.Split('.')[0] is "Core" or "Helper" or "Dravik"
        || type.Name is nameof(UIInGame) or nameof(UILevelEnd) or nameof(UIRateUs) or "UISettings");

    /// <summary>
    /// The type is tested before the depth, so from depth 4 the fields of objects up to three
    /// references away are opened, and those four away count by their type alone. The limit also
    /// ends cycles. Components and scene objects stop the search, which would otherwise spread
    /// through the scene.
    /// </summary>
    private static bool RunsMiniGameCode(object? value, int depth) => value switch
    {
        null or Component or Transform or SceneObject or string or ValueType => false,
        Delegate callback => callback.GetInvocationList().Any(call => IsMiniGameCode(call.Method.DeclaringType)),
        _ when IsMiniGameCode(value.GetType()) => true,
        _ when depth == 0 => false,
        System.Collections.ICollection items => items.Cast<object>().Any(item => RunsMiniGameCode(item, depth - 1)),
        _ => FieldValuesOf(value).Any(inner => RunsMiniGameCode(inner, depth - 1)),
    };

    /// <summary>
    /// A nested type goes by its outermost type, so the closures and iterators of a mini-game's
    /// methods count as its code. Null gives false.
    /// </summary>
    private static bool IsMiniGameCode(Type? type) =>
        type is { DeclaringType: { } outer } ? IsMiniGameCode(outer) : type?.Assembly == Rules && !IsShell(type);

    private static IEnumerable<object?> FieldValuesOf(object value) =>
        LineOf(value.GetType()).SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Instance))
            .Select(field => field.GetValue(value));

    /// <summary>A pool, which sleeps under something older, may grow; a new root or anything active may not stay.</summary>
    private bool IsStray(SceneObject other) =>
        !_objects.Contains(other) && !IsShell(other) && (other.Transform.Parent is not { } parent
            || (other.IsActive && _objects.Contains(parent.Owner) && other.Transform is not UiRect));
}

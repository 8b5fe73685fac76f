/*
 * Finds by reflection which component types override OnFrame or OnPhysicsStep and caches the
 * answer per type, for Component's constructor to store and FrameLists.Enlist to test; the other
 * flags only name a callback for Component.Deliver.
 */
using System.Reflection;

namespace Tarrowin.Engine;

[Flags]
internal enum Callbacks
{
    None = 0,
    Wake = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Frame = 16,
    Disable = 32,
    Destroy = 64,
    Pause = 128,
    Resume = 256,
    Quit = 512,
}

/// <summary>Knows which per-frame callbacks a component class overrides, so that scenery costs nothing in a frame.</summary>
internal static class CallbackTable
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Callbacks> Known = new();

    public static Callbacks Of(Type type) => Known.GetOrAdd(type, static type =>
        (Overrides(type, "OnFrame") ? Callbacks.Frame : Callbacks.None) |
        (Overrides(type, "OnPhysicsStep") ? Callbacks.PhysicsStep : Callbacks.None));

    /// <summary>
    /// The lookup yields the most derived version, so its declaring type is Component only when no
    /// subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}

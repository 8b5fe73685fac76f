using System.Runtime.InteropServices;

namespace Tarrowin.Engine;

/// <summary>The flat quads that lie over the scene in one picture, back to front. Filled only when a picture is drawn.</summary>
public static class Overlay
{
    private static readonly List<OverlayQuad> Quads = [];

    /// <summary>Asks for what lies on the world but under the UI, such as a developer's shapes, which screens cover.</summary>
    public static event Action? FillingBottom;

    /// <summary>Asks the UI to <see cref="Add"/> its quads.</summary>
    public static event Action? Filling;

    /// <summary>Asks for what goes over the UI, such as confetti.</summary>
    public static event Action? FillingTop;

    public static void Add(in OverlayQuad quad) => Quads.Add(quad);

    /// <summary>Gathers the quads for the present state. They are valid until the next call.</summary>
    public static ReadOnlySpan<OverlayQuad> Collect()
    {
        Quads.Clear();
        FillingBottom?.Invoke();
        Filling?.Invoke();
        FillingTop?.Invoke();
        return CollectionsMarshal.AsSpan(Quads);
    }
}

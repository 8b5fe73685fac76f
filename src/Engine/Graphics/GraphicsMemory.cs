namespace Tarrowin.Engine;

/// <summary>
/// Tells the renderer when its copies of pictures and meshes may go. Left alone, it keeps a copy until the copy has gone
/// undrawn for some seconds, so that just after a change of scene it holds the old scene's as well as the new one's.
/// </summary>
public static class GraphicsMemory
{
    /// <summary>Raised for a texture that will not be drawn again.</summary>
    public static event Action<Texture>? Released;

    /// <summary>The frame in which the scene last changed as a whole, or -1.</summary>
    public static int SceneChangedAt { get; private set; } = -1;

    /// <summary>
    /// After a change of scene: what the new scene has not drawn in its first moments is let go of then, and not seconds later.
    /// The pictures loaded from files let go of their parsed documents at once, and parse them again should they be drawn.
    /// </summary>
    public static void SceneChanged()
    {
        SceneChangedAt = Clock.FrameCount;
        Texture.ForgetDocuments();
    }

    /// <summary>For a texture that will not be drawn again: its pixels and the renderer's copy are freed at once.</summary>
    public static void Release(Texture texture)
    {
        texture.DropPixels();
        Released?.Invoke(texture);
    }
}

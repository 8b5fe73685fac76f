namespace Tarrowin.Content;

/// <summary>A mini-game's content. The game scene gives each such pack its slot in the game manager's list.</summary>
public abstract class MiniGamePack : ContentPack
{
    public abstract MiniGame Game { get; }

    /// <summary>
    /// The object that carries the mini-game's <see cref="Core.Controllers.LevelGenerator"/>. It enters the scene inactive,
    /// and is switched on and off with all its components and children.
    /// </summary>
    public abstract SceneObject BuildEntry();

    /// <summary>Panels that are found through the UI context: active objects outside the entry, with their canvases off.</summary>
    public virtual IEnumerable<SceneObject> BuildPanels() => [];
}

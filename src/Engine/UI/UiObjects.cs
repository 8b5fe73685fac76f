/*
 * Gives scene objects a Rect property by casting their transform, throwing when it is not a
 * UiRect.
 */
namespace Tarrowin.Engine;

public static class UiObjects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of a UI object.</summary>
        public UiRect Rect => sceneObject.Transform as UiRect
            ?? throw new InvalidOperationException($"{sceneObject} is not a UI object: make it with UiRect.Create.");
    }
}

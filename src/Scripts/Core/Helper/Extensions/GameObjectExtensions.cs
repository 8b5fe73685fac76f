/// <summary>
/// Answers whether an array holds an object, and whether an object has a component.
/// </summary>
public static class GameObjectExtensions
{
    public static bool Contains(this SceneObject[] gameObjects, SceneObject query) => Array.IndexOf(gameObjects, query) >= 0;

    public static bool HasComponent<T>(this SceneObject gameObject) where T : class => gameObject.Find<T>() is not null;
}
